/*
 * Uses the level editor as a designer would, but in a game without a window: a test opens the
 * editor, taps, types, drags or scrolls, and then compares the level, the notice or the stored
 * file. Controls are reached by type or by a name such as SetBoardHeight, so renaming one breaks
 * the tests that use it. Several checks compare the whole level as JSON before and after, which
 * also shows a change in a field the test never touched.
 */
using System.Text.Json.Nodes;
using OrbitShore.Game;
using OrbitShore.Windowless;

namespace OrbitShore.Tests;

/// <summary>The editor as a designer uses it: palettes, board, fields, clipboard and play test.</summary>
public sealed class EditorTests
{
    /// <summary>
    /// Read anew at each use, since changing level or restarting alters what the editor holds; an
    /// object kept in a local could be a level already left.
    /// </summary>
    static StageData Level => MapToolManager.stageData!;

    /// <summary>
    /// Commas before a bubble stay, so its place in the text tells the column, and those after the
    /// last bubble are trimmed: ",N:G" is green in column 1.
    /// </summary>
    static string Row(int y) => string.Join(',', Level.bubbles[y].Select(StageDataConverter.BubbleToString)).TrimEnd(',');

    [Fact]
    public void Every_kind_is_painted_copied_pasted_saved_and_found_after_a_restart()
    {
        using var game = TestGame.InEditor();
        // The colours are set first, so the kinds that carry two come out with RB while the
        // others, such as CL, go without.
        game.Pick<MapToolBubbleAdditionalColorButton>("Blue");
        game.Pick<MapToolBubbleColorButton>("Red");
        foreach (var (x, kind) in game.App.Root.GetAll<MapToolObstacleButton>().Index())
        {
            game.Tap(kind);
            game.Tap(game.CellPoint(x, 0));
        }
        game.Tap(game.App.Root.GetAll<MapToolFirstCannonButton>()[4]);
        game.Fill("SetCannonProportion", "7");
        game.Fill("SetClusterPurple", "9");
        game.Fill("SetGoal2", "8000");
        game.Tap("CopyBoard");
        Assert.Equal("Copy Success", game.ReadNotice());

        // The next level starts with nothing in row 0, so what is found there later can come only
        // from the paste.
        game.Tap("NextLevel");
        Assert.Equal((2, ""), (Level.gid, Row(0)));
        game.Tap("PasteBoard");
        game.Tap("SaveLevel");
        Assert.Equal("Save Success", game.ReadNotice());
        game.Restart();
        game.AwaitEditor();
        game.Fill("OnLevelTextEndEdit", "2");
        game.AwaitEditor();

        Assert.Equal("N:RB,CH:RB,SL:RB,WA:RB,CL,DI,BL,BO,TH", Row(0));
        // The number stays 2 although the copy came from level 1: a paste brings the content and
        // not the gid.
        Assert.Equal((2, 2, 8000), (Level.gid, MapToolManager.maxLevel, Level.starScore[2]));
        Assert.Equal((7, 9), (Level.cannonProportion[BubbleColor.Red], Level.clusterProportion[BubbleColor.Purple]));
        Assert.Equal([BubbleColor.Green], Level.firstCannonColor);
    }

    [Fact]
    public void The_palettes_never_offer_an_impossible_bubble()
    {
        using var game = TestGame.InEditor();
        // Names the marked buttons in tree order, which comes out as colour, additional colour and
        // obstacle, one mark for each palette.
        string Marked() => string.Join(' ', game.App.Root.GetAll<MapToolPaletteButton>()
            .Where(button => button.imageSelect.Node.Active).Select(button => button.textName.Value));

        // A bubble can't have one colour twice. Whichever palette was picked last, it is the
        // additional colour that falls back to None.
        game.Pick<MapToolBubbleColorButton>("Red");
        game.Pick<MapToolBubbleAdditionalColorButton>("Red");
        Assert.Equal("Red None Plain", Marked());
        game.Pick<MapToolBubbleAdditionalColorButton>("Blue");
        game.Pick<MapToolBubbleColorButton>("Blue");
        Assert.Equal("Blue None Plain", Marked());
        // A bomb carries no colour, so picking it resets both colour palettes; picking a colour
        // puts the obstacle back to Plain.
        game.Pick<MapToolBubbleAdditionalColorButton>("Green");
        game.Pick<MapToolObstacleButton>("Bomb");
        Assert.Equal("Erase None Bomb", Marked());
        game.Pick<MapToolBubbleColorButton>("Red");
        Assert.Equal("Red None Plain", Marked());
    }

