/*
 * Tests DynamicScroll, the list that fills a viewport with a few reused views instead of one for
 * each row. Show puts a list on a screen of 600 by 500, with tiles of 200 by 100 and rows whose
 * value equals their index, so a view's Record tells which row it stands for. The tests then
 * scroll, drag or wheel the list and compare its offset, its views and their sizes with figures
 * worked out from those measures. Settings that affect the layout are given before Show is called.
 */
using OrbitShore.Game;
using OrbitShore.Windowless;

namespace OrbitShore.Tests;

public sealed class DynamicScrollTests : IDisposable
{
    static readonly Template Tile = new("Tile", () => new Row().Sized(200, 100));
    static readonly Template Footer = new("Footer", () => new Node().Sized(200, 100));

    readonly TestGame game = TestGame.WithManagers();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The viewport is five tiles high and the list keeps two more, hence 7. With only 3 rows there
    /// are just 3 views.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(20, 7)]
    [InlineData(10_000, 7)]
    public void The_views_are_bounded_by_the_viewport_and_not_by_the_rows(int rows, int views)
    {
        var list = Show(new(), rows);
        // Kept from before the jump: the same objects in the same order must be there afterwards,
        // which proves they were given new rows and not replaced.
        var made = list.Content.GetAll<Row>();

        list.MoveScrollByIndex(rows - 1, isAnimation: false, 0, MoveScrollIndexType.Last);
        game.Step();

        Assert.Equal(views, made.Count);
        Assert.Equal(made, list.Content.GetAll<Row>());
        // Sorted, since reused views need not lie in the order of their rows.
        Assert.Equal(Enumerable.Range(rows - views, views), made.Select(row => row.Record).Order());
    }

    [Theory]
    [InlineData(ScrollType.Vertical, 1)]
    [InlineData(ScrollType.Vertical, 3)]
    [InlineData(ScrollType.Horizontal, 2)]
    public void Drag_fling_and_wheel_never_leave_a_gap(ScrollType direction, int perLine)
    {
        var list = Show(new() { scrollType = direction, itemCountInLine = perLine }, rows: 10_000);
        var middle = WindowlessGame.ScreenPointOf(list);
        var before = list.Offset;

        // 200 units in a tenth of a second is fast enough to leave the list coasting after the
        // release.
        game.Drag(middle, middle + Onward(list) * 200, seconds: 0.1f);
        var released = list.Offset;
        WatchForGaps(seconds: 3);
        var coasted = list.Offset;
        // Three notches with a positive sign go back towards the first rows, by 120 each, which
        // gives the 360 checked below.
        game.TurnWheel(middle, notches: 3);
        WatchForGaps(seconds: 1);

        Assert.True(released > before + 100 && coasted > released + 200, $"{before}, {released}, {coasted}");
        Assert.Equal(coasted - 360, list.Offset, tolerance: 2);

        void WatchForGaps(float seconds)
        {
            var (item, viewport) = direction == ScrollType.Vertical ? (100, 500) : (200, 600);
            for (var time = 0f; time < seconds; time += WindowlessGame.FrameTime)
            {
                game.Step();
                var shown = list.Content.GetAll<Row>().Select(row => row.Record).ToList();
                // The first row of the line at the leading edge, and below it the last row of the
                // line at the far edge. At offset 250 with items of 100 and 3 in a line, that is
                // row 6 and row 23.
                Assert.Contains((int)(list.Offset / item) * perLine, shown);
                Assert.Contains((int)((list.Offset + viewport) / item) * perLine + perLine - 1, shown);
            }
        }
    }

