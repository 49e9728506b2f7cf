using SkiaSharp;

namespace OrbitShore.ContentBuilder;

/// <summary>Traces a picture's edges in white on squared blue paper.</summary>
static class Blueprint
{
    const int GridPitch = 48;

    /// <summary>Steps in colour below the first are shading, and those above the second are full lines.</summary>
    const float FaintEdge = 14, FullEdge = 90;

    static readonly SKColor Paper = new(0x1d, 0x55, 0xad);

    /// <summary>Draws over the picture it is given.</summary>
    public static SKBitmap Of(SKBitmap picture)
    {
        var (source, width) = (picture.Pixels, picture.Width);
        var traced = new SKColor[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            var right = x + 1 < width ? i + 1 : i;
            var below = i + width < source.Length ? i + width : i;
            var edge = float.Hypot(Step(source[i], source[right]), Step(source[i], source[below]));
            var grid = x % GridPitch == 0 || y % GridPitch == 0 ? 0.16f : 0;
            var ink = Math.Clamp((edge - FaintEdge) / (FullEdge - FaintEdge), grid, 0.92f);
            traced[i] = new(Whitened(Paper.Red, ink), Whitened(Paper.Green, ink), Whitened(Paper.Blue, ink));
        }
        picture.Pixels = traced;
        return picture;
    }

    static float Step(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    static byte Whitened(byte channel, float share) => (byte)float.Lerp(channel, byte.MaxValue, share);
}
