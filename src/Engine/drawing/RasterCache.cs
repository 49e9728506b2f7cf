using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>Sprites turned into pixels, at the sizes they have been shown in. What hasn't been drawn lately is let go.</summary>
sealed class RasterCache : IDisposable
{
    const long Budget = 40 << 20;
    const int LargestSide = 4096, SweepInterval = 60, IdleFrames = 1200;

    readonly Dictionary<Sprite, List<Raster>> rasters = [];
    long frame, bytes;

    /// <param name="SliceScale">Pixels for each unit of the border, or 0 for a raster that is not sliced.</param>
    sealed record Raster(SKImage Image, int Width, int Height, float SliceScale)
    {
        public long LastUse;

        public long Bytes => 4L * Width * Height;
    }

    public static bool Fits(Vector2 pixels) => pixels.X <= LargestSide && pixels.Y <= LargestSide;

    public SKImage Exact(Sprite sprite, int width, int height, float sliceScale = 0)
    {
        var sizes = SizesOf(sprite);
        foreach (var raster in sizes)
        {
            if (raster.Width == width && raster.Height == height && MathF.Abs(raster.SliceScale - sliceScale) < 0.002f)
                return Use(raster);
        }

        var made = new Raster(Rasterise(sprite, width, height, sliceScale), width, height, sliceScale);
        sizes.Add(made);
        bytes += made.Bytes;
        return Use(made);
    }

    /// <summary>A raster that looks right when filtered to a size that is changing. Sizes go in octaves from the resting one.</summary>
    public SKImage Near(Sprite sprite, Vector2 wanted, Vector2 resting)
    {
        Raster? best = null;
        var least = MathF.Max(wanted.X, resting.X / 2);
        foreach (var raster in SizesOf(sprite))
        {
            if (raster.SliceScale == 0 && raster.Width >= wanted.X * 0.8f && raster.Height >= wanted.Y * 0.8f
                && raster.Width <= least * 2.5f + 2 && (best is null || raster.Width > best.Width))
                best = raster;
        }
        if (best is not null)
            return Use(best);

        var growth = MathF.Max(wanted.X / resting.X, wanted.Y / resting.Y);
        var size = resting * MathF.Pow(2, MathF.Max(0, MathF.Ceiling(MathF.Log2(growth * 0.81f))));
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new(LargestSide));
        return Exact(sprite, (int)size.X, (int)size.Y);
    }

    public void EndFrame()
    {
        if (++frame % SweepInterval == 0 || bytes > 2 * Budget)
            Evict(unusedSince: frame - (bytes > Budget ? 2 : IdleFrames));
    }

    public void ReleaseUnused() => Evict(unusedSince: frame - 2);

    public void Dispose() => Evict(long.MaxValue);

    void Evict(long unusedSince)
    {
        foreach (var (sprite, sizes) in rasters)
        {
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                if (sizes[i].LastUse >= unusedSince)
                    continue;
                bytes -= sizes[i].Bytes;
                sizes[i].Image.Dispose();
                sizes.RemoveAt(i);
            }
            if (sizes.Count == 0)
                rasters.Remove(sprite);
        }
    }

    List<Raster> SizesOf(Sprite sprite) => rasters.TryGetValue(sprite, out var sizes) ? sizes : rasters[sprite] = [];

    SKImage Use(Raster raster)
    {
        raster.LastUse = frame;
        return raster.Image;
    }

    SKImage Rasterise(Sprite sprite, int width, int height, float sliceScale)
    {
        using var pixels = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            if (sliceScale == 0)
            {
                sprite.DrawInto(canvas, SKRect.Create(width, height));
            }
            else
            {
                var whole = Vector2.Max(Vector2.Round(sprite.Size * sliceScale), Vector2.One);
                DrawSlices(canvas, sprite, Exact(sprite, (int)whole.X, (int)whole.Y), SKRect.Create(width, height), null);
            }
        }

        // An image known to be opaque is copied to the screen instead of blended.
        using var view = pixels.PeekPixels();
        return SKImage.FromPixelCopy(view.ComputeIsOpaque() ? view.Info.WithAlphaType(SKAlphaType.Opaque) : view.Info, view.GetPixels(), view.RowBytes);
    }

    /// <summary>Stretches the middle of a raster of the whole sprite over an area, both measured in the raster's pixels.</summary>
    public static void DrawSlices(SKCanvas canvas, Sprite sprite, SKImage whole, SKRect area, SKPaint? paint)
    {
        var (border, scale) = (sprite.Border, whole.Width / sprite.Size.X);
        var left = Math.Min((int)(border.Left * scale), whole.Width - 1);
        var top = Math.Min((int)(border.Top * scale), whole.Height - 1);
        var middle = new SKRectI(left, top,
            Math.Max(left + 1, whole.Width - (int)(border.Right * scale)), Math.Max(top + 1, whole.Height - (int)(border.Bottom * scale)));
        canvas.DrawImageNinePatch(whole, middle, area, SKFilterMode.Linear, paint);
    }
}
