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
        readonly Lazy<HttpMessageInvoker> network = new(() => new(new SameServer(new SocketsHttpHandler())));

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
    sealed class Redirect(Uri baseAddress)
        : DelegatingHandler(new SameServer(new SocketsHttpHandler { UseProxy = !baseAddress.IsLoopback }))
    {
        readonly string root = baseAddress.AbsoluteUri.TrimEnd('/')[..^Router.BasePath.Length];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            request.RequestUri = new Uri(root + request.RequestUri!.PathAndQuery);
            return base.SendAsync(request, cancellation);
        }
    }

    /// <summary>
    /// Follows a redirect only to the same scheme, host and port, and never with a body: a body may hold the editor's
    /// password, and the automatic way would post it on to wherever a server points.
    /// </summary>
    sealed class SameServer : DelegatingHandler
    {
        const int MaxRedirects = 5;

        public SameServer(SocketsHttpHandler network) : base(network) => network.AllowAutoRedirect = false;

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var response = await base.SendAsync(request, cancellation).ConfigureAwait(false);
            for (var redirects = 0; redirects < MaxRedirects && request.Content is null; redirects++)
            {
                if (TargetOf(response, request.RequestUri!) is not { } target)
                    break;
                response.Dispose();
                request.RequestUri = target;
                response = await base.SendAsync(request, cancellation).ConfigureAwait(false);
            }
            return response;
        }

        static Uri? TargetOf(HttpResponseMessage response, Uri from)
        {
            var isRedirect = (int)response.StatusCode is 301 or 302 or 303 or 307 or 308;
            if (!isRedirect || response.Headers.Location is not { } location)
                return null;
            var target = new Uri(from, location);
            var isSameServer = (target.Scheme, target.IdnHost, target.Port) == (from.Scheme, from.IdnHost, from.Port);
            return isSameServer ? target : null;
        }
    }

    sealed class NoNetwork : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            Task.FromException<HttpResponseMessage>(
                new HttpRequestException(HttpRequestError.ConnectionError, "There is no network."));
    }
}
