using OrbitShore.Backend;

namespace OrbitShore.Server;

/// <summary>Puts a router on Kestrel.</summary>
public static class WebServer
{
    /// <summary>A client has this long to send the head of a request, so that one who trickles it holds no connection.</summary>
    static readonly TimeSpan HeadTime = TimeSpan.FromSeconds(10);

    /// <param name="log">Where to log, in place of the console.</param>
    public static WebApplication Create(Router router, string urls, ILoggerProvider? log = null) =>
        Create(router, urls, log, Crowd.OpenFileLimit());

    /// <param name="openFileLimit">How many files the process may open, or null when there is no such limit.</param>
    internal static WebApplication Create(Router router, string urls, ILoggerProvider? log, long? openFileLimit)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // One line for each entry, so that a flood of ordinary ones stays short.
        if (log is null)
            builder.Logging.AddSimpleConsole(console => console.SingleLine = true);
        else
            builder.Logging.AddProvider(log);
        builder.Logging.SetMinimumLevel(LogLevel.Warning);

        // A failure to start reaches the caller, who says it in one line.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        // A connection turned away while they crowd is no fault of the server's, and a flood of them would fill the log.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Server.Kestrel.Connections", LogLevel.Error);
        var crowd = new Crowd(openFileLimit);
        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = Router.MaxBodyBytes;
            kestrel.Limits.MaxConcurrentConnections = crowd.Bound;
            kestrel.Limits.RequestHeadersTimeout = HeadTime;
            kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(next => connection => crowd.Hold(connection, next)));
        }).UseUrls(urls);

        var server = builder.Build();
        var logger = server.Services.GetRequiredService<ILoggerFactory>().CreateLogger("OrbitShore.Server");
        server.Run(http => Serve(router, http, logger));
        return server;
    }

    static async Task Serve(Router router, HttpContext http, ILogger logger)
    {
        using var serving = Crowd.Serving(http);
        using var body = new MemoryStream();
        try
        {
            await http.Request.Body.CopyToAsync(body);
        }
        catch (BadHttpRequestException refused)
        {
            http.Response.StatusCode = refused.StatusCode;
            return;
        }
        catch (Exception gone) when (gone is IOException or OperationCanceledException)
        {
            // An ordinary end of a request, however often it comes. The rest of the body is not to be waited for.
            logger.LogWarning("A client went away in the middle of a request to {Path}.", http.Request.Path.Value);
            http.Abort();
            return;
        }

        var headers = http.Request.Headers.ToDictionary(
            header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        var answer = router.Handle(new Request(http.Request.Method, http.Request.Path.Value ?? "", body.ToArray(), headers));

        http.Response.StatusCode = (int)answer.Status;
        http.Response.ContentType = answer.ContentType;
        http.Response.ContentLength = answer.Body.Length;
        try
        {
            await http.Response.Body.WriteAsync(answer.Body, http.RequestAborted);
        }
        catch (Exception gone) when (gone is IOException or OperationCanceledException)
        {
            logger.LogWarning("A client went away before the answer to {Path}.", http.Request.Path.Value);
        }
    }
}