    [Fact]
    public void A_drag_paints_every_cell_it_crosses_however_quick_and_does_not_scroll()
    {
        using var game = TestGame.InEditor();
        game.Fill("SetBoardHeight", "40");
        game.Pick<MapToolBubbleColorButton>("Green");
        // With no time for the drag the pointer jumps from column 1 to 5, so the editor must fill
        // in columns 2 to 4 itself. Moving on to column 9 afterwards paints nothing, hence 5
        // bubbles on the whole board.
        game.Drag(game.CellPoint(1, 2), game.CellPoint(5, 2), seconds: 0);
        game.MovePointer(game.CellPoint(9, 2));
        Assert.Equal((",N:G,N:G,N:G,N:G,N:G", 5), (Row(2), game.Cells.Count(cell => cell.bubble is not null)));

        // A board of 40 rows is tall enough to scroll, so an offset of 0 shows that the drag only
        // painted.
        game.Drag(game.CellPoint(3, 12), game.CellPoint(3, 4));
        Assert.Equal(0, MapToolBoard.Instance.ScrollOffset);
    }

    [Fact]
    public void A_tall_level_has_views_only_for_the_rows_in_view()
    {
        using var game = TestGame.InEditor();
        (int First, int Last, int Views) Shown() => (game.Cells[0].pos.y, game.Cells[^1].pos.y, game.Cells.Count);
        game.Fill("SetBoardHeight", "1000");
        // 18 rows of 11 cells make 198 views, where the level has 11,000 cells.
        Assert.Equal((0, 17, 18 * 11), Shown());

        var bar = game.App.Root.GetBelow<ScrollBar>()!;
        var middle = WindowlessGame.ScreenPointOf(bar);
        game.Drag(middle, middle.WithY(0), seconds: 0);
        Assert.Equal((982, 999, 18 * 11), Shown());
        game.TurnWheel(game.CellPoint(5, 990), notches: 3);
        game.Run(1);
        Assert.Equal((972, 990, 19 * 11), Shown());

        // The board shrinks while scrolled far down, so the view must come back to rows that still
        // exist and can be tapped.
        game.Fill("SetBoardHeight", "5");
        Assert.Equal((0, 4, 5 * 11), Shown());
        Assert.True(WindowlessGame.CanTap(game.Cells[0]));
    }

    [Fact]
    public void A_bad_entry_gives_way_to_the_value_before()
    {
        using var game = TestGame.InEditor();
        var before = Json.Write(new SpecStageData(Level));
        // Width runs from 1 to 50 and height from 1 to 1000, so 0, 51 and 1001 lie just outside.
        // Others are not whole numbers, as abc and 1.5, or exceed 32 bits, as 99999999999.
        foreach (var (field, entry, shown) in new[]
        {
            ("SetBoardWidth", "-3", "11"), ("SetBoardWidth", "0", "11"), ("SetBoardWidth", "51", "11"),
            ("SetBoardHeight", "0", "11"), ("SetBoardHeight", "1001", "11"),
            ("SetCannonCount", "abc", "100"), ("SetCannonCount", "0", "100"), ("SetCannonCount", "1000", "100"),
            ("SetClusterCount", "51", "1"), ("SetGoal0", "99999999999", "1000"), ("SetClusterRed", "1.5", "1"),
            ("SetCannonProportion", "-1", "100"), ("OnLevelTextEndEdit", "x", "1"), ("OnLevelTextEndEdit", "0", "1"),
        })
        {
            game.Fill(field, entry);
            Assert.Equal((field, shown), (field, game.App.Root.Find(field)!.Require<TextField>().Value));
        }
        Assert.Equal(before, Json.Write(new SpecStageData(Level)));
    }

    [Theory]
    [InlineData("SaveLevel", "Save Success")]
    [InlineData("CopyBoard", "Copy Success")]
    [InlineData("OnClickGamePlay", "Game")]
    public void Save_copy_and_play_test_take_the_level_as_it_stands_and_drop_a_number_still_being_typed(
        string button, string outcome)
    {
        // Level 2 is stored beforehand so that the 2 typed below could be loaded; otherwise the
        // absence of a load would prove little.
        using var game = TestGame.InEditor(prepare: game =>
            game.Data.Write("levels/002.json", Json.Write(new SpecStageData(new StageData(2)))));
        game.Fill("SetCannonCount", "42");
        game.Tap("OnLevelTextEndEdit");
        game.Type("2");
        var sent = game.Network.Sent.Count;

        game.Tap(button);
        // Order matters in the last case: PlayTested first runs until the game scene is up, and
        // then the level is read from GameManager. The scene name takes the place of a notice.
        var (said, taken) = button switch
        {
            "SaveLevel" => (game.ReadNotice(), game.Data.ReadText("levels/001.json")!),
            "CopyBoard" => (game.ReadNotice(), game.Clipboard),
            _ => (PlayTested(), Json.Write(new SpecStageData(GameManager.currentStageData!))),
        };
        var row = JsonNode.Parse(taken)!;
        Assert.Equal((outcome, 1, 42), (said, (int)row["gid"]!, (int)row["cannon_count"]!));
        Assert.Equal("1", game.App.Root.Find("OnLevelTextEndEdit")!.Require<TextField>().Value);
        Assert.DoesNotContain(game.Network.Sent.Skip(sent), request => request.Url.EndsWith("/load_game"));

        string PlayTested()
        {
            game.RunUntil(SceneType.Game);
            return game.Scene.ToString();
        }
    }

