using System.Net;
using System.Net.Http.Headers;

namespace OrbitShore.Backend;

/// <summary>Lets an <see cref="HttpClient"/> talk to a router with no port open. It answers before the call returns.</summary>
public sealed class InProcessHandler(Router router) : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
        Task.FromResult(Send(request, cancellation));

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation)
    {
        using var body = new MemoryStream();
        request.Content?.CopyTo(body, context: null, cancellation);
        var headers = request.Headers.ToDictionary(
            header => header.Key, header => string.Join(',', header.Value), StringComparer.OrdinalIgnoreCase);

        var path = Uri.UnescapeDataString(request.RequestUri!.AbsolutePath);
        var answer = Handle(new Request(request.Method.Method, path, body.ToArray(), headers));
        return new(answer.Status)
        {
            RequestMessage = request,
            Content = new ByteArrayContent(answer.Body)
            {
                Headers = { ContentType = MediaTypeHeaderValue.Parse(answer.ContentType) },
            },
        };
    }

    Answer Handle(Request request)
    {
        try
        {
            return router.Handle(request);
        }
        catch (Exception fault)
        {
            // As over a socket: what breaks in the server reaches the game as a status, not as an exception.
            return Answer.Text(fault.Message, HttpStatusCode.InternalServerError);
        }
    }
}
