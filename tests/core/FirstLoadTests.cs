/*
 * Starts a windowless game against backends that answer, hang or send rubbish, and checks how long
 * the loading takes and which tables, episode and progress come out of it. Settings, options and
 * the behaviour of the network are set in the callback given to Launched, before the first start.
 * Load then measures up to the change of scene, ReachLobby goes on to the lobby, and Restart shows
 * what was kept. The servers made up here are functions from a sent request to an answer, with
 * null for requests they don't deal with.
 */
using System.Net;
using System.Text.Json.Nodes;
using OrbitShore.Backend;
using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;
using OrbitShore.Server;
using OrbitShore.Windowless;

namespace OrbitShore.Tests;

/// <summary>From the launch to the lobby, against every kind of server.</summary>
public sealed class FirstLoadTests
{
    const string Versions = NetRequestGetSpecDataVersion.subUrl, Rows = NetRequestGetSpecData.subUrl;
    /// <summary>
    /// Version 900 has to stay above the versions of the shipped tables, or the game would see
    /// nothing newer to download.
    /// </summary>
    const string NewerVersions = """[{"table_name":"option","table_version":900},{"table_name":"spin","table_version":900}]""";
    /// <summary>
    /// The shipped options have no TIDE, so finding the value 7 proves that the downloaded table is
    /// in use.
    /// </summary>
    const string NewerOptions = """[{"option_id":"TIDE","option_value":"7"}]""";
    /// <summary>
    /// The slack, in seconds, for a load that waits for nothing; it is also added to the waits that
    /// are expected.
    /// </summary>
    const float AtOnce = 0.2f;

    static bool HasNewerOptions => OptionDataManager.GetIntOption("TIDE", 0) == 7;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_built_in_backend_or_offline_nothing_is_waited_for(bool offline)
    {
        using var game = Launched(game => game.Network.IsDown = offline);

        Assert.InRange(Load(game), 0, AtOnce);
        game.ReachLobby();

        Assert.DoesNotContain(game.Network.Sent, IsTableRequest);
        Assert.Equal(7, OptionDataManager.GetIntOption("FREE_COIN_AMOUNT", 0));
        Assert.True(IAPManager.Instance.isStoreInitialized);
        Assert.Equal("a", Player.UserType);
        Assert.Equal(GlobalSetting.ConfigData.AppVersion, Settings.Plain.GetString(LobbyManager.KeyFirstInstalledVersion));
    }

    [Fact]
    public async Task Newer_tables_of_a_real_server_are_used_at_once_and_kept()
    {
        using var content = new ScratchFolder();
        // The versions announce spin as newer too, but only option gets a file of rows. The test
        // still expects a single table request.
        content.Write("server/tables/versions.json", NewerVersions);
        content.Write("server/tables/option.json", NewerOptions);
        // Port 0 lets the system pick a free one. The real address is known only after the start,
        // which is why the connection is made from server.Urls further down.
        await using var server = WebServer.Create(GameServer.Create(content.Root), "http://127.0.0.1:0");
        await server.StartAsync();
        using var connection = Connection.ToServer(new Uri(server.Urls.Single() + Router.BasePath));
        using var game = new TestGame(new() { Connection = connection });

        Assert.InRange(Load(game), 0, AtOnce);
        game.ReachLobby();
        Assert.True(HasNewerOptions);

        game.Restart(killed: true);
        game.ReachLobby();
        Assert.True(HasNewerOptions);
        Assert.Single(game.Network.Sent, IsTableRequest);
    }

