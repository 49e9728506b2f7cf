/*
 * Tests the level server by handing requests straight to its router, with no network between. A
 * test gets a scratch folder with two shipped levels and a server over it; Load and Save send
 * their requests through Post and pick the answer apart. A load after a save or a refusal shows
 * what is really stored. The password and the write switch are fields that the server reaches
 * through callbacks, so a test can change them after the server is made.
 */
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;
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
        // Both boards are 2 x 1. The trailing comma of level 2 stands for an empty second cell,
        // which the checks below expect back unchanged.
        folder.Write("server/tables/game.json", $"[{Row(1, "N:R,BO")},{Row(2, "CH:GB,")}]");
        server = GameServer.Create(folder.Root, new(folder.Root, () => password, BeforeWriting));
    }

    /// <summary>
    /// Handed over as the folder's hook before a write; throwing here plays the part of a full disk
    /// while reads go on working.
    /// </summary>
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
        // The request also held a password, a type and a game_type; equality with the plain row
        // shows that none of them reaches the file.
        Assert.Equal(Row(2, "TH,N:?"), LevelFile.Read(folder.ReadText("levels/002.json")!).ToJsonString());
    }

    [Fact]
    public void The_largest_level_that_the_editor_allows_is_taken()
    {
        var (width, height) = (MapToolManager.MaxBoardWidth, MapToolManager.MaxBoardHeight);
        // 50 x 1000 cells of five characters, with commas between, make 299,999 characters, well
        // under the 1,048,576 bytes a level file may have.
        var cells = string.Join(',', Enumerable.Repeat("CH:RB", width * height));
        Assert.Equal(0, Save($$"""{"board_width":{{width}},"board_height":{{height}},"map_data":"{{cells}}"}"""));
        Assert.Equal((2, cells), Load(2));
    }

    /// <summary>
    /// Each row changes a save that would otherwise be taken. The save runs before the load, as a
    /// tuple is evaluated from left to right, so the load shows what the refusal left in storage.
    /// </summary>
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

    /// <summary>
    /// Empty cells count: "N:R,,BO" holds three, and the lines "N:R," and "BO," hold two each
    /// through their trailing commas, four in all on a board for two.
    /// </summary>
    [Theory]
    [InlineData("{", "")]
    [InlineData("""{"board_width":0,"board_height":1,"map_data":""}""", "board_width is 0")]
    [InlineData("""{"board_width":2,"board_height":1,"map_data":"N:R,,BO"}""",
        "map_data holds 3 cells, more than a board of 2 x 1")]
    [InlineData("""{"board_width":2,"board_height":1,"map_data":["N:R,", "BO,"]}""",
        "map_data holds 4 cells, more than a board of 2 x 1")]
    [InlineData("""{"board_height":1,"map_data":"N:R"}""", "map_data is given without a board_width")]
    [InlineData(Huge, "bytes, more than the 1048576 of the largest level")]
    public void A_stored_level_that_cannot_be_used_is_named_and_the_others_still_load(string file, string cause)
    {
        // The level folder is made on first use, so this load comes first and the file written
        // next replaces a stored level.
        Assert.Equal((2, "CH:GB,"), Load(2));
        // The padding takes the place of the closing brace and ends with a new one, so the huge
        // file is still valid JSON with a sound level, and its size is the fault.
        var notes = $",\"notes\":\"{new string('<', LevelFile.MaxBytes)}\"}}";
        folder.Write("levels/001.json", file == Huge ? Row(1, "N:R,N:B").Replace("}", notes) : file);
        var (console, before) = (new StringWriter(), Console.Error);
        // The error stream belongs to the whole process, so it is put back in a finally even when
        // the request throws.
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
        // The answer gives the bare file name, while the console line checked below has the full
        // path.
        Assert.StartsWith("the level file 001.json can't be used: ", desc);
        Assert.Contains(cause, desc);
        Assert.Contains($"The level file {folder.PathOf("levels/001.json")} can't be used: ", console.ToString());
        Assert.Equal((2, "CH:GB,"), Load(2));
    }

    [Fact]
    public void Any_stored_file_is_served_as_a_level_that_the_editor_reads_or_refused_by_its_name()
    {
        Assert.Equal((2, "CH:GB,"), Load(2));
        var (served, refused) = (0, 0);
        // Runs on one thread because the samples share one file and the two counters.
        StoredFile.Sample(file =>
        {
            folder.Write("levels/002.json", file);
            var answer = server.Handle(new("POST", Router.BasePath + "/load_game",
                Encoding.UTF8.GetBytes("""{"gid":2,"game_type":1}"""), new Dictionary<string, string>()));
            var text = Encoding.UTF8.GetString(answer.Body);
            Assert.Equal(System.Net.HttpStatusCode.OK, answer.Status);
            if (JsonNode.Parse(text)!["error_code"]!.GetValue<int>() is not 0 and var code)
            {
                Assert.Equal((int)LevelRefusal.StorageFault, code);
                var desc = Json.Read<ResPacketLoadLevelData>(text).data!.desc;
                Assert.StartsWith("the level file 002.json can't be used: ", desc);
                refused++;
                return;
            }
            Assert.InRange(answer.Body.Length, 0, RestApi.MaxAnswerBytes);
            var row = Json.Read<ResPacketLoadLevelData>(text).data!.loadGame![0]!;
            Assert.Equal((2, null), (row.gid, row.FindFault()));
            served++;
        }, iter: 400, threads: 1);
        // More than 40 of the 400 samples must fall on either side, or a generator that made
        // nearly all files sound, or nearly all broken, would leave one branch hardly tested.
        Assert.True(served > 40 && refused > 40, $"{served} served, {refused} refused");
    }

    [Fact]
    public void A_folder_that_takes_no_more_writes_is_written_nothing_and_the_refusal_names_what_was_not_written()
    {
        var (console, before) = (new StringWriter(), Console.Error);
        Console.SetError(console);
        try
        {
            RefusedTwice();
        }
        finally
        {
            Console.SetError(before);
        }

        // The folder says once why it takes no more writes; the level server doesn't say it again.
        Assert.DoesNotContain("the folder takes no more writes", console.ToString(), StringComparison.Ordinal);
    }

    void RefusedTwice()
    {
        // The first refusal comes before the level folder exists, so making it fails. Writes are
        // then let through for a load to fill it, and the second refusal is about the file itself.
        isRefusingWrites = true;
        Assert.Equal(((int)LevelRefusal.StorageFault, "the level folder levels can't be made: the folder takes no more writes"),
            Refused());
        Assert.Empty(folder["levels"].List());

        isRefusingWrites = false;
        Assert.Equal((2, "CH:GB,"), Load(2));
        isRefusingWrites = true;
        Assert.Equal(
            ((int)LevelRefusal.StorageFault, "the level file 002.json can't be written: the folder takes no more writes"),
            Refused());
        Assert.Equal((2, "CH:GB,"), Load(2));

        (int, string) Refused()
        {
            var answer = Post("/save_game", SaveRequest("{}"));
            return ((int)answer["error_code"]!, (string)answer["data"]!["desc"]!);
        }
    }

    [Fact]
    public void A_save_cut_short_leaves_nothing_behind_once_the_server_starts_again()
    {
        Assert.Equal((2, "CH:GB,"), Load(2));
        // A .tmp file stands for a write that was cut short. Creating a second server over the
        // folder is the restart that clears these from both sets, while other files such as
        // notes.txt stay.
        folder.Write("levels/002.json.tmp", "{\"gid\":");
        folder.Write("daily-levels/001.json.tmp", "");
        folder.Write("levels/notes.txt", "kept");

        GameServer.Create(folder.Root, new(folder.Root, () => password));
        Assert.Equal(["001.json", "002.json", "notes.txt"], folder["levels"].List().Order());
        Assert.Empty(folder["daily-levels"].List());
        Assert.Equal((2, "CH:GB,"), Load(2));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Without_a_password_nobody_saves(string? setting)
    {
        // Changed after the server was made, so the save is judged by the setting at the time of
        // the request.
        password = setting;
        Assert.Equal((int)LevelRefusal.WrongPassword, Save("""{"password":""}"""));
    }

    /// <summary>A level file as a designer might leave it: each field sound, changed, missing or doubled, with whatever
    /// else beside them, and now and then more than any level takes.</summary>
    static readonly Gen<string> StoredFile = StoredFileGen();

    /// <summary>
    /// Builds the file as text, not through a JSON writer, so that it can be malformed or hold a
    /// key twice. A field is sound in 30 of 33 cases, so all twelve are sound in about a third of
    /// the files ((30/33)^12 is 0.32), which yields both served and refused ones.
    /// </summary>
    static Gen<string> StoredFileGen()
    {
        (string Key, string Sound)[] fields =
        [
            ("gid", "2"), ("board_width", "2"), ("board_height", "1"), ("cluster_count", "1"), ("cannon_count", "100"),
            ("star_score_1", "1000"), ("star_score_2", "3000"), ("star_score_3", "6000"), ("first_cannon_color", "\"[R]\""),
            ("cannon_proportion", "\"[100,100,100,100,100,100]\""), ("cluster_proportion", "\"[1, 0, 1, 0, 1, 0]\""),
            ("map_data", "[\"N:R,BO\"]"),
        ];
        // These are the characters of cell codes and lists, plus a quote and a backslash that
        // Quoted doesn't escape, so a text may break the JSON around it.
        var text = Gen.String[Gen.Char["NCHSLWABOTDIROYGP?:,[]0123456789 -<\\u\""], 0, 16];
        var value = Gen.OneOf(
            Gen.OneOf("-1", "0", "1", "3", "50", "51", "999", "1000", "1001", "2147483648", "1.5", "1e2", "\"4\"", "null",
                "true", "{}", "[]", "\"\"", "\"N:R,BO,TH\"", "[\"N:R,BO\",\"TH,\"]"),
            text.Select(Quoted),
            text.Array[0, 4].Select(lines => $"[{string.Join(',', lines.Select(Quoted))}]"));
        var keys = fields.Select(field => field.Key).Concat(["notes", "Board_Width"]).ToArray();

        // Each field as it should be, changed or left out; then perhaps one or two more, a huge one, or the file cut short.
        var given = fields
            .Select(field => Gen.Frequency((30, Gen.Const(field.Sound)), (2, value), (1, Gen.Const("")))
                .Select(given => given == "" ? [] : new[] { Pair(field.Key, given) }))
            .Aggregate(Gen.Const(Array.Empty<string>()), (all, one) => Gen.Select(all, one, (a, b) => a.Concat(b).ToArray()));
        // Of eight files, on average six get nothing more, one gets one or two pairs whose key may
        // repeat a field, and one gets notes that alone fill the size limit.
        var more = Gen.Frequency(
            (6, Gen.Const(Array.Empty<string>())),
            (1, Gen.Select(Gen.OneOf(keys), value, Pair).Array[1, 2]),
            (1, Gen.Const(new[] { Pair("notes", Quoted(new string('<', LevelFile.MaxBytes))) })));
        var isCut = Gen.Frequency((30, Gen.Const(false)), (1, Gen.Const(true)));
        return Gen.Select(given, more, isCut, (given, more, isCut) =>
        {
            var file = $"{{{string.Join(",\n", given.Concat(more))}}}";
            return isCut ? file[..(file.Length / 2)] : file;
        });

        static string Pair(string key, string value) => $"{Quoted(key)}: {value}";

        static string Quoted(string inner) => $"\"{inner}\"";
    }

    /// <summary>Stands for a level file larger than any level.</summary>
    const string Huge = "huge";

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
        // TH,N:? differs from the shipped cells of level 2, so a load tells whether the save was
        // taken. The change is applied last and can override any field, the password included.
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
