/*
 * Follows the game's web requests from the call to the callback, and the network status that
 * IRVManager derives from its probe. Tests without a server set Intercept, Hangs or IsDown on the
 * game's Network, send a request and run game time. Callbacks write to a local variable, so one
 * that keeps its first value shows that no call came. Sent holds the requests in order, and tests
 * look at its end for the latest.
 */
using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;
using OrbitShore.Backend;
using OrbitShore.Game;
using OrbitShore.Server;
using OrbitShore.Windowless;

namespace OrbitShore.Tests;

public sealed class TransportTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_game_reads_its_tables_and_verifies_the_network(bool overSocket)
    {
        // Port 0 lets the system pick a free port, so the address is read from Urls after the
        // start. Disposal runs in reverse order: game, connection, server.
        await using var server = WebServer.Create(GameServer.Create(new WindowlessOptions().Shipped.Root), "http://127.0.0.1:0");
        await server.StartAsync();
        using var connection = overSocket ? Connection.ToServer(new Uri(server.Urls.Single() + Router.BasePath)) : null;
        using var game = TestGame.WithManagers(new() { Connection = connection });

        PacketSpecDataVersion[]? versions = null;
        SpecShopProduct[]? products = null;
        NetRequestGetSpecDataVersion.Request(answer => versions = answer?.data?.spec_data_version);
        NetRequestGetSpecData_ShopProduct.Request(answer => products = answer?.data);
        // The answer must come in a later frame, not inside the Request call.
        Assert.Null(versions);
        game.Run(0.05f);

        Assert.Contains(versions!, version => version is { table_name: "game", table_version: > 0 });
        Assert.Equal(17, products!.Length);
        Assert.Equal(ReachabilityStatus.NetVerified, IRVManager.Instance.CurrentNetStatus);
    }

    /// <summary>
    /// Unknown fields are ignored and a missing code reads as 0. An empty body is still called
    /// back, with null. Broken JSON, a field of the wrong type, or status 404 or 500 brings no
    /// call, even if the body is readable.
    /// </summary>
    [Theory]
    [InlineData(200, """{"error_code":1,"unknown":[]}""", "1")]
    [InlineData(200, "{}", "0")]
    [InlineData(200, "", "no record")]
    [InlineData(200, "<html>", "no call")]
    [InlineData(200, """{"data":"rows"}""", "no call")]
    [InlineData(404, """{"error_code":0}""", "no call")]
    [InlineData(500, """{"error_code":0}""", "no call")]
    public void Only_a_readable_answer_is_called_back(int status, string body, string expected)
    {
        using var game = TestGame.WithManagers();
        game.Network.Intercept = _ => Answer.Text(body, (HttpStatusCode)status);

        var heard = "no call";
        NetRequestGetSpecData_Option.Request(answer => heard = answer?.error_code.ToString() ?? "no record");
        game.Run(11);

        Assert.Equal(expected, heard);
        // One request in 11 seconds: a failed one is not repeated in that time.
        Assert.Single(game.Network.Sent, request => request.Url.EndsWith("/spec/get_spec_data"));
    }

    [Fact]
    public void An_answer_many_times_larger_than_a_table_or_the_probe_fails_unread()
    {
        using var game = TestGame.WithManagers();
        // Eight MiB of blanks follow a valid body. JSON allows trailing blanks, so the table can
        // fail by its size alone.
        var padding = Enumerable.Repeat((byte)' ', 8 << 20).ToArray();
        Answer probe = new(HttpStatusCode.OK, "text/plain", [.. "ok"u8, .. padding]);
        Answer table = new(HttpStatusCode.OK, "application/json", [.. """{"error_code":0}"""u8, .. padding]);
        game.Network.Intercept = request => request.Url.EndsWith("/ping") ? probe : table;

        // Counting starts after the answers are built, which leaves the padding out. The limit of
        // one MiB is an eighth of a body, so reading has to stop early.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var heard = "no call";
        NetRequestGetSpecData_Option.Request(_ => heard = "called");
        game.Run(20);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(("no call", ReachabilityStatus.Error), (heard, IRVManager.Instance.CurrentNetStatus));
        Assert.InRange(allocated, 0, 1 << 20);
    }

    [Fact]
    public void A_call_times_out_by_the_games_clock_even_while_play_is_frozen()
    {
        using var game = TestGame.WithManagers();
        game.Network.Hangs = _ => true;
        // Stops play but must not stop the timeout. RunUntil returns the seconds waited, which are
        // compared with the 10 asked for.
        Time.Scale = 0;

        using var call = WebCall.Get(GameConfigValue.DevServerURL, timeoutSeconds: 10, maxBytes: 64);

        Assert.Equal(10, game.RunUntil(() => call.IsDone), tolerance: 0.02);
        Assert.Equal(WebCallState.TimedOut, call.State);
    }

    /// <summary>
    /// Cents are the price times 100 as a 64-bit integer: 1.99 gives 199, and 92233720368547758.07
    /// gives exactly the largest value. Anything above that, or text that is no plain number, gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("1.99", "199")]
    [InlineData("free", "0")]
    [InlineData("1,99", "0")]
    [InlineData("99999999999999999999", "0")]
    [InlineData("79228162514264337593543950335", "0")]
    [InlineData("92233720368547758.07", "9223372036854775807")]
    public void A_payment_goes_out_as_json_with_the_token_whatever_the_culture(string price, string cents)
    {
        using var game = TestGame.WithManagers(new() { Culture = CultureInfo.GetCultureInfo("de-DE") });
        NetworkManager_Bubble.Instance.SetToken("abc");

        // The price text becomes the cents, while currency_price comes from the product's decimal,
        // which German formatting would turn into 1,99.
        NetRequestBuyProduct.Request(new Product("coins", 1.99m) { Receipt = "r-1" }, price, callback: null);

        var sent = game.Network.Sent[^1];
        Assert.EndsWith("/qv_orbit_shore/shop/set_user_payment", sent.Url);
        Assert.Equal(("application/json", "Bearer abc"), (sent.Header("Content-Type"), sent.Header("Authorization")));
        var expected = JsonNode.Parse($$"""
            { "uid": "", "platform": "android", "device_id": "{{Device.UniqueId}}", "user_version": "1.0.0", "price": "{{cents}}",
              "currency_code": "USD", "currency_price": "1.99", "product_id": "coins", "receipt": "r-1" }
            """);
        // DeepEquals ignores the order of properties; the body is passed along as the failure
        // message.
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(sent.Body)), sent.Body);
    }

    /// <summary>
    /// A null address or an unreadable file leaves the shipped address in force. The live request
    /// keeps its own address in all three cases.
    /// </summary>
    [Theory]
    [InlineData("""{"DevServerURL":"https://mine.example/qv_orbit_shore"}""", "https://mine.example/")]
    [InlineData("""{"DevServerURL":null}""", "https://dev.orbitshore.example/")]
    [InlineData("rubbish", "https://dev.orbitshore.example/")]
    public void Settings_in_the_data_folder_replace_the_shipped_ones(string settings, string server)
    {
        using var game = TestGame.WithManagers(new() { Prepare = game => game.Data.Write("settings.json", settings) });

        NetRequestGetSpecDataVersion.Request(callback: null);
        NetRequestGetSpecDataVersion_Live.Request(callback: null);

        Assert.StartsWith(server, game.Network.Sent[^2].Url);
        Assert.StartsWith("https://play.orbitshore.example/", game.Network.Sent[^1].Url);
    }

    [Fact]
    public void Reachability_follows_the_network_and_logs_each_change()
    {
        using var game = TestGame.WithManagers(new() { Prepare = game => game.Network.Hangs = _ => true });
        List<string> lines = [];
        Log.Written += entry => lines.Add(entry.Message);

        // The probe hangs from the start, and 4 seconds are too few for its timeout, so the status
        // is still pending here.
        game.Run(4);
        Assert.Equal(ReachabilityStatus.PendingVerification, IRVManager.Instance.CurrentNetStatus);
        Becomes(ReachabilityStatus.Error);
        game.Network.Hangs = null;
        Becomes(ReachabilityStatus.NetVerified);
        game.Network.IsDown = true;
        Becomes(ReachabilityStatus.Offline);
        game.Network.IsDown = false;
        // A login page answers in the server's place, so getting a reply must not be enough to
        // count as verified.
        game.Network.Intercept = _ => Answer.Text("Please log in to the hotel's network");
        Becomes(ReachabilityStatus.Mismatch);
        // Twenty more seconds without a change of status must add no line to the five.
        game.Run(20);

        Assert.Equal(5, lines.Count);
        Assert.Equal("netStatusChanged() / error  = The request timed out.", lines[1]);

        void Becomes(ReachabilityStatus status) => game.RunUntil(() => IRVManager.Instance.CurrentNetStatus == status);
    }
}