    /// <summary>
    /// A null stands for a server that never answers this path, any other value for the text it
    /// sends. The last row carries good rows under an error code: they must be refused all the
    /// same.
    /// </summary>
    [Theory]
    [InlineData("/ping", null)]
    [InlineData("/ping", "<html>Sign in</html>")]
    [InlineData(Versions, null)]
    [InlineData(Versions, "<html>")]
    [InlineData(Versions, """{"data":{"spec_data_version":null}}""")]
    [InlineData(Versions, """{"data":{"spec_data_version":[null]}}""")]
    [InlineData(Rows, null)]
    [InlineData(Rows, "<html>")]
    [InlineData(Rows, "")]
    [InlineData(Rows, """{"error_code":0,"data":[]}""")]
    [InlineData(Rows, """{"error_code":0,"data":[{},{"message":"Down for repairs"}]}""")]
    [InlineData(Rows, $$"""{"error_code":3,"data":{{NewerOptions}}}""")]
    public void A_server_that_hangs_or_answers_rubbish_leaves_the_tables_for_the_next_start(string path, string? rubbish)
    {
        using var game = Launched(game =>
        {
            // Only the path under test fails. The other table requests get good answers from
            // NewerServer, so the loading gets as far as the step in question.
            game.Network.Hangs = sent => rubbish is null && Asks(sent, path);
            game.Network.Intercept = sent => Asks(sent, path) ? Answer.Text(rubbish!) : NewerServer(sent);
        });

        // One spell of patience covers the whole exchange: a hang at the last request may not add
        // a second one to that of the first.
        Assert.InRange(Load(game), 0, SceneFirstLoad.NetworkPatience + AtOnce);
        game.ReachLobby();
        Assert.False(HasNewerOptions);
        Assert.Equal(7, OptionDataManager.GetIntOption("FREE_COIN_AMOUNT", 0));

        (game.Network.Hangs, game.Network.Intercept) = (null, NewerServer);
        // The server is well again. Had the failed start noted version 900 as its own, this one
        // would not ask for the rows and TIDE would stay missing.
        game.Restart();
        game.ReachLobby();
        Assert.True(HasNewerOptions);
    }

    /// <summary>
    /// Each row is repeated as often as copies says. The option table with 1001 rows is one too
    /// long, since 1000 are accepted at the end of the test. 1e400 is beyond a double, and
    /// -79228162514264337593543950336 is just beyond a decimal. Where a good TIDE stands beside a
    /// bad row, the whole table must be dropped, not just that row.
    /// </summary>
    [Theory]
    [InlineData("clear_bonus", """{"bid":1,"item_type":1,"item_amount":5,"prob":1},{"bid":2,"item_amount":5,"prob":1e400}""", 1)]
    [InlineData("clear_bonus", """{"bid":1,"item_type":1,"item_amount":5,"prob":1e400}""", 1)]
    [InlineData("clear_bonus", """{"bid":1,"item_type":1,"item_amount":-5,"prob":1}""", 1)]
    [InlineData("shop_coin", """{"cid":1,"item_type":2,"item_idx":1,"item_amount":5,"price":-1000,"is_open":1}""", 1)]
    [InlineData("shop_coin", """{"cid":1,"item_type":2,"item_idx":1,"item_amount":-5,"price":100,"is_open":1}""", 1)]
    [InlineData("shop_product", """{"product_name":"COIN 450","price":"-1.99","item_type_01":1,"item_amount_01":450}""", 1)]
    [InlineData("shop_product", """{"product_name":"COIN 450","price":"-99999999999999999999","item_type_01":1,"item_amount_01":450}""", 1)]
    [InlineData("shop_product", """{"product_name":"COIN 450","price":"-79228162514264337593543950336","item_type_01":1,"item_amount_01":450}""", 1)]
    [InlineData("shop_product", """{"product_name":"COIN 450","price":" -1.99","item_type_01":1,"item_amount_01":450}""", 1)]
    [InlineData("shop_product", """{"product_name":"COIN 450","price":"1.99","item_type_01":1,"item_amount_01":-450}""", 1)]
    [InlineData("option", """{"option_id":"TIDE","option_value":"7"}""", 1001)]
    [InlineData("option", """{"option_id":"TIDE","option_value":"7"},{"option_id":"MAX_LEVEL","option_value":"five"}""", 1)]
    [InlineData("option", """{"option_id":"TIDE","option_value":"7"},{"unknown_key":1}""", 1)]
    [InlineData("shop_coin", """{}""", 3)]
    public void A_table_that_could_not_stand_is_a_failed_download_and_says_why(string table, string row, int copies)
    {
        List<string> warnings = [];
        using var game = Launched(game =>
        {
            Log.Written += entry => warnings.AddRange(entry.Kind == LogKind.Warning ? [entry.Message] : []);
            game.Network.Intercept = ServerOffering(table, row, copies);
        });

        Assert.InRange(Load(game), 0, AtOnce);
        game.ReachLobby();
        Assert.Contains(warnings, warning => warning.StartsWith($"The server's table {table} ", StringComparison.Ordinal));

        var spec = SpecDataManager.Instance;
        // specDataText holds the built-in tables, so the rows in use must equal those read afresh
        // from it. They are compared as JSON because they are different objects.
        Assert.Equal(Json.Write(Json.Read<SpecData>(spec.specDataText).GetRows(table)), Json.Write(spec.data.GetRows(table)));
        // The slice cuts the brackets off the array and leaves the bare row, which ServerOffering
        // puts into an array of its own.
        game.Network.Intercept = ServerOffering("option", NewerOptions[1..^1], copies: 1000);
        game.Restart();
        game.ReachLobby();
        Assert.True(HasNewerOptions);
    }

