using System.Text;
using System.Text.Json.Nodes;
using OrbitShore.Backend;
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class LevelServerTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly Router server;
    string? password = "sixteen-letters!";
    bool isRefusingWrites;

    public LevelServerTests()
    {
        folder.Write("server/tables/game.json", $"[{Row(1, "N:R,BO")},{Row(2, "CH:GB,")}]");
        server = GameServer.Create(folder.Root, new(folder.Root, () => password, BeforeWriting));
    }

    void BeforeWriting()
    {
        if (isRefusingWrites)
            throw new IOException("the folder takes no more writes");
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_normal_set_starts_as_the_shipped_levels_and_keeps_only_the_row_of_a_save()
    {
        Assert.Equal((2, "CH:GB,"), Load(2));
        Assert.Equal(0, Save("{}"));

        Assert.Equal((2, "TH,N:?"), Load(2));
        Assert.Equal(["001.json", "002.json"], folder["levels"].List().Order());
        Assert.Equal(Row(2, "TH,N:?"), LevelFile.Read(folder.ReadText("levels/002.json")!).ToJsonString());
    }

    [Fact]
    public void The_largest_level_that_the_editor_allows_is_taken()
    {
        var (width, height) = (MapToolManager.MaxBoardWidth, MapToolManager.MaxBoardHeight);
        var cells = string.Join(',', Enumerable.Repeat("CH:RB", width * height));
        Assert.Equal(0, Save($$"""{"board_width":{{width}},"board_height":{{height}},"map_data":"{{cells}}"}"""));
        Assert.Equal((2, cells), Load(2));
    }

    [Theory]
    [InlineData("""{"password":"sixteen-letters?"}""", LevelRefusal.WrongPassword)]
    [InlineData("""{"password":null}""", LevelRefusal.WrongPassword)]
    [InlineData("""{"game_type":3}""", LevelRefusal.NoSuchSet)]
    [InlineData("""{"gid":3}""", LevelRefusal.NoSuchLevel)]
    [InlineData("""{"gid":"../2"}""", LevelRefusal.NotALevel)]
    [InlineData("""{"type":"delete"}""", LevelRefusal.NotALevel)]
    [InlineData("""{"board_width":0,"map_data":""}""", LevelRefusal.NotALevel)]
    [InlineData("""{"map_data":"BO,BO,BO"}""", LevelRefusal.NotALevel)]
    [InlineData("""{"map_data":"N:RGB,"}""", LevelRefusal.NotALevel)]
    [InlineData("""{"cannon_count":-1}""", LevelRefusal.NotALevel)]
    [InlineData("""{"cannon_proportion":"[1,1,1,1,1]"}""", LevelRefusal.NotALevel)]
    [InlineData("""{"cluster_proportion":"[1,1,1,1,1,9999999999]"}""", LevelRefusal.NotALevel)]
    [InlineData("""{"first_cannon_color":"[R,X]"}""", LevelRefusal.NotALevel)]
    public void A_refused_save_says_why_and_leaves_the_level(string change, LevelRefusal reason) =>
        Assert.Equal(((int)reason, (2, "CH:GB,")), (Save(change), Load(2)));

    [Theory]
    [MemberData(nameof(UnplayableRows.Changes), MemberType = typeof(UnplayableRows))]
    public void A_level_that_could_not_be_played_to_an_end_is_refused_naming_its_field(string change, string field)
    {
        var answer = Post("/save_game", SaveRequest(change));
        Assert.Equal((int)LevelRefusal.NotALevel, (int)answer["error_code"]!);
        Assert.Contains(field, (string)answer["data"]!["desc"]!);
        Assert.Equal((2, "CH:GB,"), Load(2));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("""{"board_width":0,"board_height":1,"map_data":""}""")]
    public void A_stored_level_that_cannot_be_used_is_named_and_the_others_still_load(string file)
    {
        Assert.Equal((2, "CH:GB,"), Load(2));
        folder.Write("levels/001.json", file);
        var (console, before) = (new StringWriter(), Console.Error);
        Console.SetError(console);
        JsonNode answer;
        try
        {
            answer = Post("/load_game", new JsonObject { ["gid"] = 1, ["game_type"] = 1 });
        }
        finally
        {
            Console.SetError(before);
        }

        var desc = (string)answer["data"]!["desc"]!;
        Assert.Equal((int)LevelRefusal.StorageFault, (int)answer["error_code"]!);
        Assert.StartsWith("the level file 001.json can't be used: ", desc);
        Assert.Contains($"The level file {folder.PathOf("levels/001.json")} can't be used: ", console.ToString());
        Assert.Equal((2, "CH:GB,"), Load(2));
    }

    [Fact]
    public void A_folder_that_takes_no_more_writes_is_written_nothing_and_not_told_of_again()
    {
        var (console, before) = (new StringWriter(), Console.Error);
        Console.SetError(console);
        try
        {
            isRefusingWrites = true;
            Assert.Equal((int)LevelRefusal.StorageFault, Save("{}"));
            Assert.Empty(folder["levels"].List());

            isRefusingWrites = false;
            Assert.Equal((2, "CH:GB,"), Load(2));
            isRefusingWrites = true;
            Assert.Equal((int)LevelRefusal.StorageFault, Save("{}"));
            Assert.Equal((2, "CH:GB,"), Load(2));
        }
        finally
        {
            Console.SetError(before);
        }
        Assert.DoesNotContain("the folder takes no more writes", console.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Without_a_password_nobody_saves(string? setting)
    {
        password = setting;
        Assert.Equal((int)LevelRefusal.WrongPassword, Save("""{"password":""}"""));
    }

    static string Row(int gid, string cells) =>
        Json.Write(new SpecStageData { gid = gid, board_width = 2, board_height = 1, map_data = cells });

    (int MaxLevel, string Cells) Load(int gid)
    {
        var data = Post("/load_game", new JsonObject { ["gid"] = gid, ["game_type"] = 1 })["data"]!;
        return ((int)data["maxLevel"]!, (string)data["loadGame"]![0]!["map_data"]!);
    }

    /// <summary>The error code of <see cref="SaveRequest"/>.</summary>
    int Save(string change) => (int)Post("/save_game", SaveRequest(change))["error_code"]!;

    /// <summary>A sound update of level 2 with some of its fields changed.</summary>
    JsonNode SaveRequest(string change)
    {
        var request = JsonNode.Parse(Row(2, "TH,N:?"))!;
        (request["password"], request["type"], request["game_type"]) = (password, "update", 1);
        return JsonNode.Parse(UnplayableRows.Apply(request.ToJsonString(), change))!;
    }

    JsonNode Post(string path, JsonNode body)
    {
        var bytes = Encoding.UTF8.GetBytes(body.ToJsonString());
        return JsonNode.Parse(server.Handle(new("POST", Router.BasePath + path, bytes, new Dictionary<string, string>())).Body)!;
    }
}
