using OrbitShore.Backend;

namespace OrbitShore.Windowless;

/// <summary>
/// The network of a windowless run. Every answer is complete before the frame goes on, even one that came over a real
/// socket, so that a run does not depend on how fast its frames are stepped.
/// </summary>
public sealed class SimulatedNetwork(HttpMessageHandler connection) : HttpMessageHandler
{
    readonly HttpMessageInvoker connected = new(connection);
    readonly HttpMessageInvoker disconnected = new(Connection.Offline());

    /// <summary>While true, nothing can be reached.</summary>
    public bool IsDown { get; set; }

    /// <summary>Picks the requests that are never answered.</summary>
    public Func<SentRequest, bool>? Hangs { get; set; }

    /// <summary>Answers in the server's place, or returns null to let the request through.</summary>
    public Func<SentRequest, Answer?>? Intercept { get; set; }

    public List<SentRequest> Sent { get; } = [];

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var sent = new SentRequest(request, request.Content?.ReadAsStringAsync(cancellation).Result ?? "");
        lock (Sent)
            Sent.Add(sent);

        if (IsDown)
            return disconnected.SendAsync(request, cancellation);
        if (Hangs?.Invoke(sent) == true)
            return new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellation);
        if (Intercept?.Invoke(sent) is { } answer)
            return Task.FromResult(new HttpResponseMessage(answer.Status) { Content = new ByteArrayContent(answer.Body) });

        return Task.FromResult(Exchange(request, cancellation).GetAwaiter().GetResult());
    }

    async Task<HttpResponseMessage> Exchange(HttpRequestMessage request, CancellationToken cancellation)
    {
        var response = await connected.SendAsync(request, cancellation).ConfigureAwait(false);
        await response.Content.LoadIntoBufferAsync(cancellation).ConfigureAwait(false);
        return response;
    }
}

/// <summary>A request as the game made it.</summary>
public sealed class SentRequest(HttpRequestMessage message, string body)
{
    public string Url { get; } = message.RequestUri!.AbsoluteUri;

    public string Body { get; } = body;

    public string? Header(string name) =>
        message.Headers.NonValidated.TryGetValues(name, out var values)
        || message.Content?.Headers.NonValidated.TryGetValues(name, out values) == true
            ? values.ToString()
            : null;
}