    /// <summary>
    /// Items lie 110 apart after a padding of 20, so item 10 spans 1120 to 1220. First leaves the
    /// top padding above it (1100), Center puts its middle at 250 (1170 - 250), and Last leaves the
    /// bottom padding below it (1220 + 30 - 500). Index 20 is the footer, held to the end at 1850.
    /// </summary>
    [Theory]
    [InlineData(10, MoveScrollIndexType.First, 1100)]
    [InlineData(10, MoveScrollIndexType.Center, 920)]
    [InlineData(10, MoveScrollIndexType.Last, 750)]
    [InlineData(0, MoveScrollIndexType.Last, 0)]
    [InlineData(20, MoveScrollIndexType.First, 1850)]
    [InlineData(21, MoveScrollIndexType.First, 925)]
    [InlineData(-1, MoveScrollIndexType.First, 925)]
    public void Scrolling_to_an_index_respects_padding_and_the_ends(int index, MoveScrollIndexType place, float offset)
    {
        var list = new DynamicScroll<int> { spacing_Y = 10, padding_top = 20, padding_bottom = 30 };
        // Starting in the middle, at 1850 / 2 = 925, makes it visible that the indexes 21 and -1
        // move nothing.
        list.contentStartPos = ScrollStartPos.Center;
        Show(list, rows: 20, Footer);

        list.MoveScrollByIndex(index, isAnimation: true, 0.3f, place);
        game.Run(0.5f);

        Assert.Equal(offset, list.Offset, tolerance: 0.1);
    }

    [Fact]
    public void A_slow_release_snaps_the_nearest_item_to_the_middle_at_full_size()
    {
        var list = Show(new() { snapItemToCenter = true, shrinkItemOutFocus = true, minShrinkSize = 0.5f }, rows: 20);
        var middle = WindowlessGame.ScreenPointOf(list);

        // Drawn out over a second, so the release starts no fling. At 130 the middle of the view
        // lies at 380, inside item 3, whose own middle at 350 asks for offset 100.
        game.Drag(middle, middle + Onward(list) * 130, seconds: 1);
        game.Run(1);

        Assert.Equal(3, list.GetSelectedItem());
        Assert.Equal(100, list.Offset, tolerance: 0.1);
        // The scale falls by 0.2 for each 100 from the middle. Row 6 is 300 away and would get
        // 0.4, but minShrinkSize holds it at 0.5.
        Assert.Equal([0.6f, 0.8f, 1, 0.8f, 0.6f, 0.5f], list.Content.GetAll<Row>().Where(row => row.Record is >= 1 and <= 6)
            .OrderBy(row => row.Record).Select(row => MathF.Round(row.Node.Scale.X, 2)));
    }

    [Fact]
    public void Items_that_would_fill_a_line_exactly_go_one_fewer_to_it()
    {
        var list = Show(new() { setAutoItemCount = true, fillItemSize = true, spacing_X = 20 }, rows: 20);

        // Three tiles of 200 would take the whole 600, yet the line gets two. They widen to (600 -
        // 20) / 2 = 290, so item 3, second in the second line, has its middle at 290 + 20 + 145 =
        // 455.
        Assert.Equal(2, list.itemCountInLine);
        Assert.Equal(new Vector2(290, 100), list.GetScrollItemByIndex(3)!.Node.Size);
        Assert.Equal(new Vector2(455, -150), list.GetScrollItemByIndex(3)!.Node.AnchoredPosition);
    }

    /// <summary>The way, on the screen, to drag towards later rows.</summary>
    static Vector2 Onward(ScrollView list) => list.Axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>
    /// The list is attached before it gets its rows, and one step is run so that the views exist
    /// when the caller looks at them.
    /// </summary>
    DynamicScroll<int> Show(DynamicScroll<int> list, int rows, Template? footer = null)
    {
        game.Attach(Kit.Screen(Depths.Overlay, Kit.Scroller(list, new Node()).Sized(600, 500)));
        list.SetScroll([.. Enumerable.Range(0, rows)], Tile, footer);
        game.Step();
        return list;
    }

    sealed class Row : DynamicScrollItem<int>
    {
        /// <summary>
        /// Changes whenever the view is reused for another row.
        /// </summary>
        public int Record { get; private set; }

        public override void SetData(int data, int index, DynamicScroll<int> parentScroll)
        {
            base.SetData(data, index, parentScroll);
            Record = data;
        }
    }
}
