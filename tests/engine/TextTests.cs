/*
 * Draws texts on a small stage and judges them by the pixels that light up, by the memory a frame
 * allocates and by the faults reported. Show adds a text, Frame draws it, and InkAfterFrame draws
 * once more and returns the box around the bright pixels. Since each of these calls moves the
 * stage on by a frame, their number and order matter to the tests.
 */
using SkiaSharp;

namespace OrbitShore.Tests;

public sealed class TextTests : IDisposable
{
    readonly TextStage stage = new(width: 360, height: 640);

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(1.7f)]
    public void Capitals_are_centred_on_the_node_both_in_motion_and_at_rest(float scale)
    {
        // The expected middle follows from a stage that shows layout units at half size around its
        // centre, with y upwards: 180 + 100 / 2 = 230 and 320 - 200 / 2 = 220. A capital is then
        // about 36 pixels high at scale 1.
        var text = stage.Show(new Text { Value = "HH", FontSize = 100 }.Sized(300, 120).At(100, 200).Scaled(0.5f));
        stage.Frame();
        text.Scaled(scale);
        // The first frame comes right after the change of scale and the second with nothing
        // changed, so both ways of drawing must agree.
        for (var frame = 0; frame < 2; frame++)
        {
            var ink = InkAfterFrame();
            Assert.InRange(ink.MidX, 229, 231);
            Assert.InRange(ink.MidY, 219, 221);
            Assert.InRange(ink.Height, 36 * scale - 2, 36 * scale + 2);
        }
    }

    [Fact]
    public void Typing_reveals_letters_in_their_final_places()
    {
        var text = stage.Show(new Text { Value = "HHHH", FontSize = 100 });
        var whole = InkAfterFrame();
        text.VisibleCharacters = 2;
        var half = InkAfterFrame();
        // The text is centred, so laying out just the two visible letters would move the left edge
        // inwards.
        Assert.Equal(whole.Left, half.Left);
        Assert.InRange(half.Right, whole.MidX - 8, whole.MidX);
    }

    [Fact]
    public void A_steady_text_allocates_nothing_even_while_it_fades_and_moves()
    {
        var text = stage.Show(new Text { Value = "Level 12", OutlineWidth = 3 }.Sized(300, 60));
        // The first frames may allocate while the text is prepared; counting starts after them and
        // covers this thread.
        stage.Frame();
        stage.Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        (text.Color, text.Node.Position) = (Color.White.WithAlpha(0.5f), new Vector2(3.3f, 7));
        stage.Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Faults_are_reported_for_drawn_texts_only()
    {
        stage.Show(new Text { Value = "Shrinks to fit" }.Sized(120, 40));
        stage.Show(new Text { Value = "Far too long for this" }.Sized(60, 40));
        // It is too long as well, but hidden, so it must be absent from the report.
        stage.Show(new Text { Value = "Hidden and far too long" }.Sized(60, 40).Hidden());
        stage.Show(new Text { Value = "🦀" });
        stage.Frame();
        Assert.Equal(["Far too long for this"], Diagnostics.Overflowing);
        Assert.Equal(["🦀"], Diagnostics.MissingGlyphs);
    }

    /// <summary>
    /// Pixels are numbered row by row, so the first and last lit ones give the top and bottom,
    /// while left and right need a search over all columns. With a width of 360, index 79,561 is
    /// row 221, column 1. The right and bottom edges lie one past the ink. A frame without any
    /// bright pixel makes Min throw.
    /// </summary>
    SKRect InkAfterFrame()
    {
        stage.Frame();
        var width = stage.Pixels.Width;
        var lit = stage.Pixels.Pixels.Index().Where(pixel => pixel.Item.Red > 140).Select(pixel => pixel.Index).ToList();
        return new SKRect(lit.Min(at => at % width), lit[0] / width, lit.Max(at => at % width) + 1, lit[^1] / width + 1);
    }
}
