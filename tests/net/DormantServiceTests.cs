using System.Net;
using System.Net.Sockets;
using OrbitShore.Backend;
using OrbitShore.Game;
using OrbitShore.Server;
using static OrbitShore.Game.MarketVersionChecker;

namespace OrbitShore.Tests;

public sealed class DormantServiceTests
{
    [Theory]
    [InlineData("key", "key", true)]
    [InlineData("key", "guess", false)]
    [InlineData("", "", false)]
    public async Task The_backend_keeps_a_crash_report_that_carries_its_key(string serverKey, string gameKey, bool isKept)
    {
        // The three parts depend on one another in a ring: the game needs the server's address,
        // and the endpoint needs the game's report folder. The router is therefore handed over
        // empty, and the endpoint joins it while the server already runs.
        var router = new Router();
        await using var server = WebServer.Create(router, "http://127.0.0.1:0");
        await server.StartAsync();
        var address = server.Urls.Single() + Router.BasePath;
        // The exception below is meant to happen, so the game must collect it in Errors and not
        // fail the test with it.
        using var game = TestGame.WithSettings(
            new { CrashReportURL = address, CrashReportAppID = "app", CrashReportAPIKey = gameKey }, throwsOnError: false);
        var reports = game.Data["reports"];
        new CrashEndpoint(reports.Root, "app", serverKey).AddTo(router);

        LogReporterToParse.instance.SetUserInfo("7", "Marnie");
        Log.Warning("Only a warning");
        game.App.Root.After(0, () => throw new InvalidOperationException("Café closed"));
        game.Run(0.1f);

        Assert.Single(game.Errors);
        // Exactly one request leaves in each case, which shows that the warning sends nothing and
        // that the key is judged by the backend, not by the game.
        Assert.Single(game.Network.Sent, request => request.Url.EndsWith("/1/classes/CrashReport"));
        Assert.Equal(isKept ? 1 : 0, reports.List().Count());
        Assert.All(reports.List().Select(name => Json.Read<LogJson>(reports.ReadText(name)!)), report =>
        {
            // The é arrives as a question mark, so the text of a report is limited to plain ASCII.
            Assert.StartsWith("Exception Caf? closed\n   at ", report.ExceptionLog);
            Assert.Equal(("Orbit Shore", "Marnie", Device.UniqueId), (report.AppName, report.UserName, report.DeviceUniqueKey));
        });
    }

    /// <summary>
    /// OldVersion speaks of the installed game: the store lists a higher one. The placeholders take
    /// the parts of the game's own version, and the spaces in the second case must not spoil the
    /// reading. A lower version, one with two parts or a missing page leaves the state at None.
    /// </summary>
    [Theory]
    [InlineData("100.0.0", VersionState.OldVersion)]
    [InlineData("{0}. {1}. 99", VersionState.OldVersion)]
    [InlineData("{0}.{1}.{2}", VersionState.EqualMarketVersion)]
    [InlineData("0.99.99", VersionState.None)]
    [InlineData("100.0", VersionState.None)]
    [InlineData(null, VersionState.None)]
    public void A_newer_version_on_the_store_page_drops_the_banner(string? listed, VersionState state)
    {
        using var store = new LoopbackPeer(_ => listed is null
            ? Answer.Refusal(HttpStatusCode.NotFound)
            : Answer.Text($"""<div>Current Version</div><span id="v"><div><span class="n">{listed}</span></div></span>"""));
        using var game = TestGame.WithSettings(new { StorePageURL = store.Url + "/details?id=" });
        // The peer reads this variable when a request comes in, so the filled-in version is what
        // it serves, though it was started earlier.
        listed = listed is null ? null : string.Format(listed, GlobalSetting.ConfigData.AppVersion.Split('.'));

        UIManager.Instance.UpdateStoreVersionCheck();
        game.Run(0.1f);

        Assert.Equal("/details?id=" + GameConfigValue.BundleName, Assert.Single(store.Requests).Path);
        Assert.Equal(state, UIManager.Instance.VersionChecker!.CurrentVersionState);
        Assert.Equal(state == VersionState.OldVersion ? 1 : 0, BannerManager.Instance.OpenedBannerCount);
    }