    [Fact]
    public void The_height_buttons_keep_to_the_bounds_of_a_level()
    {
        using var game = TestGame.InEditor();
        game.Fill("SetBoardHeight", "1");
        game.Tap("ReduceBoardHeight");
        Assert.Equal(1, Level.boardHeight);
        game.Fill("SetBoardHeight", "1000");
        game.Tap("AddBoardHeight");
        Assert.Equal(1000, Level.boardHeight);
    }

    [Fact]
    public void A_board_without_cells_is_neither_saved_nor_played()
    {
        using var game = TestGame.InEditor();
        List<string> logged = [];
        Log.Written += entry => logged.Add(entry.Message);
        // Set on the level directly, because the width field turns a 0 down.
        Level.SetBoardSize(0, 11);
        game.Tap("SaveLevel");
        Assert.Equal("Save Failed", game.ReadNotice());
        Assert.Contains("Level 1 was not saved: board_width is 0, but must be from 1 to 50.", logged);
        game.Tap("OnClickGamePlay");
        game.ReadNotice();
        Assert.Equal(SceneType.MapTool, game.Scene);
        Assert.DoesNotContain(game.Network.Sent, sent => sent.Url.EndsWith("/save_game"));
    }

    [Fact]
    public void A_paste_that_is_no_level_changes_nothing()
    {
        using var game = TestGame.InEditor();
        var before = Json.Write(new SpecStageData(Level));
        foreach (var text in new[]
        {
            "", "hello", "[1]", "{}", """{"gid":9,"map_data":null}""", """{"gid":9,"map_data":"N:RGB"}""",
            """{"map_data":"","cannon_proportion":"[1,2]"}""", """{"map_data":"","cluster_proportion":"[1,1,1,1,1,1,1]"}""",
            """{"map_data":"","board_width":51}""", """{"map_data":"","cannon_count":-1}""",
        })
        {
            game.Clipboard = text;
            game.Tap("PasteBoard");
            Assert.Equal((text, "Paste Fail", before), (text, game.ReadNotice(), Json.Write(new SpecStageData(Level))));
        }
    }

    [Fact]
    public void A_level_that_could_not_be_played_to_an_end_is_neither_pasted_nor_loaded()
    {
        var sound = Json.Write(new SpecStageData { gid = 2, board_width = 2, board_height = 1, map_data = "N:R,N:B" });
        using var game = TestGame.InEditor(game => game.Data.Write("levels/002.json", sound));
        var before = Json.Write(new SpecStageData(Level));
        List<string> logged = [];
        Log.Written += entry => logged.Add(entry.Message);
        // Each change is made to a sound row, so the refusal comes from that change. The log is
        // cleared before each tap, so that the entry found belongs to it and must name the field.
        foreach (var (change, field) in UnplayableRows.All)
        {
            var row = UnplayableRows.Apply(sound, change);
            game.Clipboard = row;
            logged.Clear();
            game.Tap("PasteBoard");
            var pasted = (game.ReadNotice(), logged.Single());
            game.Data.Write("levels/002.json", row);
            logged.Clear();
            game.Tap("NextLevel");
            var loaded = (game.ReadNotice(), logged.Single(line => line.Contains("loaded")));
            Assert.Equal((change, "Paste Fail", "Load Failed"), (change, pasted.Item1, loaded.Item1));
            Assert.Contains(field, pasted.Item2);
            Assert.Contains(field, loaded.Item2);
            Assert.Equal(before, Json.Write(new SpecStageData(Level)));
        }

        // With the sound row back the same tap loads level 2, so the rows caused the failures
        // above.
        game.Data.Write("levels/002.json", sound);
        game.Tap("NextLevel");
        game.AwaitEditor();
        Assert.Equal((2, "N:R,N:B"), (Level.gid, Row(0)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_play_test_turns_upright_and_comes_back_to_the_same_place(bool playedOut)
    {
        using var game = TestGame.InEditor();
        game.Fill("SetBoardHeight", "30");
        // One ball lets a single shot end the play test.
        game.Fill("SetCannonCount", "1");
        game.Pick<MapToolBubbleColorButton>("Random");
        game.Tap(game.CellPoint(0, 0));
        game.TurnWheel(game.CellPoint(0, 0), notches: -2);
        game.Run(1);

        game.Tap("OnClickGamePlay");
        game.RunUntil(() => game.Scene == SceneType.Game && game.Cannon.isCannonTurn && game.TopPopup == PopupType.PopupNone);
        Assert.Equal(new(720, 1280), Screen.Size);
        if (playedOut)
            game.Fire(80);
        else
            game.Tap("OnPressEscapeButton");
        game.RunUntil(SceneType.MapTool);

        Assert.Equal((new Vector2(1280, 720), "N:?"), (Screen.Size, Row(0)));
        // Two notches of 120 each made this offset before the play test, and it has to survive the
        // change of scene and the turn of the screen.
        Assert.Equal(240, MapToolBoard.Instance.ScrollOffset, tolerance: 0.1);
        game.Tap("AddBoardHeight");
        Assert.Equal(31, Level.boardHeight);
    }
}
