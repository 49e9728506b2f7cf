using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>
/// Blends rasters into a surface in main memory, eight pixels at a time. The drawing library's general pipeline takes
/// several times as long over a turned, scaled or tinted picture, and an effect is made of hundreds of those.
/// </summary>
sealed unsafe class Blitter : IDisposable
{
    const int Lanes = 8;

    /// <summary>Positions in a raster are fixed-point numbers with this many bits of fraction.</summary>
    const int FractionBits = 16, OneTexel = 1 << FractionBits;

    readonly SKPixmap view = new();
    SKCanvas? canvas;
    Pixels target;

    readonly record struct Pixels(nint Address, int Stride, int Width, int Height)
    {
        public uint* Row(int y) => (uint*)Address + y * Stride;
    }

    /// <summary>Aims at a canvas's pixels, if they are within reach.</summary>
    public void Begin(SKCanvas canvas)
    {
        this.canvas = canvas;
        target = Avx2.IsSupported && canvas.Surface?.PeekPixels(view) == true ? Viewed() : default;
    }

    /// <summary>Draws the pixels whose centres the image covers.</summary>
    /// <returns>False for what is left to the drawing library: shaped clips, other surfaces and plain copies.</returns>
    /// <param name="placement">From the image's pixels to the surface's.</param>
    public bool TryDraw(SKImage image, in Matrix3x2 placement, SKColor color, bool additive)
    {
        if (target == default || !canvas!.IsClipRect || !image.PeekPixels(view))
            return false;
        if (Viewed() is not { Width: > 1, Height: > 1 } source)
            return false;

        var clip = canvas.DeviceClipBounds;
        var area = new Rect(0, 0, source.Width, source.Height).Transformed(placement);
        var first = Vector2.Max(Vector2.Round(area.Min, MidpointRounding.ToNegativeInfinity), new(clip.Left, clip.Top));
        var end = Vector2.Min(Vector2.Round(area.Max, MidpointRounding.ToPositiveInfinity), new(clip.Right, clip.Bottom));
        if (!(first.X < end.X && first.Y < end.Y) || !Matrix3x2.Invert(placement, out var inverse))
            return true;

        var box = new SKRectI((int)first.X, (int)first.Y, (int)end.X, (int)end.Y);
        if (placement is not { M11: 1, M12: 0, M21: 0, M22: 1 } || placement.Translation != Vector2.Round(placement.Translation))
            Filter(source, box, inverse, new(color, additive));
        else if (image.AlphaType == SKAlphaType.Opaque && color == SKColors.White && !additive)
            return false;
        else
            Copy(source, box, (int)placement.M31, (int)placement.M32, new(color, additive));
        GC.KeepAlive(image);
        return true;
    }

    public void Dispose() => view.Dispose();

    Pixels Viewed() => view is { ColorType: SKColorType.Bgra8888, AlphaType: not SKAlphaType.Unpremul }
        ? new(view.GetPixels(), view.RowBytes / sizeof(uint), view.Width, view.Height)
        : default;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Copy(Pixels source, SKRectI box, int left, int top, PixelBlend blend)
    {
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var from = source.Row(y - top) + (box.Left - left);
            var to = target.Row(y) + box.Left;
            for (var count = box.Width; count > 0; count -= Lanes, from += Lanes, to += Lanes)
                blend.Onto(to, count, PixelBlend.Load(from, count));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Filter(Pixels source, SKRectI box, in Matrix3x2 inverse, PixelBlend blend)
    {
        var (stepU, stepV) = ((int)(inverse.M11 * OneTexel), (int)(inverse.M12 * OneTexel));
        var lastU = Vector256.Create((source.Width - 1) * OneTexel - 1);
        var lastV = Vector256.Create((source.Height - 1) * OneTexel - 1);
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var start = Vector2.Transform(new(box.Left + 0.5f, y + 0.5f), inverse);
            var (first, end) = (0f, (float)box.Width);
            KeepInside(start.X, inverse.M11, source.Width, ref first, ref end);
            KeepInside(start.Y, inverse.M12, source.Height, ref first, ref end);
            if (first >= end)
                continue;

            start = (start + new Vector2(inverse.M11, inverse.M12) * first - new Vector2(0.5f)) * OneTexel;
            var (u, v) = (Vector256.CreateSequence((int)start.X, stepU), Vector256.CreateSequence((int)start.Y, stepV));
            var to = target.Row(y) + box.Left + (int)first;
            for (var count = (int)(end - first); count > 0; count -= Lanes, to += Lanes)
            {
                var texels = Sample(source, Vector256.Clamp(u, default, lastU), Vector256.Clamp(v, default, lastV));
                blend.Onto(to, count, texels);
                u += Vector256.Create(stepU * Lanes);
                v += Vector256.Create(stepV * Lanes);
            }
        }
    }

    /// <summary>Narrows a run of pixels to those at which a coordinate of the raster lies between 0 and its size.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void KeepInside(float start, float step, int size, ref float first, ref float end)
    {
        if (step != 0)
        {
            var (a, b) = (MathF.Ceiling(-start / step), MathF.Ceiling((size - start) / step));
            (first, end) = (float.MaxNative(first, step > 0 ? a : b), float.MinNative(end, step > 0 ? b : a));
        }
        else if (start < 0 || start >= size)
        {
            end = first;
        }
    }

    /// <summary>The mix of the four texels around each of eight positions.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Sample(in Pixels source, Vector256<int> u, Vector256<int> v)
    {
        var index = (v >> FractionBits) * source.Stride + (u >> FractionBits);
        var (topLeft, topRight) = Neighbours(source.Row(0), index);
        var (bottomLeft, bottomRight) = Neighbours(source.Row(1), index);
        if ((topLeft | topRight | bottomLeft | bottomRight) == Vector256<uint>.Zero)
            return default;

        var across = PixelBlend.ForBothChannels((u >> (FractionBits - 8)).AsUInt32() & Vector256.Create(255u));
        var down = PixelBlend.ForBothChannels((v >> (FractionBits - 8)).AsUInt32() & Vector256.Create(255u));
        return PixelBlend.Mix(PixelBlend.Mix(topLeft, topRight, across), PixelBlend.Mix(bottomLeft, bottomRight, across), down);
    }

    // A texel and the one to its right come in one read, which halves the number of reads.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<uint> Left, Vector256<uint> Right) Neighbours(uint* texels, Vector256<int> index)
    {
        var a = Vector256.Create(Pairs(texels + index[0], texels + index[1]), Pairs(texels + index[4], texels + index[5]));
        var b = Vector256.Create(Pairs(texels + index[2], texels + index[3]), Pairs(texels + index[6], texels + index[7]));
        return (Avx.Shuffle(a, b, 0b10_00_10_00).AsUInt32(), Avx.Shuffle(a, b, 0b11_01_11_01).AsUInt32());
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<float> Pairs(uint* first, uint* second) =>
        Sse.LoadHigh(Sse2.LoadScalarVector128((double*)first).AsSingle(), (float*)second);
}