    [Fact]
    public void The_country_is_looked_up_until_it_is_known()
    {
        // The first answer cannot be read and the second can. Of three attempts the last must send
        // nothing, as the country is known by then; the queue would also be empty.
        Queue<string> answers = new(["<html>", """{"countryCode":"NZ"}"""]);
        using var service = new LoopbackPeer(_ => Answer.Text(answers.Dequeue()));
        using var game = TestGame.WithSettings(new { GeolocationURL = service.Url + "/json", GeolocationKey = "k" });

        for (var attempt = 0; attempt < 3; attempt++)
        {
            UIManager.Instance.CheckCountryCode();
            game.Run(0.05f);
        }

        Assert.Equal(Enumerable.Repeat("/json?fields=49155&key=k", 2), service.Requests.Select(request => request.Path));
        Assert.Equal("NZ", Settings.Secure.GetString("CountryCode"));
    }

    [Theory]
    [InlineData("secret", true)]
    [InlineData("guess", false)]
    public async Task A_file_is_uploaded_by_ftp_with_the_right_password(string password, bool arrives)
    {
        using var game = TestGame.Empty();
        // The cast wraps around after 255, so all byte values occur and any treatment of the file
        // as text would show.
        byte[] content = [.. Enumerable.Range(0, 5000).Select(i => (byte)i)];
        // The space and the # test the escaping of the name, since # would begin a fragment in an
        // address.
        game.Data.Write("log #1.bin", content);
        using var control = new TcpListener(IPAddress.Loopback, 0);
        control.Start();
        // Upload blocks until it is done, so the server has to answer from another thread.
        var session = Task.Run(() => ServeFtp(control));

        var file = game.Data.PathOf("log #1.bin");
        var uploaded = FtpUploader.Upload(file, $"{control.LocalEndpoint}", "otto", password, "/in/box");

        var (path, bytes) = await session.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal((arrives, arrives ? "in/box/log #1.bin" : null), (uploaded, path));
        Assert.Equal(arrives ? content : [], bytes);
    }

    // Just enough of a server for one login and one passive upload.
    static (string? Path, byte[] Bytes) ServeFtp(TcpListener control)
    {
        using var client = control.AcceptTcpClient();
        using var commands = new StreamReader(client.GetStream());
        using var replies = new StreamWriter(client.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        using var data = new TcpListener(IPAddress.Loopback, 0);
        data.Start();
        // The data port is opened before the first command, so it can be told in the answer to
        // PASV.
        var port = ((IPEndPoint)data.LocalEndpoint).Port;

        replies.WriteLine("220 Ready");
        // Splitting into two parts at most keeps a file name with spaces whole. When the client
        // hangs up, as after a refused password, ReadLine gives null and the loop ends without a
        // file.
        while (commands.ReadLine()?.Split(' ', 2) is { } command)
        {
            replies.WriteLine(command switch
            {
                ["USER", "otto"] => "331 Password, please",
                ["PASS", "secret"] => "230 Welcome",
                ["USER" or "PASS", _] => "530 Refused",
                ["PWD"] => "257 \"/\"",
                ["PASV"] => $"227 Passive (127,0,0,1,{port / 256},{port % 256})",
                ["STOR", _] => "150 Go ahead",
                _ => "200 Fine",
            });
            if (command is not ["STOR", var path])
                continue;

            using var received = new MemoryStream();
            // The end of the file is marked only by the client closing the data connection, so the
            // copy must finish before 226 confirms it.
            using (var transfer = data.AcceptTcpClient())
                transfer.GetStream().CopyTo(received);
            replies.WriteLine("226 Stored");
            commands.ReadLine();
            replies.WriteLine("221 Goodbye");
            return (path, received.ToArray());
        }
        return (null, []);
    }
}
