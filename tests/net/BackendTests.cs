/*
 * Runs the game's backend twice over the same scratch content, once inside the process and once
 * behind a real web server, and compares what comes back. InitializeAsync writes the content,
 * starts the server and builds the two clients; most request tests then loop over both. Tests
 * about connections open raw sockets instead, because they need control over half-sent requests
 * and resets that HttpClient does not give. Logged collects the server's log for the test that
 * counts its lines, and DisposeAsync takes everything down in reverse.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using OrbitShore.Backend;
using OrbitShore.Server;

namespace OrbitShore.Tests;

/// <summary>The backend must answer alike inside the process and over a socket, so every case is put to both.</summary>
public sealed class BackendTests : IAsyncLifetime
{
    /// <summary>
    /// Both clients ask for this same public address; the handler inside each decides where the
    /// request really goes.
    /// </summary>
    const string Base = "https://play.orbitshore.example/qv_orbit_shore";

    readonly ScratchFolder content = new();
    readonly Logged logged = new();
    WebApplication server = null!;
    HttpClient[] clients = [];

    /// <summary>
    /// Worked out on each use, because the port is known only once the server has started.
    /// </summary>
    Uri ServerAddress => new(server.Urls.Single() + Router.BasePath);

    public async Task InitializeAsync()
    {
        // This file lies outside the server folder, two levels above the tables and bundles. The
        // tests with climbing paths aim at it, so a lookup that left its folder would find a real
        // file instead of failing by chance.
        content.Write("settings.json", "secret");
        content.Write("server/tables/versions.json", """[{"table_name":"option","table_version":7}]""");
        content.Write("server/tables/option.json", """[{"value":"Überraschung"}]""");
        content.Write("server/bundles/ep-004", "room");
        content.Write("server/images/ep_004_title.png", "picture");

        // Port 0 lets the system choose a free one, so the address for the second client can be
        // read only after StartAsync.
        server = WebServer.Create(GameServer.Create(content.Root), "http://127.0.0.1:0", logged);
        await server.StartAsync();
        clients = [new(Connection.BuiltIn(content.Root)), new(Connection.ToServer(ServerAddress))];
    }

    public async Task DisposeAsync()
    {
        // The clients go first and the folder last, since the server may still be reading from it
        // until it has stopped.
        Array.ForEach(clients, client => client.Dispose());
        await server.DisposeAsync();
        content.Dispose();
    }

    /// <summary>
    /// The picture is asked for with a query, which must not become part of the file name.
    /// </summary>
    [Theory]
    [InlineData("/ping", "ok")]
    [InlineData("/bundles/ep-004", "room")]
    [InlineData("/images/ep_004_title.png?v=2", "picture")]
    public async Task Downloads_are_served(string path, string expected)
    {
        foreach (var client in clients)
            Assert.Equal(expected, await client.GetStringAsync(Base + path));
    }

    /// <summary>
    /// An unknown table and a climbing name get the same answer, error_code 1. From server/tables,
    /// "../../settings" would lead to the settings.json written at the content's root.
    /// </summary>
    [Theory]
    [InlineData("_version", "{}",
        """{"error_code":0,"data":{"spec_data_version":[{"table_name":"option","table_version":7}]}}""")]
    [InlineData("", """{"data":"option"}""", """{"error_code":0,"data":[{"value":"Überraschung"}]}""")]
    [InlineData("", """{"data":"spin"}""", """{"error_code":1}""")]
    [InlineData("", """{"data":"../../settings"}""", """{"error_code":1}""")]
    public async Task Table_calls_are_answered(string suffix, string body, string expected)
    {
        foreach (var client in clients)
        {
            using var response = await client.PostAsync($"{Base}/spec/get_spec_data{suffix}", new StringContent(body));
            // The answer is compared as text, so the order of properties, the spacing and the way
            // Ü is escaped all count, not just the values.
            Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), await response.Content.ReadAsStringAsync());
        }
    }

    /// <summary>
    /// A null body stands for a GET, which the table call answers with 405. The encoded %2F and %5C
    /// are a slash and a backslash, and once decoded would climb from server/bundles to
    /// settings.json. The doubled slash leaves an absolute path, which Path.Combine would take in
    /// place of the folder.
    /// </summary>
    [Theory]
    [InlineData("/spec/get_spec_data", "{ rubbish", HttpStatusCode.BadRequest)]
    [InlineData("/spec/get_spec_data", "[]", HttpStatusCode.BadRequest)]
    [InlineData("/spec/get_spec_data", """{"data":5}""", HttpStatusCode.BadRequest)]
    [InlineData("/spec/get_spec_data", """{"data":"a","data":"b"}""", HttpStatusCode.BadRequest)]
    [InlineData("/spec/get_spec_data", """{"data":"\ud800"}""", HttpStatusCode.BadRequest)]
    [InlineData("/spec/get_spec_data", """{"data":"ÿ is no UTF-8"}""", HttpStatusCode.BadRequest)]
    [InlineData("/spec/get_spec_data", null, HttpStatusCode.MethodNotAllowed)]
    [InlineData("/nothing", "{}", HttpStatusCode.NotFound)]
    [InlineData("/bundles/ep-999", null, HttpStatusCode.NotFound)]
    [InlineData("/bundles/", null, HttpStatusCode.NotFound)]
    [InlineData("/bundles/..%2F..%2Fsettings.json", null, HttpStatusCode.NotFound)]
    [InlineData("/bundles/..%5C..%5Csettings.json", null, HttpStatusCode.NotFound)]
    [InlineData("/images//etc/passwd", null, HttpStatusCode.NotFound)]
    public async Task Bad_requests_are_refused(string path, string? body, HttpStatusCode expected)
    {
        foreach (var client in clients)
        {
            // Latin-1 sends ÿ as the single byte 0xFF, which can never occur in UTF-8. The other
            // bodies are plain ASCII and come out the same in either encoding.
            using var response = await (body is null
                ? client.GetAsync(Base + path)
                : client.PostAsync(Base + path, new StringContent(body, Encoding.Latin1)));
            Assert.Equal(expected, response.StatusCode);
        }
    }

    [Fact]
    public async Task An_oversized_request_is_refused_before_its_body_arrives()
    {
        using var socket = new TcpClient(ServerAddress.Host, ServerAddress.Port);
        // The head announces 999999999 bytes and none follow, so a server that waited for the body
        // before judging its size would leave this read hanging. HttpClient would try to send the
        // body, hence the raw socket.
        var head = $"POST {Router.BasePath}/spec/get_spec_data HTTP/1.1\r\nHost: x\r\nContent-Length: 999999999\r\n\r\n";
        await socket.GetStream().WriteAsync(Encoding.ASCII.GetBytes(head));
        Assert.StartsWith("HTTP/1.1 413", await new StreamReader(socket.GetStream()).ReadLineAsync());

        // Inside the process there is no socket to stop early, so a real body of 1,048,576 bytes
        // is posted to check the same limit.
        using var inProcess = await clients[0].PostAsync(Base + "/spec/get_spec_data", new ByteArrayContent(new byte[1 << 20]));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, inProcess.StatusCode);
    }

    [Fact]
    public async Task A_client_that_resets_its_connection_in_the_middle_of_a_body_is_one_short_line_in_the_log()
    {
        // The reset reaches the endpoint as a broken read or as a cancelled one, depending on what the server had in hand.
        const int Clients = 20;
        for (var client = 0; client < Clients; client++)
        {
            using var socket = new TcpClient(ServerAddress.Host, ServerAddress.Port);
            // The announced length is just what the router allows, so the request is not refused
            // for its size and the endpoint begins to read.
            var head = $"POST {Router.BasePath}/spec/get_spec_data HTTP/1.1\r\nHost: x\r\n"
                + $"Content-Length: {Router.MaxBodyBytes}\r\nExpect: 100-continue\r\n\r\n";
            await socket.GetStream().WriteAsync(Encoding.ASCII.GetBytes(head));
            // The server asks for the body only once the endpoint reads it.
            Assert.StartsWith("HTTP/1.1 100", await new StreamReader(socket.GetStream()).ReadLineAsync());
            // Client 0 sends nothing and client 19 sends 155,648 bytes, so the resets fall at
            // different points of the body.
            await socket.GetStream().WriteAsync(new byte[client * 8192]);
            // Lingering for zero seconds makes the close at the end of this turn send a reset
            // instead of an orderly end. It must be set before the socket is disposed.
            socket.Client.LingerState = new(true, 0);
        }

        // A reset that the server reads as the body's end is a refused request, and tells nothing.
        var line = $"A client went away in the middle of a request to {Router.BasePath}/spec/get_spec_data.";
        // Some resets may leave no line, so fewer than twenty entries is allowed and the wait then
        // runs its full two seconds. Whatever was logged must be this warning with no exception
        // attached, so a stray line of another kind fails the test.
        var entries = await logged.Await(Clients);
        Assert.InRange(entries.Length, 1, Clients);
        Assert.All(entries, entry => Assert.Equal((LogLevel.Warning, line, null), entry));
    }

    [Fact]
    public async Task Idle_connections_past_what_the_server_may_hold_make_room_for_a_new_request()
    {
        // Room for 40 files: 20 connections, of which the idle begin to go at 15.
        const int Idle = 45, Held = 20;
        await using var small = WebServer.Create(GameServer.Create(content.Root), "http://127.0.0.1:0", new Logged(), 40);
        await small.StartAsync();
        var address = new Uri(small.Urls.Single());
        List<TcpClient> idle = [];
        try
        {
            for (var client = 0; client < Idle; client++)
            {
                idle.Add(new TcpClient(address.Host, address.Port));
                // Half of them wait after an answer, and half of them are still sending the head of a request.
                var request = $"GET {Router.BasePath}/ping HTTP/1.1\r\nHost: x\r\n" + (client % 2 == 0 ? "\r\n" : "");
                await idle[^1].GetStream().WriteAsync(Encoding.ASCII.GetBytes(request));
            }
            using var fresh = new HttpClient();
            // A separate client guarantees a new connection, which must be answered although 45
            // others were opened before it.
            Assert.Equal("ok", await fresh.GetStringAsync(new Uri(address, Router.BasePath + "/ping")));

            var closed = 0;
            // Closing happens in the background, so the count is taken afresh for up to two
            // seconds until at least 25 of the 45 are gone.
            for (var tries = 0; tries < 100 && closed < Idle - Held; tries++, await Task.Delay(20))
                closed = idle.Count(socket => IsClosed(socket.Client));
            Assert.InRange(closed, Idle - Held, Idle);
        }
        finally
        {
            idle.ForEach(socket => socket.Dispose());
        }

        static bool IsClosed(Socket socket)
        {
            try
            {
                var answer = new byte[4096];
                // Poll reports a socket as readable both when data waits and when the other side
                // has closed. Connections that were answered still hold the ping's reply, so it is
                // read away first; only a read of zero bytes means closed.
                while (socket.Poll(0, SelectMode.SelectRead))
                {
                    if (socket.Receive(answer) == 0)
                        return true;
                }
                return false;
            }
            catch (SocketException)
            {
                return true;
            }
        }
    }

    /// <summary>
    /// A fault of null means accepted. Plain http passes only for localhost, and the base path must
    /// end the path itself: a prefix such as /v2 or a closing slash is fine, but finding it in the
    /// query is not.
    /// </summary>
    [Theory]
    [InlineData("https://games.example.org/v2/qv_orbit_shore", true)]
    [InlineData("http://localhost:5080/qv_orbit_shore/", true)]
    [InlineData("http://games.example.org/qv_orbit_shore", false)]
    [InlineData("https://games.example.org/", false)]
    [InlineData("https://games.example.org/?to=/qv_orbit_shore", false)]
    [InlineData("file:///qv_orbit_shore", false)]
    public void A_server_address_needs_the_base_path_and_encryption_beyond_loopback(string address, bool accepted) =>
        Assert.Equal(accepted, Connection.FaultOf(new Uri(address)) is null);

    /// <summary>What the server logs.</summary>
    sealed class Logged : ILoggerProvider, ILogger
    {
        /// <summary>
        /// Server threads add to this list while a test reads it, so it is touched only under its
        /// lock and handed out as a copy.
        /// </summary>
        readonly List<(LogLevel, string, Exception?)> entries = [];

        /// <summary>The entries once there are as many as asked for, or after two seconds.</summary>
        public async Task<(LogLevel Level, string Message, Exception? Fault)[]> Await(int count)
        {
            for (var tries = 0; tries < 100; tries++)
            {
                lock (entries)
                {
                    if (entries.Count >= count)
                        return [.. entries];
                }
                await Task.Delay(20);
            }
            lock (entries)
                return [.. entries];
        }

        /// <summary>
        /// One object serves all categories, so lines from different parts of the server end up in
        /// one list.
        /// </summary>
        public ILogger CreateLogger(string categoryName) => this;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            lock (entries)
                entries.Add((logLevel, formatter(state, exception), exception));
        }

        public bool IsEnabled(LogLevel logLevel) => true;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public void Dispose()
        {
        }
    }
}
