/*
 * Plays a transition from a red view to a blue one and samples the top row of the screen on the
 * way and after the end. The wipe brings in blue from the left, the curl from the right.
 */
using OrbitShore.Game;
using SkiaSharp;

namespace OrbitShore.Tests;

public sealed class CameraTransitionTests
{
    [Theory]
    [InlineData(false, "blue red")]
    [InlineData(true, "red blue")]
    public void Both_views_share_the_screen_on_the_way_and_the_second_stays(bool curls, string onTheWay)
    {
        using var game = TestGame.Empty();
        using var paper = SKSurface.Create(new SKImageInfo(4, 4));
        paper.Canvas.Clear(SKColors.White);
        var white = new Sprite("white", paper.Snapshot());
        var (from, to) = (View(depth: 1, new(1, 0, 0)), View(depth: 0, new(0, 0, 1)));
        CameraTransition transition = curls ? new PageCurl(from, to) { Angle = 178 } : new Wipe(from, to);

        from.Run(transition.Play(seconds: 1));
        game.Run(0.35f);
        Assert.Equal(onTheWay, Edges());
        // Red and blue both above 64 in one pixel show that the views blend somewhere along the
        // row.
        Assert.Contains(TopRow().Chunk(4), pixel => pixel is [> 64, _, > 64, _]);
        // Brings the total to 1.05 seconds, just past the transition's one second.
        game.Run(0.7f);
        Assert.Equal("blue blue", Edges());

        Camera View(float depth, Color color) =>
            game.Attach(Kit.Screen(depth, Image.Of(white).Tinted(color).Stretched())).Camera!;

        static byte[] TopRow() => Screen.Capture().ToPixels(Screen.Width, Screen.Height)[..(Screen.Width * 4)];

        static string Edges()
        {
            var row = TopRow();
            return $"{NameOf(row[..3])} {NameOf(row[^4..^1])}";
        }

        // An impure colour is returned as hex, so a failed assertion shows what was there.
        static string NameOf(byte[] pixel) => pixel switch
        {
            [> 240, < 16, < 16] => "red",
            [< 16, < 16, > 240] => "blue",
            _ => Convert.ToHexString(pixel),
        };
    }
}
