using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text;

namespace OrbitShore.Engine;

public enum WebCallState
{
    Running,
    Succeeded,

    /// <summary>Nothing could be reached at the address.</summary>
    Unreachable,

    /// <summary>The exchange broke off, or the address was no address.</summary>
    NetworkError,
    TimedOut,

    /// <summary>The server answered with a status of 400 or above.</summary>
    HttpError,
}

/// <summary>One HTTP exchange, under way as soon as it is made. A routine waits for it with <see cref="Finished"/>.</summary>
/// <remarks>The timeout runs on frame time, so that a run stepped by hand always times out on the same frame.</remarks>
public sealed class WebCall : IWork, IDisposable
{
    const string TooLarge = "The answer is too large.";

    static readonly RunStatic<HttpClient?> Client = new(() =>
        App.Current.Host.Http is { } handler ? new(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan } : null);

    readonly CancellationTokenSource cancellation = new();
    readonly Task<Outcome> exchange;
    readonly long startFrame = Time.Frame;
    readonly double deadline;
    readonly int maxBytes;
    Outcome? outcome;
    volatile float progress;

    WebCall(
        HttpMethod method,
        string url,
        HttpContent? body,
        float timeoutSeconds,
        int maxBytes,
        (string Name, string Value)[] headers)
    {
        deadline = Time.UnscaledSinceLaunch + timeoutSeconds - FrameTime.Slack;
        this.maxBytes = maxBytes;
        var client = Client.Value;
        exchange = App.Current.Host.UsesWorkers ? Task.Run(Send) : Send();

        Task<Outcome> Send() => Exchange(client, method, url, body, headers);
    }

    public WebCallState State => Poll()?.State ?? WebCallState.Running;

    public bool IsDone => State != WebCallState.Running;

    public bool Succeeded => State == WebCallState.Succeeded;

    public Wait Finished => Wait.For(this);

    /// <summary>The share of the answer that has arrived, from 0 to 1.</summary>
    public float Progress => Succeeded ? 1 : progress;

    /// <summary>The answer's body; empty unless the call succeeded.</summary>
    public byte[] Bytes => Poll()?.Bytes ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public string Error => Poll()?.Error ?? "";

    /// <param name="maxBytes">The largest answer taken; a larger one fails the call as soon as it shows.</param>
    public static WebCall Get(string url, float timeoutSeconds, int maxBytes) =>
        new(HttpMethod.Get, url, null, timeoutSeconds, maxBytes, []);

    public static WebCall PostJson(
        string url, string json, float timeoutSeconds, int maxBytes, params (string Name, string Value)[] headers)
    {
        var body = new StringContent(json, new MediaTypeHeaderValue(MediaTypeNames.Application.Json));
        return new(HttpMethod.Post, url, body, timeoutSeconds, maxBytes, headers);
    }

    public static WebCall PostForm(
        string url, IEnumerable<KeyValuePair<string, string>> fields, float timeoutSeconds, int maxBytes) =>
        new(HttpMethod.Post, url, new FormUrlEncodedContent(fields), timeoutSeconds, maxBytes, []);

    /// <summary>Breaks the exchange off if it is still running.</summary>
    public void Dispose() => cancellation.Cancel();

    Outcome? Poll()
    {
        // Even an instant answer waits for the next frame, so that no caller is called back before its request returns.
        if (Time.Frame == startFrame)
            return null;

        if (outcome is null && exchange.IsCompleted)
        {
            outcome = exchange.Result;
        }
        else if (outcome is null && Time.UnscaledSinceLaunch >= deadline)
        {
            outcome = new(WebCallState.TimedOut, [], "The request timed out.");
            cancellation.Cancel();
        }
        return outcome;
    }

    // Continues on pool threads, so it must touch nothing of the running app.
    async Task<Outcome> Exchange(
        HttpClient? client, HttpMethod method, string url, HttpContent? body, (string Name, string Value)[] headers)
    {
        if (client is null)
            return new(WebCallState.Unreachable, [], "There is no network.");

        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = body };
            foreach (var (name, value) in headers)
                request.Headers.TryAddWithoutValidation(name, value);

            using var response = await client
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation.Token)
                .ConfigureAwait(false);
            return (int)response.StatusCode >= 400
                ? new(WebCallState.HttpError, [], $"HTTP {(int)response.StatusCode}")
                : new(WebCallState.Succeeded, await Download(response.Content).ConfigureAwait(false), "");
        }
        catch (Exception fault)
        {
            var isUnreachable = fault is HttpRequestException
            {
                HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError,
            };
            return new(isUnreachable ? WebCallState.Unreachable : WebCallState.NetworkError, [], fault.Message);
        }
    }

    async Task<byte[]> Download(HttpContent content)
    {
        var declared = content.Headers.ContentLength;
        if (declared > maxBytes)
            throw new IOException(TooLarge);

        // The buffer grows by hand, since a stream's own growth would double it past the limit.
        using var source = await content.ReadAsStreamAsync(cancellation.Token).ConfigureAwait(false);
        using var received = new MemoryStream((int)(declared ?? 0));
        var chunk = new byte[16 * 1024];
        while (await source.ReadAsync(chunk.AsMemory(0, Wanted()), cancellation.Token).ConfigureAwait(false)
            is > 0 and var count)
        {
            var length = received.Length + count;
            if (length > maxBytes)
                throw new IOException(TooLarge);
            if (length > received.Capacity)
                received.Capacity = (int)Math.Min(Math.Max(received.Capacity * 2L, length), maxBytes);
            received.Write(chunk, 0, count);
            if (declared is > 0 and var total)
                progress = (float)received.Length / total;
        }
        return received.Length == received.Capacity ? received.GetBuffer() : received.ToArray();

        // Never more than one byte beyond the limit is asked for.
        int Wanted() => (int)Math.Min(chunk.Length, maxBytes + 1L - received.Length);
    }

    sealed record Outcome(WebCallState State, byte[] Bytes, string Error);
}
