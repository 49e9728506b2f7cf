using OrbitShore.Backend;

namespace OrbitShore.Server;

/// <summary>Puts a router on Kestrel.</summary>
public static class WebServer
{
    public static WebApplication Create(Router router, string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);

        // A failure to start reaches the caller, who says it in one line.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        builder.WebHost.UseKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Router.MaxBodyBytes).UseUrls(urls);

        var server = builder.Build();
        server.Run(http => Serve(router, http));
        return server;
    }

    static async Task Serve(Router router, HttpContext http)
    {
        using var body = new MemoryStream();
        try
        {
            await http.Request.Body.CopyToAsync(body, http.RequestAborted);
        }
        catch (BadHttpRequestException refused)
        {
            http.Response.StatusCode = refused.StatusCode;
            return;
        }

        var headers = http.Request.Headers.ToDictionary(
            header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        var answer = router.Handle(new Request(http.Request.Method, http.Request.Path.Value ?? "", body.ToArray(), headers));

        http.Response.StatusCode = (int)answer.Status;
        http.Response.ContentType = answer.ContentType;
        http.Response.ContentLength = answer.Body.Length;
        await http.Response.Body.WriteAsync(answer.Body, http.RequestAborted);
    }
}
