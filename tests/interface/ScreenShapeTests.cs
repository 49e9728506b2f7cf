/*
 * Checks how the canvas and notch helpers react to four screen sizes.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class ScreenShapeTests
{
    /// <summary>
    /// Tall begins at exactly twice the width: 2159 / 1080 falls just short. The last two sizes
    /// have nearly the same ratio, about 2.165 and 2.164, yet one counts as notched.
    /// </summary>
    [Theory]
    [InlineData(1080, 2159, false, false)]
    [InlineData(1080, 2160, true, false)]
    [InlineData(1125, 2436, true, true)]
    [InlineData(1242, 2688, true, false)]
    public void Only_a_tall_screen_changes_the_match_and_only_the_notched_one_moves_things(
        int width, int height, bool isTall, bool isNotched)
    {
        using var game = TestGame.WithManagers(new() { Size = (width, height) });
        var (mark, panel) = (new NotchScreenPosition(), new NotchScreenPanel(NotchScreenPanel.SupportNotchType.ReduceTop));
        var canvas = game.Attach(Kit.Screen(Depths.Scene, mark, panel.Sized(200)).With(new SupportNotchScreenCanvasScaler(0.3f)));
        game.Step();

        Assert.Equal(isTall, canvas.Node.Require<CanvasScaler>().MatchWidthOrHeight == 0.3f);
        // The notch takes 80 units: the mark moves down by them and the panel shrinks from 200 to
        // 120.
        Assert.Equal(isNotched ? (-80f, 120f) : (0f, 200f), (mark.Node.AnchoredPosition.Y, panel.Node.Size.Y));
    }
}
