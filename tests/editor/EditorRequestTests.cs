/*
 * Drives the level editor through its buttons and fields and checks what it sends, shows, logs and
 * keeps when the level server answers, refuses, redirects or stays away. TestGame.InEditor starts
 * a game whose editor loads a first level; prepare runs before that, so it can lay out level files
 * or cut the network. The tests then tap or fill, read the notice or await the editor, and look at
 * the level files in game.Data or at gameType, maxLevel and stageData, which are static members of
 * MapToolManager.
 */
using System.Net;
using System.Text.Json.Nodes;
using OrbitShore.Backend;
using OrbitShore.Game;
using static OrbitShore.Game.MapToolManager;

namespace OrbitShore.Tests;

/// <summary>What the editor makes of the level server's answers, and of their absence.</summary>
public sealed class EditorRequestTests
{
    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("refusing")]
    [InlineData("garbled")]
    public void A_failed_request_is_reported_and_keeps_the_level_in_its_set(string server)
    {
        using var game = TestGame.InEditor();
        game.Fill("SetCannonCount", "42");
        game.Network.IsDown = server == "down";
        game.Network.Hangs = _ => server == "silent";
        // The garbled answer comes with status 200, so just its body shows that it is unusable.
        game.Network.Intercept = _ => server == "refusing" ? Answer.Failure(2) : Answer.Text("<html>", HttpStatusCode.OK);

        game.Tap("Daily challenge");
        Assert.Equal("Load Failed", game.ReadNotice());
        game.Tap("SaveLevel");
        Assert.Equal("Save Failed", game.ReadNotice());

        Assert.False(Loading.Instance.IsLoading());
        // The set changes with a good answer and not with the tap, and the unsaved 42 survives
        // both failures.
        Assert.Equal((GameType.Normal, 1, 42), (gameType, maxLevel, stageData!.cannonCount));
    }

    [Fact]
    public void A_request_carries_the_set_and_a_save_carries_the_level_as_the_text_of_its_row()
    {
        using var game = TestGame.InEditor();
        JsonObject LastSent(string call) =>
            JsonNode.Parse(game.Network.Sent.Last(sent => sent.Url.EndsWith(call)).Body)!.AsObject();
        string[] common = ["uid", "platform", "device_id", "user_version"];
        // Sorted, so that the names are compared without regard to their order.
        static string Keys(IEnumerable<string> keys) => string.Join(' ', keys.Order(StringComparer.Ordinal));

        game.Tap("NextLevel");
        game.Tap("SaveLevel");
        Assert.Equal("Save Success", game.ReadNotice());
        var save = LastSent("/save_game");
        // Read by reflection: a public field added to SpecStageData must turn up in the save as
        // well, or the test fails.
        string[] level = [.. typeof(SpecStageData).GetFields().Select(field => field.Name)];
        Assert.Equal(Keys([.. common, "password", "type", "game_type", .. level]), Keys(save.Select(field => field.Key)));
        Assert.Equal(
            (EditorSettings.ReadPassword(game.Data), "insert", 1, 2, 11, 11, 100, 1000, 3000, 6000),
            ((string?)save["password"], (string?)save["type"], (int)save["game_type"]!, (int)save["gid"]!,
                (int)save["board_width"]!, (int)save["board_height"]!, (int)save["cannon_count"]!,
                (int)save["star_score_1"]!, (int)save["star_score_2"]!, (int)save["star_score_3"]!));
        // Lists travel as JSON text inside a string. A blank board of 11 x 11 has 121 cells, hence
        // 120 commas.
        Assert.Equal(("[]", "[100,100,100,100,100,100]", "[1,1,1,1,1,1]", new string(',', 120)),
            ((string?)save["first_cannon_color"], (string?)save["cannon_proportion"], (string?)save["cluster_proportion"],
                (string?)save["map_data"]));

        MapToolManager.Instance.LoadLevel(GameType.Daily_Challenge, 3);
        game.AwaitEditor();
        var load = LastSent("/load_game");
        // The password is missing from this list: it goes out with a save and not with a load.
        Assert.Equal(Keys([.. common, "gid", "game_type"]), Keys(load.Select(field => field.Key)));
        Assert.Equal((3, 2), ((int)load["gid"]!, (int)load["game_type"]!));
        Assert.Equal("application/json", game.Network.Sent[^1].Header("Content-Type")?.Split(';')[0]);
    }

    [Fact]
    public void A_redirect_is_followed_only_on_the_same_server_and_never_with_the_password()
    {
        using var elsewhere = new LoopbackPeer(_ => Answer.Text("ok"));
        // The first function answers, with status 307 for all but the /again paths, and the second
        // names the target: the other server for save_game and the picture, a path on the same
        // server for the rest. A client that follows a 307 repeats method and body, so the
        // password would go along.
        using var server = new LoopbackPeer(
            heard => heard.Path.EndsWith("/again") ? Answer.Text("ok") : new(HttpStatusCode.TemporaryRedirect, "", []),
            heard => Path.GetFileName(heard.Path) switch
            {
                "again" => null,
                "save_game" or "picture.png" => elsewhere.Url + heard.Path,
                _ => heard.Path + "/again",
            });
        using var game = TestGame.InEditor(connection: Connection.ToServer(new(server.Url + Router.BasePath)));
        Assert.Equal("Load Failed", game.ReadNotice());

        game.Tap("SaveLevel");
        Assert.Equal("Save Failed", game.ReadNotice());
        using var picture = WebCall.Get(GameConfigValue.ReleaseServerURL + "/images/picture.png", 10, maxBytes: 1024);
        // The requests can be judged only when both the picture and the ping are through.
        game.RunUntil(() => picture.IsDone && IRVManager.Instance.CurrentNetStatus == ReachabilityStatus.NetVerified);

        Assert.Empty(elsewhere.Requests);
        Assert.Empty(picture.Bytes);
        Assert.Contains(server.Requests, heard => heard.Path == $"{Router.BasePath}/ping/again");
        // The load is redirected within the same server just like the ping, but isn't followed.
        Assert.DoesNotContain(server.Requests, heard => heard.Path == $"{Router.BasePath}/load_game/again");
    }

    [Theory]
    [InlineData(false,
        "Level 1 was not saved: the password in the editor's settings is not the server's, or the server has none.")]
    [InlineData(true, "Level 1 was not saved: the level server answered error_code 5.")]
    public void A_refused_save_tells_the_console_why(bool tersely, string line)
    {
        using var game = TestGame.InEditor();
        List<string> logged = [];
        Log.Written += entry => logged.Add(entry.Message);
        // Written after the start, so the save must read the password afresh. Where the intercept
        // gives null, the server itself answers; a bare error code 5 tells no cause, and the line
        // then just names the number.
        game.Data.Write(EditorSettings.FileName, """{"SavePassword":null}""");
        game.Network.Intercept = sent => tersely ? Answer.Failure(5) : null;

        game.Tap("SaveLevel");
        Assert.Equal(("Save Failed", line), (game.ReadNotice(), logged.Single(entry => entry.Contains("saved"))));
    }

    /// <summary>
    /// A width that is no number is named ahead of a map_data that is no text. The text ",," holds
    /// three cells, one more than a board of 2 x 1 takes. The null row stands for a server that is
    /// down.
    /// </summary>
    [Theory]
    [InlineData("""{"board_width":60,"board_height":1,"map_data":""}""", "60")]
    [InlineData("""{"board_width":2,"board_height":1,"map_data":",,"}""", "map_data")]
    [InlineData("""{"cannon_count":-1,"map_data":""}""", "cannon_count")]
    [InlineData("""{"cannon_proportion":"[1,2]","map_data":""}""", "cannon_proportion")]
    [InlineData("{", "the level file 002.json can't be used")]
    [InlineData("""{"board_width":"x","map_data":""}""", "board_width")]
    [InlineData("""{"board_width":"x","map_data":["N:R"]}""", "board_width")]
    [InlineData("""{"board_width":0,"board_height":1,"map_data":""}""", "board_width")]
    [InlineData("""{"map_data":{}}""", "map_data")]
    [InlineData("""{"board_width":2,"board_height":1,"map_data":"N:R,,BO"}""",
        "the level file 002.json can't be used: map_data holds 3 cells, more than a board of 2 x 1.")]
    [InlineData(null, "could not be reached")]
    public void A_refused_load_tells_the_console_why(string? file, string reason)
    {
        using var game = TestGame.InEditor(prepare: game => game.Data.Write("levels/002.json", file ?? "{}"));
        List<string> logged = [];
        Log.Written += entry => logged.Add(entry.Message);
        game.Network.IsDown = file is null;

        game.Fill("OnLevelTextEndEdit", "2");
        Assert.Equal("Load Failed", game.ReadNotice());
        var line = logged.Single(entry => entry.Contains("loaded"));
        Assert.StartsWith("Level 2 was not loaded: ", line);
        Assert.Contains(reason, line);
        // A reason may end with a full stop of its own, and the line must not add a second.
        Assert.False(line.EndsWith("..", StringComparison.Ordinal), line);
    }

    [Fact]
    public void A_level_begun_while_the_server_was_away_replaces_none_of_its_levels()
    {
        using var game = TestGame.InEditor(prepare: game =>
        {
            game.Data.Write("levels/002.json", "untouched");
            game.Network.IsDown = true;
        });
        Assert.Equal("Load Failed", game.ReadNotice());
        game.Network.IsDown = false;
        game.Tap("SaveLevel");

        // The level begun offline gets its number with the save: 3, the first after those on the
        // server. The file of level 2 holds no usable level but still counts.
        Assert.Equal(("Save Success", 3, 3), (game.ReadNotice(), stageData!.gid, maxLevel));
        Assert.Equal("untouched", game.Data.ReadText("levels/002.json"));
    }

    [Fact]
    public void A_new_level_stays_new_when_a_failed_load_tells_of_more_levels()
    {
        using var game = TestGame.InEditor();
        game.Tap("NextLevel");
        game.Data.Write("levels/002.json", "a colleague's");
        game.Data.Delete("levels/001.json");
        // Level 1 is gone, so the load fails, but its answer tells of two levels by now. The new
        // level must not pass for that existing level 2, and is saved as 3.
        game.Tap("PrevLevel");
        Assert.Equal("Load Failed", game.ReadNotice());
        game.Tap("SaveLevel");

        Assert.Equal(("Save Success", 3), (game.ReadNotice(), stageData!.gid));
        Assert.Equal("a colleague's", game.Data.ReadText("levels/002.json"));
    }

    [Fact]
    public void An_empty_set_starts_at_a_blank_level_1_and_is_saved_apart()
    {
        using var game = TestGame.InEditor();
        game.Tap("Daily challenge");
        game.AwaitEditor();
        Assert.Equal((GameType.Daily_Challenge, 0, 1), (gameType, maxLevel, stageData!.gid));

        game.Fill("SetCannonCount", "42");
        game.Tap("SaveLevel");
        Assert.Equal(("Save Success", 1), (game.ReadNotice(), maxLevel));
        Assert.Contains("\"cannon_count\": 42", game.Data.ReadText("daily-levels/001.json"));
        game.Tap("Normal");
        game.AwaitEditor();
        // The 42 went to level 1 of the other set; level 1 of this one still has 100.
        Assert.Equal(100, stageData.cannonCount);
    }

    [Fact]
    public void The_answer_to_an_overtaken_request_is_dropped()
    {
        using var game = TestGame.InEditor();
        // Asks for another set, but NextLevel takes over before the answer is in. That answer must
        // then change neither the set nor maxLevel nor the new level 2.
        MapToolManager.Instance.ChangeGameType(1);
        MapToolManager.Instance.NextLevel();
        game.Run(1);
        Assert.Equal((GameType.Normal, 1, 2, false), (gameType, maxLevel, stageData!.gid, Loading.Instance.IsLoading()));
    }

    [Fact]
    public void The_password_is_made_once_and_kept_from_other_users()
    {
        using var game = TestGame.InEditor();
        var password = EditorSettings.ReadPassword(game.Data);
        game.Restart();

        Assert.Equal((16, password), (password!.Length, EditorSettings.ReadPassword(game.Data)));
        // Windows has no Unix file modes to read. Elsewhere the file must be open to its owner
        // alone.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(game.Data.PathOf(EditorSettings.FileName)));
    }
}