    [Theory]
    [MemberData(nameof(UnplayableRows.ChangesAlone), MemberType = typeof(UnplayableRows))]
    public void A_downloaded_level_that_could_not_be_played_to_an_end_is_not_adopted(string change)
    {
        // The change is made to a level with a single red bubble, so the changed field alone is to
        // blame for the refusal.
        var row = UnplayableRows.Apply(Json.Write(new SpecStageData { map_data = "N:R" }), change);
        using var game = Launched(game => game.Network.Intercept = ServerOffering("game", row, copies: 1));
        game.ReachLobby();

        var spec = SpecDataManager.Instance;
        var builtIn = Json.Read<SpecData>(spec.specDataText);
        // Without this the test would also pass if the game had never asked for the levels.
        Assert.Contains(game.Network.Sent, sent => IsTableRequest(sent) && sent.Body.Contains("\"game\"", StringComparison.Ordinal));
        Assert.Equal(Json.Write(builtIn.specStageData), Json.Write(spec.data.specStageData));
        // The version has to stay behind with the rows; if it moved to 900 alone, the old levels
        // would pass for the new ones.
        Assert.Equal(builtIn.GetVersion("game")!.table_version, spec.data.GetVersion("game")!.table_version);
    }

    [Fact]
    public void A_fault_in_setting_up_the_tables_still_ends_the_loading_screen()
    {
        // The hanging network keeps the start waiting, which leaves time to plant an infinite
        // probability in the tables before they are set up. ThrowsOnError is off so that the fault
        // lands in game.Errors and the run goes on.
        using var game = new TestGame(new() { ThrowsOnError = false, Prepare = game => game.Network.Hangs = _ => true });
        game.Run(1);
        SpecDataManager.Instance.data.specClearBonus = [new() { prob = float.PositiveInfinity }];

        game.ReachLobby();

        // Proves that the fault did occur; otherwise reaching the lobby would say nothing.
        Assert.NotEmpty(game.Errors);
    }

    [Fact]
    public void A_table_that_arrives_after_the_start_up_is_ignored()
    {
        using var game = Launched(game => game.Network.Intercept = NewerServer);
        // The run stops as soon as the request for the rows is out. Ending the wait at this point
        // makes the answer come too late, and TIDE must remain empty.
        game.RunUntil(() => game.Network.Sent.Any(IsTableRequest));
        SceneFirstLoad_Bubble.UseTablesAtHand();

        game.ReachLobby();

        Assert.Equal("", SpecDataManager.Instance.GetOptionValue("TIDE"));
    }

    [Fact]
    public void The_first_play_gift_comes_once_however_the_starts_end()
    {
        using var game = Launched(game => game.Network.Hangs = _ => true);
        // The first start is cut off after a second with the network hanging. Then come an
        // ordinary restart and one after a kill, and the count must be 1 after both: the gift is
        // neither lost nor given again.
        game.Run(1);
        game.Network.Hangs = null;
        foreach (var killed in new[] { false, true })
        {
            game.Restart(killed);
            game.ReachLobby();
            Assert.Equal(1, PlayerDataManager_Bubble.Instance.GetSpecialCannonCount(SpecialCannonType.Thunder));
        }
    }

