namespace OrbitShore.Backend;

/// <summary>
/// The ways in which a host can connect the game. The shipped addresses lie in the reserved ".example" domain, which no
/// real machine has; a connection decides who answers for them. Any other address goes out to the network as it stands.
/// </summary>
public static class Connection
{
    /// <summary>The backend answers inside this process, from a folder of built content.</summary>
    public static HttpMessageHandler BuiltIn(string content, LevelServer? levels = null) =>
        new StandIn(new InProcessHandler(GameServer.Create(content, levels)));

    /// <summary>A server answers over the network.</summary>
    public static HttpMessageHandler ToServer(Uri baseAddress) =>
        FaultOf(baseAddress) is { } fault
            ? throw new ArgumentException(fault, nameof(baseAddress))
            : new StandIn(new Redirect(baseAddress));

    /// <summary>Nobody answers.</summary>
    public static HttpMessageHandler Offline() => new NoNetwork();

    /// <summary>Why an address can't be a server's base address, or null when it can.</summary>
    public static string? FaultOf(Uri baseAddress)
    {
        if (!baseAddress.IsAbsoluteUri || baseAddress.Scheme is not ("http" or "https"))
            return "The server's address must start with https://.";
        if (baseAddress.Scheme == "http" && !baseAddress.IsLoopback)
            return "Plain http is only allowed for a server on this machine.";
        if (baseAddress is not { Query: "", Fragment: "" }
            || !baseAddress.AbsolutePath.TrimEnd('/').EndsWith(Router.BasePath, StringComparison.Ordinal))
            return $"The server's address must end in {Router.BasePath}.";
        return null;
    }

    sealed class StandIn(HttpMessageHandler backend) : DelegatingHandler(backend)
    {
        readonly Lazy<HttpMessageInvoker> network = new(() => new(new SocketsHttpHandler()));

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            request.RequestUri!.Host.EndsWith(".example", StringComparison.Ordinal)
                ? base.SendAsync(request, cancellation)
                : network.Value.SendAsync(request, cancellation);

        protected override void Dispose(bool disposing)
        {
            if (disposing && network.IsValueCreated)
                network.Value.Dispose();
            base.Dispose(disposing);
        }
    }

    // A proxy would carry plain http, and the editor's password in it, off this machine.
    sealed class Redirect(Uri baseAddress) : DelegatingHandler(new SocketsHttpHandler { UseProxy = !baseAddress.IsLoopback })
    {
        readonly string root = baseAddress.AbsoluteUri.TrimEnd('/')[..^Router.BasePath.Length];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            request.RequestUri = new Uri(root + request.RequestUri!.PathAndQuery);
            return base.SendAsync(request, cancellation);
        }
    }

    sealed class NoNetwork : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            Task.FromException<HttpResponseMessage>(
                new HttpRequestException(HttpRequestError.ConnectionError, "There is no network."));
    }
}
