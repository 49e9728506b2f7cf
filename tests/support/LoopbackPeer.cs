using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Extensions;
using OrbitShore.Backend;

namespace OrbitShore.Tests;

/// <summary>A web server on a real socket that notes what it is asked and answers as a test tells it to.</summary>
sealed class LoopbackPeer : IDisposable
{
    readonly WebApplication server;

    /// <param name="location">Where an answer sends the client on to, if anywhere.</param>
    public LoopbackPeer(Func<Heard, Answer> answer, Func<Heard, string?>? location = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrel().UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        server.Run(async http =>
        {
            using var body = new StreamReader(http.Request.Body);
            var heard = new Heard(http.Request.GetEncodedPathAndQuery(), http.Request.ContentType, await body.ReadToEndAsync());
            Requests.Enqueue(heard);
            var (status, _, bytes) = answer(heard);
            http.Response.StatusCode = (int)status;
            if (location?.Invoke(heard) is { } target)
                http.Response.Headers.Location = target;
            await http.Response.Body.WriteAsync(bytes);
        });
        Task.Run(() => server.StartAsync()).Wait();
    }

    public string Url => server.Urls.Single();

    public ConcurrentQueue<Heard> Requests { get; } = [];

    public void Dispose() => Task.Run(() => server.DisposeAsync().AsTask()).Wait();

    public sealed record Heard(string Path, string? ContentType, string Body)
    {
        public string? Field(string name) => System.Web.HttpUtility.ParseQueryString(Body)[name];
    }
}