    [Fact]
    public void An_ab_test_keeps_the_players_group_and_reaches_the_lobby()
    {
        // A player without a stored group gets "a", as the first test shows, so "b" has to be the
        // stored one surviving the start.
        using var game = Launched(_ =>
        {
            Settings.Secure.Set(PlayerDataManager.KEY_USER_TYPE, "b");
            SetLocalOption("ABTEST_ON", "1");
        });

        game.ReachLobby();

        Assert.Equal((1, "b"), (ServerDataTable.Instance.Abtest_on, Player.UserType));
    }

    /// <summary>
    /// Episode 1 is finished and marked as the last. With a cap of 2 the player moves on to episode
    /// 2 and the mark is cleared; with a cap of 1 both stay as they were. Online the move takes ten
    /// seconds, offline it happens at once.
    /// </summary>
    [Theory]
    [InlineData(false, "2", 10, 2)]
    [InlineData(true, "2", 0, 2)]
    [InlineData(true, "1", 0, 1)]
    public void A_cleared_episode_gives_way_to_a_new_one(bool offline, string maxEpisode, float waits, int episode)
    {
        using var game = Launched(game =>
        {
            game.Network.IsDown = offline;
            Settings.Secure.Set(PlayerDataManager.KEY_ALL_CLEARED_EPISODE, true);
            Settings.Secure.Set(Game.QVBuildUp.EpisodeKeys.End(1), true);
            SetLocalOption("MAX_EPISODE", maxEpisode);
        });

        Assert.InRange(Load(game), waits, waits + AtOnce);

        Assert.Equal((episode, episode == 1), (Player.PlayingEpisodeNo, Player.AllClearedEpisode));
        Assert.Equal(episode, Settings.Secure.GetInt(PlayerDataManager.KEY_CURRENT_EPISODE, 1));
    }

    /// <summary>
    /// The player is in episode 6, whose bundle hangs until the popup appears. After the tap the
    /// server has only the reachable episode: 6 is then shown as wanted, while 5 or 3 stands in for
    /// it, whichever button closed the popup.
    /// </summary>
    [Theory]
    [InlineData(6, "OnEventOK")]
    [InlineData(5, "Close")]
    [InlineData(3, "OnEventOK")]
    public void A_failed_download_is_retried_and_then_an_earlier_episode_is_shown(int reachable, string button)
    {
        using var game = Launched(game =>
        {
            Settings.Secure.Set(PlayerDataManager.KEY_CURRENT_EPISODE, 6);
            game.Network.Hangs = sent => sent.Url.Contains("/bundles/", StringComparison.Ordinal);
        });
        game.RunUntil(PopupType.PopupConnectionLost);

        (game.Network.Hangs, game.Network.Intercept) = (null, ServerWithOnly(reachable));
        game.Tap(button);
        Load(game);

        // Only the episode on show falls back. The player's own progress stays at 6, so a later
        // start can try it again.
        Assert.Equal((reachable, 6), (Player.PlayingEpisodeNo, Player.CurrentEpisodeNo.Value));
        if (reachable > ServerDataTable.MAX_LOCAL_EPISODE)
            Assert.Equal(BuildUpManager.GetEpisodeBundleName(reachable), BuildUpManager.cachedAssetbundle?.Name);
    }

    [Fact]
    public void A_whole_bundle_without_a_room_is_a_failed_download()
    {
        // ServerWithOnly computes the checksum from this very archive, so the download passes as
        // intact and the failure can only come from the missing room. The game then shows episode
        // 3 in place of 4.
        using var game = Launched(game =>
        {
            SavedGame.InEpisode(4, built: 0);
            game.Network.Intercept = ServerWithOnly(4, Bundle.Pack([new("ep-004.json", "{}"u8.ToArray())]));
        });

        game.Tap("OnEventOK");
        game.ReachLobby();

        Assert.True(BuildUpManager.Instance.IsShowing(3));
    }

