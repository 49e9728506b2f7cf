/*
 * Draws one small tinted image twice, through the SkiaSharp canvas and through Blitter, and
 * compares the results byte by byte. Both drawings go through Drawn, which gives them the same
 * background and clip, so a difference can come only from the drawing itself. Up to eight channel
 * bytes, two pixels' worth, may differ by more than 4. Without AVX2 the comparison is skipped and
 * TryDraw only has to return false.
 */
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace OrbitShore.Tests;

public class BlitterTests
{
    const int Side = 97;

    /// <summary>
    /// Smaller than the surface on all four sides, so a blit that ignored the clip would paint over
    /// background that the library leaves alone.
    /// </summary>
    static readonly SKRectI Clip = new(11, 6, 84, 90);

    [Theory]
    [InlineData(0, 1, 1, 20, 30, 0xffffffff, false)]
    [InlineData(0, 1, 1, -9, -14, 0x80ff8040, false)]
    [InlineData(0, 1, 1, 70, 75, 0xc04080ff, true)]
    [InlineData(0, 1, 1, 20.3f, 30.6f, 0xffffffff, false)]
    [InlineData(0, -2.3f, 0.7f, 90, 30, 0xffffffff, false)]
    [InlineData(33, 1.7f, 1.7f, 50, -8, 0xa0ffd54a, false)]
    [InlineData(90, 1, 1, 60, 20, 0xffffffff, false)]
    [InlineData(200, 6, 5, 120, 150, 0xff45b8ff, true)]
    [InlineData(10, 1e-6f, 1, 40, 40, 0xffffffff, false)]
    [InlineData(10, 1, 1, 1e12f, 40, 0xffffffff, false)]
    public void It_draws_what_the_drawing_library_would(
        float degrees, float scaleX, float scaleY, float x, float y, uint color, bool additive)
    {
        var m = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        m.Translation = new(x, y);
        using var image = Blob();
        using var blitter = new Blitter();
        using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint, BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver };

        var expected = Drawn(canvas =>
        {
            // Matrix3x2 transforms row vectors and SKMatrix column vectors, so M21 goes in the
            // second place and M12 in the fourth.
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
        });
        var actual = Drawn(canvas =>
        {
            blitter.Begin(canvas);
            // Even an image squeezed to 0.000037 pixels wide, or moved 1e12 away, must be reported
            // as drawn when AVX2 is there.
            Assert.Equal(Avx2.IsSupported, blitter.TryDraw(image, m, color, additive));
        });

        // The two may disagree about a pixel whose centre lies on the very edge.
        if (Avx2.IsSupported)
            Assert.InRange(expected.Zip(actual).Count(pair => Math.Abs(pair.First - pair.Second) > 4), 0, 8);
    }

    static byte[] Drawn(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Bgra8888));
        surface.Canvas.Clear(new SKColor(30, 90, 160));
        surface.Canvas.ClipRect(Clip);
        draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        // Copied because the span points into the surface, which is disposed on return.
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>Lopsided, opaque at two of its edges and clear at the others.</summary>
    static SKImage Blob()
    {
        using var surface = SKSurface.Create(new SKImageInfo(37, 29, SKColorType.Bgra8888));
        using var shader = SKShader.CreateRadialGradient(new(6, 3), 30,
            [SKColors.White, SKColors.Coral, SKColors.Green.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
