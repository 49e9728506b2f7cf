/*
 * Sends the game's older web commands to a LoopbackPeer and checks both sides: what the peer heard
 * and what the callback received. Commands are queued with NetworkManager, and running the game
 * for a moment carries them out. A failed exchange still calls back, with null, while a command
 * given offline is dropped without a call. The last test follows the table update that is built on
 * these commands, from the version check to the stored table.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using OrbitShore.Backend;
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class LegacyRequestTests
{
    const string Versions = """{"data":{"spec_data_version":[{"table_name":"option","table_version":900}]}}""";
    const string Tables = """{"data":{"option":[{"option_id":"SESSION_TIME_MINUTE","option_value":"42"}]}}""";

    /// <summary>
    /// The two addresses differ in their path, so a test can see which server a command was meant
    /// for.
    /// </summary>
    static TestGame Against(LoopbackPeer peer) =>
        TestGame.WithSettings(new { GameServerURL = peer.Url + "/live/", MapPrivateURL = peer.Url + "/editor/" });

    static Answer Zipped(string text)
    {
        using var bytes = new MemoryStream();
        // The zip stream must be closed before the bytes are taken, because its last block and
        // checksum are written only then.
        using (var zip = new GZipStream(bytes, CompressionMode.Compress))
            zip.Write(Encoding.UTF8.GetBytes(text));
        return new(HttpStatusCode.OK, "application/gzip", bytes.ToArray());
    }

    [Fact]
    public void Forms_and_json_reach_their_servers_and_zipped_answers_are_read()
    {
        const string answer = """{"order":7,"note":"é"}""";
        // Only the first command asks for zip, so one run covers both packed and plain answers.
        using var peer = new LoopbackPeer(heard => heard.Field("zip") == "1" ? Zipped(answer) : Answer.Text(answer));
        using var game = Against(peer);
        List<ResPacketBase?> answers = [];

        WebCommandBase[] commands =
        [
            WebCommand<ResPacketBase>.MakeForm("a", new ReqPacketLoadGameTable { data = "x,y&é", zip = 1 }, answers.Add),
            WebCommand<ResPacketBase>.MakeCommand("b", new ReqPacketResume { uid = 5 }, answers.Add),
            WebCommand<ResPacketBase>.MakeFormForMapTool("c", new ReqPacketBase(), answers.Add),
        ];
        Array.ForEach(commands, NetworkManager.Instance.StartNetwork);
        game.Run(0.05f);

        var heard = peer.Requests.ToArray();
        Assert.Equal([1, 2, 3], commands.Select(command => command.CommandKey));
        Assert.Equal(["/live/a", "/live/b", "/editor/c?is_mobile=m"], heard.Select(request => request.Path));
        // The value holds a comma, an ampersand and an é, which come through only if the form is
        // escaped. A field that was not sent reads as null.
        Assert.Equal(["x,y&é", "android", null], new[] { "data", "platform", "access_token" }.Select(heard[0].Field));
        Assert.Equal(("application/json", 5), (heard[1].ContentType, (int)JsonNode.Parse(heard[1].Body)!["uid"]!));
        // originalJson must be the text after unzipping, the same for all three commands.
        Assert.Equal(Enumerable.Repeat((7, answer), 3), answers.Select(res => (res!.order, res.originalJson)));
    }

    /// <summary>
    /// The last case promises a zipped answer and gets plain JSON, which must count as a failure
    /// although the text itself is valid.
    /// </summary>
    [Theory]
    [InlineData(500, "{}", 0)]
    [InlineData(200, "<html>", 0)]
    [InlineData(200, "", 0)]
    [InlineData(200, """{"not":"zipped"}""", 1)]
    public void A_failed_exchange_calls_back_with_nothing(int status, string body, int zip)
    {
        using var peer = new LoopbackPeer(_ => Answer.Text(body, (HttpStatusCode)status));
        using var game = Against(peer);
        List<ResPacketBase?> answers = [];

        NetworkManager.Instance.StartNetwork(WebCommand<ResPacketBase>.MakeForm("a", new() { zip = zip }, answers.Add));
        game.Run(0.05f);

        Assert.Null(Assert.Single(answers));
    }

    [Fact]
    public void Offline_a_command_is_dropped()
    {
        using var game = TestGame.WithManagers(new() { Connection = Connection.Offline() });
        // The game needs some time to notice that it is offline; a command given earlier would
        // test something else.
        game.RunUntil(() => IRVManager.Instance.CurrentNetStatus == ReachabilityStatus.Offline);

        NetRequestLoadGameTable.RequestCheckTableVersion(_ => Assert.Fail("Called back."));
        game.Run(0.05f);

        Assert.False(NetworkManager.Instance.IsConnecting);
    }

    [Fact]
    public void A_newer_table_is_asked_for_until_it_has_arrived()
    {
        // The peer looks at this variable on each request, so replacing it later turns the refusal
        // into a delivery.
        var tables = Answer.Refusal(HttpStatusCode.BadGateway);
        using var peer = new LoopbackPeer(heard => heard.Path == "/live/spec/get_spec_data" ? tables : Answer.Text(Versions));
        using var game = Against(peer);

        Load();
        // The new version may be stored only along with its table. Had 900 been noted now, the
        // next load would think itself up to date and never ask again.
        Assert.DoesNotContain("900", LocalDataManager.GetFileContents(LocalDataManager.FILE_NAME_TABLE_VERSION));
        tables = Answer.Text(Tables);
        Load();
        Load();

        // An empty field is the version check. The first load asks and is refused, the second asks
        // again and succeeds, and the third stops after the check.
        Assert.Equal(["", "option", "", "option", ""], peer.Requests.Select(request => request.Field("data")));
        Assert.Equal(42, ServerDataTable.Instance.SessionTimeMinute);

        void Load()
        {
            // The flag stays set after a load, so without this the wait below would end at once.
            GameDataLoadManager.IsDone = false;
            NetRequestLoadGameTable.RequestCheckTableVersion(GameDataLoadManager.Instance.WaitNetworkCheckTableVersion);
            game.RunUntil(() => GameDataLoadManager.IsDone);
        }
    }
}
