/*
 * Checks the text form of a level and the board built from it. Rows of SpecStageData are turned
 * into StageData and back, and the results are compared as JSON or as cell tokens, so a value lost
 * in either direction shows up. The later tests work on the board itself: shrinking it, finding
 * the cell under a point, and colouring the random "?" cells through BubbleClustering. Those that
 * colour cells hold a TestGame open while they run.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public class LevelTextTests
{
    /// <summary>
    /// A token need not come back as it went in. An unknown colour is dropped but its kind stays
    /// (CH:X gives CH:), a third part is cut off, and a token that can't be used as a whole is
    /// written as empty text.
    /// </summary>
    [Theory]
    [InlineData("N:RB", "N:RB")]
    [InlineData("N:", "N:")]
    [InlineData("CH:X", "CH:")]
    [InlineData("SL:?:more", "SL:?")]
    [InlineData("WA:AP", "WA:AP")]
    [InlineData("BL", "BL")]
    [InlineData("BO:R", "")]
    [InlineData("XX:R", "")]
    [InlineData("~~~~", "")]
    public void A_cell_reads_and_writes_back(string token, string written) =>
        Assert.Equal(written, StageDataConverter.BubbleToString(StageDataConverter.StringToBubble(token)));

    [Fact]
    public void A_level_survives_being_copied_and_written()
    {
        // Six cells for a board of 3 by 2, listed row by row, so the fourth token, CL, lands at
        // row 1, column 0. The second token is empty and has to stay an empty cell.
        var row = new SpecStageData
        {
            gid = 20, board_width = 3, board_height = 2, first_cannon_color = "[R,?,A]", cannon_proportion = "[1,2,3]",
            cluster_proportion = "[0,1,2,3,4,5,6]", map_data = "N:R,,BO,CL,DI,TH",
        };
        // Goes through the copy constructor as well, so a field that it forgot would be missing
        // from the JSON compared below.
        var stage = new StageData(new StageData(row));
        Assert.True(stage.isGiftBoxStage);
        Assert.IsType<Bubble_Cloud>(stage.bubbles[1][0]);
        Assert.Equal(Json.Write(row), Json.Write(new SpecStageData(stage)));
    }

    [Fact]
    public void A_blank_level_and_a_blank_row_keep_the_form_that_the_servers_and_the_editor_share()
    {
        // An 11 by 11 board has 121 cells, hence 120 commas between empty tokens.
        Assert.Equal(
            """{"gid":7,"board_width":11,"board_height":11,"cluster_count":1,"cannon_count":100,"star_score_1":1000,"star_"""
            + """score_2":3000,"star_score_3":6000,"first_cannon_color":"[]","cannon_proportion":"[100,100,100,100,100,100]","""
            + $$"""
              "cluster_proportion":"[1,1,1,1,1,1]","map_data":"{{new string(',', 120)}}"}
              """,
            Json.Write(new SpecStageData(new StageData(7))));

        // A row without sizes becomes a 10 by 10 board, not the 11 by 11 of a new stage, and its
        // blank proportion is read as six times 100 where a new stage writes six times 1.
        var blankRow = new StageData(new SpecStageData());
        Assert.Equal((10, 10, 0), (blankRow.bubbles.Count, blankRow.bubbles[9].Count, blankRow.bubbles.Occupied().Count()));
        Assert.Equal([100, 100, 100, 100, 100, 100], blankRow.clusterProportion.Values);
        Assert.False(new StageData(10).isGiftBoxStage);
    }

    /// <summary>
    /// The last row gives a width only, so the complaint names the height of 10 that stands in for
    /// the missing one.
    /// </summary>
    [Theory]
    [InlineData("""{"gid":9,"cluster_proportion":"[]"}""", "cluster_proportion")]
    [InlineData("""{"gid":9,"map_data":"N:RGB"}""", "N:RGB")]
    [InlineData("""{"gid":9,"board_width":1,"board_height":1,"map_data":"BO,BO"}""", "too many")]
    [InlineData("""{"gid":9,"board_width":0}""", "0 x 10")]
    public void A_bad_row_says_what_is_wrong_and_leaves_the_record_alone(string json, string complaint)
    {
        // The target is a fresh stage 7, and it must still equal one after the failure. A
        // converter that wrote fields before it had checked the whole row would fail here.
        var stage = new StageData(7);
        var error = Assert.Throws<FormatException>(
            () => StageDataConverter.ConvertPacketToStageData(Json.Read<SpecStageData>(json), stage));
        Assert.Contains(complaint, error.Message);
        Assert.Equal(Json.Write(new SpecStageData(new StageData(7))), Json.Write(new SpecStageData(stage)));
    }

    [Fact]
    public void Shrinking_reports_only_the_bubbles_it_cuts_off()
    {
        // The B stands in column 10. Cutting the width to 9 also removes the empty column 9, which
        // must not be reported. What remains is 9 x 2 = 18 cells, or 17 commas.
        var stage = TestGame.Stage("R,,,,,,,,,,B");
        List<BubblePos> written = [];
        stage.CellWritten += (_, pos) => written.Add(pos);
        stage.SetBoardSize(9, 2);
        Assert.Equal([new(10, 0)], written);
        Assert.Equal("N:R" + new string(',', 17), new SpecStageData(stage).map_data);
    }

    /// <summary>
    /// A width of 750 over 10 columns makes 75 a cell, so x = 749 is still column 9. A point left
    /// of the board gives column -1: the result is not clamped, and callers have to check it.
    /// </summary>
    [Theory]
    [InlineData(10, -60, 0, 0)]
    [InlineData(30, -70, 0, 1)]
    [InlineData(-80, -20, -1, 0)]
    [InlineData(749, -20, 9, 0)]
    [InlineData(714, -97, 9, 1)]
    public void A_point_finds_its_cell(float x, float y, int column, int row) =>
        Assert.Equal(new(column, row), BoardUtils.GetNearestBubblePos(new Node().Sized(750), 10, new(x, y)));

    /// <summary>
    /// In the first case R is barred by the neighbour, which leaves O. In the second only B has
    /// weight, so it is used beside a B all the same. In the last, CH:? has no random cell next to
    /// it and takes the G beside it, though G has no weight.
    /// </summary>
    [Theory]
    [InlineData(1, "[1,1,0,0,0,0]", "R,?,?/?,?", "N:R,N:O,N:O,N:O,N:O")]
    [InlineData(3, "[0,0,0,5,0,0]", "B,?,?/?,?", "N:B,N:B,N:B,N:B,N:B")]
    [InlineData(0, "", "?,?", "N:R,N:R")]
    [InlineData(1, "[1,0,0,0,0,0]", "?,?,,,,G,CH:?", "N:R,N:R,N:G,CH:G")]
    public void Random_cells_avoid_their_neighbours_colours_unless_they_stand_alone(
        int clusters, string weights, string map, string expected)
    {
        using var game = TestGame.Empty();
        var stage = TestGame.Stage(map);
        var proportion = new StageData(new SpecStageData { cluster_proportion = weights }).clusterProportion;
        BubbleClustering.ClusterBoard(stage.bubbles, proportion, stage.boardWidth, stage.boardHeight, clusters);
        Assert.Equal(expected,
            string.Join(',', stage.bubbles.Occupied().Select(cell => StageDataConverter.BubbleToString(cell.Content))));
    }

    [Fact]
    public void A_cluster_count_above_the_random_cells_gives_each_its_own_cluster()
    {
        // Each call starts its own game, so that both runs begin from the same state and their
        // colours can be compared. The map has 8 random cells, so 8 clusters already means one for
        // each cell.
        string ColouredWith(int clusters)
        {
            using var game = TestGame.Empty();
            var stage = TestGame.Stage("?,?,?/?,?,?/?,?");
            var proportion = new StageData(new SpecStageData { cluster_proportion = "[1,1,1,1,0,0]" }).clusterProportion;
            BubbleClustering.ClusterBoard(stage.bubbles, proportion, stage.boardWidth, stage.boardHeight, clusters);
            return string.Join(',', stage.bubbles.Occupied().Select(cell => StageDataConverter.BubbleToString(cell.Content)));
        }

        Assert.Equal(ColouredWith(8), ColouredWith(int.MaxValue));
    }
}
