/*
 * Drives a horizontal scroller of five panels with simulated drags and wheel turns, and checks
 * which panel it settles on. FivePanels builds the view and lets it lay itself out; a test then
 * gives input, runs the game for a second so that the movement can end, and reads the position.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class SnapScrollViewTests
{
    const float PanelWidth = 500;

    static readonly Vector2 Middle = new(360, 640);

    /// <summary>
    /// A drag to the left raises the offset. From panel 2, at 1000, a slow drag of -200 ends at
    /// 1200, nearest to 2, and one of -300 at 1300, nearest to 3. In a tenth of a second 80 units
    /// are enough to turn the panel. The last two rows stop at the ends, and a start of 9 counts as
    /// panel 4.
    /// </summary>
    [Theory]
    [InlineData(2, -200, 1, 2)]
    [InlineData(2, -300, 1, 3)]
    [InlineData(2, -80, 0.1f, 3)]
    [InlineData(2, 80, 0.1f, 1)]
    [InlineData(0, 300, 0.1f, 0)]
    [InlineData(9, -300, 0.1f, 4)]
    public void A_slow_drag_rests_on_the_nearest_panel_and_a_fling_on_the_next(
        int start, float distance, float seconds, int panel)
    {
        using var game = TestGame.Empty();
        var view = FivePanels(game, start);
        game.Drag(Middle, Middle + new Vector2(distance, 0), seconds);
        game.Run(1);
        Assert.Equal(panel * PanelWidth, view.Offset, 0.1f);
    }

    [Fact]
    public void The_wheel_turns_a_panel_for_each_whole_notch()
    {
        using var game = TestGame.Empty();
        var view = FivePanels(game, start: 1);
        // Half notches add up: the first leaves panel 2 in place and the second turns to 3. Nine
        // notches back stop at panel 0 and the surplus is dropped, or the last notch could not
        // reach panel 1.
        foreach (var (notches, panel) in new[] { (-1, 2), (-0.5f, 2), (-0.5f, 3), (9, 0), (-1, 1) })
        {
            game.TurnWheel(Middle, notches);
            game.Run(1);
            Assert.Equal(panel, view.Place, 0.001f);
        }
    }

    static SnapScrollView FivePanels(TestGame game, int start)
    {
        var view = new SnapScrollView { Axis = Axis.Horizontal, StartingPanel = start }.Sized(PanelWidth);
        var panels = Kit.Row(spacing: 0, [.. Enumerable.Range(0, 5).Select(_ => new Node().Sized(PanelWidth))]);
        game.Attach(Kit.Screen(0, Kit.Scroller(view, panels)));
        game.Run(0.1f);
        return view;
    }
}
