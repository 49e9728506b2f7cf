/*
 * Builds the game's tables from levels, episodes, stories and table files in a scratch repository,
 * then either loads the result with the game itself or spoils one source and looks for the error.
 * The constructor writes a set of sources that passes, anew for each test case. The Build is made
 * first but reads the sources only when TablesStep runs, so a test makes its changes before that
 * call and inspects the errors after it.
 */
using OrbitShore.ContentBuilder;
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class TablesStepTests : IDisposable
{
    /// <summary>A red bubble under the ceiling, and a blue one that only a cloud holds up.</summary>
    const string Level = """
        { "gid": 2, "board_width": 2, "cannon_count": 25, "cannon_proportion": "[1,0,0,1,0,0]",
          "map_data": ["N:R,", ",", "CL,N:B"] }
        """;

    const string Episode = """
        { "episode": 1, "sound_id": 2, "titleKey": "T", "descriptionKey": "T", "clientKey": "GUEST",
          "objects": [{ "index": 1 }] }
        """;

    /// <summary>
    /// Story names object 1 and the text keys A and B, which Episode and the common texts define.
    /// Changing one of the three alone breaks the references between them.
    /// </summary>
    const string Story = """
        [{ "object": 1, "lines": [
            { "talker": "MAIN_1", "expression": "HAPPY", "position": "LEFT", "key": "A" },
            { "talker": "CLIENT", "expression": "NORMAL", "position": "RIGHT", "key": "B" }] }]
        """;

    readonly ScratchFolder repository = new();
    readonly Folder content;
    readonly Build build;

    public TablesStepTests()
    {
        build = new Build(repository.Root, repository.PathOf("out"));
        content = repository["content"];
        var shipped = new Folder(Path.Combine(AppContext.BaseDirectory, "content"));
        content.Write("settings.json", shipped.ReadText("settings.json")!);
        // The shipped tables, already built, serve as sources here. The fault cases count on text
        // inside them, such as COIN 450 and the price 2.99, so a change to the shipped shop can
        // break these tests.
        foreach (var table in (string[])["versions", "shop_product", "shop_coin", "spin", "clear_bonus"])
            content.Write($"tables/spec/{table}.json", shipped.ReadText($"server/tables/{table}.json")!);
        content.Write("tables/spec/option.json", "{}");
        content.Write("tables/local/Option.json", "{}");
        content.Write("texts/common/en.txt", "T = Parlour\nA = Hello\nB = Ahoy");
        content.Write("texts/spec/en.txt", "Item = Bomb");
        content.Write("levels/001.json", """{ "gid": 1, "map_data": "N:?" }""");
        content.Write("levels/002.json", Level);
        content.Write("episodes/001/episode.json", Episode);
        content.Write("episodes/001/story.json", Story);
    }

    public void Dispose() => repository.Dispose();

    [Fact]
    public void The_game_reads_what_was_built_and_its_caps_follow_the_content()
    {
        // Episode 3 is added without an episode 2. The build accepts the gap, but the cap on
        // episodes must stay at 1, the last one reached without a hole.
        content.Write("episodes/003/episode.json", Episode.Replace("\"episode\": 1", "\"episode\": 3"));
        content.Write("episodes/003/story.json", "[]");
        TablesStep.Run(build);
        Assert.Empty(build.Errors);

        // The app below takes the out folder as its shipped content, and the settings have to be
        // put there by hand because only the tables step has run.
        build.Write("settings.json", content.ReadText("settings.json")!);
        using var app = new App(new Host { Persistent = repository["saves"], Shipped = repository["out"], Window = null! });
        var tables = ServerDataTable.Instance;
        tables.LoadTableFromLocalFile();
        OptionDataManager.InitOption();

        Assert.Equal((2, 2, 1), (OptionDataManager.GetMaxLevel(), ServerDataTable.MAX_LEVEL, ServerDataTable.MAX_EPISODE));
        Assert.Equal((2, "Parlour"), (tables.m_dicTableEpisode[1].sound_id, tables.m_dicTableEpisode[1].title));
        // Each line of the story becomes a row with the object's index and a step counted from 1.
        // MAIN_1 turns into MAIN_CHAR_NAME_1, and CLIENT into the episode's own clientKey, GUEST.
        // The text stays a key here, while the episode's title above is already looked up.
        Assert.Equal(
            [(1, 1, "A", "MAIN_CHAR_NAME_1"), (1, 2, "B", "GUEST")],
            tables.m_listTableEpisodeDialog.Select(row => (row.prop_id, row.step, row.key, row.talker_name)));
        var served = repository.ReadText("out/server/tables/game.json");
        // The file for the server must match, character for character, what the game holds after
        // loading its own copy, so both sides have the same levels.
        Assert.Equal(Json.Write(SpecDataManager.Instance.data.specStageData), served);
    }

    /// <summary>
    /// Rows and columns of a level count from 0, so the third entry of map_data is row 2, whereas
    /// the rows of a table count from 1. The two hanging cases each take away one of the last two
    /// cells, and the message names the one left. The price 92233720368547758.08 is, in hundredths,
    /// one more than a long can hold.
    /// </summary>
    [Theory]
    [InlineData("levels/002.json", "\"gid\": 2", "\"gid\": 3", "gid is 3")]
    [InlineData("levels/002.json", "cannon_count", "canon_count", "canon_count")]
    [InlineData("levels/002.json", "N:R", "N:RGB", "more than two colours")]
    [InlineData("levels/002.json", "N:R", "Z:R", "unknown cell \"Z:R\"")]
    [InlineData("levels/002.json", "N:R", "N:RX", "unknown cell \"N:RX\"")]
    [InlineData("levels/002.json", "25", "many", "line 1 is not valid JSON")]
    [InlineData("levels/001.json", "N:?", "N:N,DI", "no cell to clear")]
    [InlineData("levels/002.json", "CL,N:B", ",N:B", "row 2, column 1 hangs unattached")]
    [InlineData("levels/002.json", "CL,N:B", "CL,", "row 2, column 0 hangs unattached")]
    [InlineData("levels/002.json", "N:B", "CH:G", "never draws Green")]
    [InlineData("episodes/001/story.json", "\"B\"", "\"C\"", "C has no text")]
    [InlineData("episodes/001/story.json", "\"object\": 1", "\"object\": 4", "no object 4")]
    [InlineData("tables/spec/shop_product.json", "COIN 450", "Coin 450", "COIN_450 needs exactly one row")]
    [InlineData("tables/spec/shop_product.json", "\"2.99\"", "\"92233720368547758.08\"", "the price must look like 1.99")]
    [InlineData("tables/spec/shop_coin.json", "\"item_idx\":4", "\"item_idx\":5", "holds no reward")]
    [InlineData("tables/local/Option.json", "{}", "{ \"MAX_EPISODE\": \"five\" }", "MAX_EPISODE \"five\", which is no whole number")]
    [InlineData("tables/spec/option.json", "{}", "{ \"FREE_COIN_AMOUNT\": \"7.5\" }", "FREE_COIN_AMOUNT \"7.5\"")]
    [InlineData("tables/spec/clear_bonus.json", "[{", "[{},{", "row 1 carries nothing")]
    public void A_slip_in_the_sources_stops_the_build(string file, string right, string wrong, string complaint)
    {
        // Replace changes every occurrence and leaves the file as it was when there is none; the
        // case then fails for want of an error.
        content.Write(file, content.ReadText(file)!.Replace(right, wrong));
        TablesStep.Run(build);
        Assert.Contains(build.Errors, error => error.StartsWith(content.PathOf(file)) && error.Contains(complaint));
    }

    [Theory]
    [MemberData(nameof(UnplayableRows.Changes), MemberType = typeof(UnplayableRows))]
    public void A_level_that_could_not_be_played_to_an_end_stops_the_build_naming_its_field(string change, string field)
    {
        content.Write("levels/002.json", UnplayableRows.Apply(content.ReadText("levels/002.json")!, change));
        TablesStep.Run(build);
        // The level must give exactly one error, and that one has to name the field: a change that
        // sets off a second check fails the test too.
        Assert.Contains(field, Assert.Single(build.Errors, error => error.StartsWith(content.PathOf("levels/002.json"))));
    }
}