    /// <summary>
    /// Null hours mean that the old session goes on. Less than ten minutes since the end gives
    /// null, ten give 0, and 179 minutes are cut down to 2 whole hours. The end counts before the
    /// start, as the second row shows; without an end, 125 minutes since the start give 2. A
    /// negative number puts the date in the future, which counts as a clock set back only for the
    /// end.
    /// </summary>
    [Theory]
    [InlineData(9, null, null)]
    [InlineData(10, 500, 0)]
    [InlineData(179, null, 2)]
    [InlineData(-5, null, SessionStart.ClockSetBack)]
    [InlineData(null, 125, 2)]
    [InlineData(null, -5, null)]
    [InlineData(null, null, SessionStart.NoEarlierSession)]
    public void A_launch_after_a_long_absence_is_a_new_session(int? endedMinutesAgo, int? startedMinutesAgo, int? hours)
    {
        using var game = TestGame.WithManagers();
        Settings.Plain.Set("SessionEndDateTime", Ago(endedMinutesAgo));
        Settings.Plain.Set("SessionStartDateTime", Ago(startedMinutesAgo));

        Assert.Equal(hours, SessionStart.HoursAway());

        // An absent time is stored as empty text, the same as a session that left no date.
        static string Ago(int? minutes) => minutes is { } ago ? StoredDate.Write(Clock.Now.AddMinutes(-ago)) : "";
    }

    static TestGame Launched(Action<WindowlessGame> prepare) => new(new() { Prepare = prepare });

    /// <returns>The seconds until the change to the lobby begins.</returns>
    static float Load(TestGame game) => game.RunUntil(() => SceneControlManager.Instance.IsLoadingScene);

    /// <summary>
    /// Only the end of the address is compared, so the base address in front of it doesn't matter.
    /// </summary>
    static bool Asks(SentRequest sent, string path) => sent.Url.EndsWith(path, StringComparison.Ordinal);

    static bool IsTableRequest(SentRequest sent) => Asks(sent, Rows);

    /// <summary>
    /// The rows are the options whichever table is asked for, so this suits only tests that look at
    /// TIDE.
    /// </summary>
    static Answer? NewerServer(SentRequest sent) =>
        Asks(sent, Versions) ? Answer.Success(new JsonObject { ["spec_data_version"] = JsonNode.Parse(NewerVersions) })
        : Asks(sent, Rows) ? Answer.Success(JsonNode.Parse(NewerOptions))
        : null;

    /// <summary>
    /// Announces one table as newer and repeats the row to fill it. The row goes in as text, so a
    /// number such as 1e400 reaches the game exactly as written.
    /// </summary>
    static Func<SentRequest, Answer?> ServerOffering(string table, string row, int copies) => sent =>
        Asks(sent, Versions) ? Answer.Success(new JsonObject
        {
            ["spec_data_version"] = new JsonArray(new JsonObject { ["table_name"] = table, ["table_version"] = 900 }),
        })
        : Asks(sent, Rows) ? Answer.Text($$"""{"error_code":0,"data":[{{string.Join(',', Enumerable.Repeat(row, copies))}}]}""")
        : null;

    /// <summary>
    /// The manifest lists this one bundle, with a checksum taken from the archive itself, so the
    /// two agree even for an archive made faulty on purpose. Without an archive a small room with
    /// one object is packed.
    /// </summary>
    static Func<SentRequest, Answer?> ServerWithOnly(int episode, byte[]? archive = null)
    {
        var name = BuildUpManager.GetEpisodeBundleName(episode);
        archive ??= SmallRoom.Archive(name, SmallRoom.Thing(1));
        return sent =>
            Asks(sent, BundleManifest.FileName) ? Answer.Json(new JsonObject { [name] = BundleManifest.ChecksumOf(archive) })
            : Asks(sent, Bundle.FileNameOf(name)) ? new Answer(HttpStatusCode.OK, "application/zip", archive)
            : null;
    }

    /// <summary>
    /// Writes an option file with this single option. It has to be there before the options are
    /// loaded, so the tests call it while preparing the launch.
    /// </summary>
    static void SetLocalOption(string id, string value) => LocalDataManager.SaveFile(
        isResourcesFolder: false, LocalDataManager.FILE_NAME_TABLE_OPTION,
        $$"""[{"option_id":"{{id}}","option_value":"{{value}}"}]""");
}
