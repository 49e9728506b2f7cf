using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>
/// Sprites turned into pixels, at the sizes they have been shown in. A costly raster is made by a job, and a coarser one
/// stands in for it meanwhile. What hasn't been drawn lately is let go.
/// </summary>
sealed class RasterCache(RasterBudget budget) : IDisposable
{
    const long MemoryLimit = 40 << 20;
    const int LargestSide = 4096, SweepInterval = 60, IdleFrames = 1200;

    /// <summary>A drawing of up to this many pixels is rasterised on the spot.</summary>
    const int CheapArea = 128 * 128;

    readonly Dictionary<Sprite, List<Raster>> rasters = [];
    long frame, bytes;

    /// <param name="sliceScale">Pixels for each unit of the border, or 0 for a raster that is not sliced.</param>
    sealed class Raster(Sprite sprite, Vector2 size, float sliceScale, bool asJob)
    {
        readonly Job<SKImage>? job = asJob ? new(() => sprite.Rasterise((int)size.X, (int)size.Y, sliceScale)) : null;
        readonly SKImage? image = asJob ? null : sprite.Rasterise((int)size.X, (int)size.Y, sliceScale);

        public Vector2 Size => size;
        public float SliceScale => sliceScale;
        public long LastUse { get; set; }
        public bool IsReady => job?.IsDone != false;
        public SKImage Image => image ?? job!.Result;
        public long Bytes => 4L * (long)size.X * (long)size.Y;
    }

    public static bool Fits(Vector2 pixels) => pixels.X <= LargestSide && pixels.Y <= LargestSide;

    /// <summary>Null while it is being made.</summary>
    public SKImage? Exact(Sprite sprite, Vector2 size, float sliceScale = 0)
    {
        var sizes = SizesOf(sprite);
        foreach (var raster in sizes)
        {
            if (raster.Size == size && MathF.Abs(raster.SliceScale - sliceScale) < 0.002f)
                return Use(raster);
        }

        using var timing = budget.Spend();
        var isCostly = sprite.IsEncoded || size.X * size.Y > CheapArea;
        var made = new Raster(sprite, size, sliceScale, asJob: !budget.IsUnlimited && (isCostly || budget.IsSpent));
        sizes.Add(made);
        bytes += made.Bytes;
        return Use(made);
    }

    /// <summary>A raster that looks right when filtered to a changing size. Sizes go in octaves from the resting one.</summary>
    public SKImage? Near(Sprite sprite, Vector2 wanted, Vector2 resting)
    {
        Raster? best = null;
        var least = MathF.Max(wanted.X, resting.X / 2);
        foreach (var raster in SizesOf(sprite))
        {
            // A still would have to wait for a raster that is under way, where a finished one may do as well.
            if (budget.IsUnlimited && !raster.IsReady)
                continue;
            if (raster.SliceScale == 0 && raster.Size.X >= wanted.X * 0.8f && raster.Size.Y >= wanted.Y * 0.8f
                && raster.Size.X <= least * 2.5f + 2 && (best is null || raster.Size.X > best.Size.X))
                best = raster;
        }
        if (best is not null)
            return Use(best) ?? StandIn(sprite);

        var growth = MathF.Max(wanted.X / resting.X, wanted.Y / resting.Y);
        var size = resting * MathF.Pow(2, MathF.Max(0, MathF.Ceiling(MathF.Log2(growth * 0.81f))));
        return Exact(sprite, Vector2.Clamp(Vector2.Round(size), Vector2.One, new(LargestSide))) ?? StandIn(sprite);
    }

    public bool HasAny(Sprite sprite) => SizesOf(sprite).Exists(static raster => raster.IsReady);

    public void EndFrame()
    {
        if (++frame % SweepInterval == 0 || bytes > 2 * MemoryLimit)
            Evict(unusedSince: frame - (bytes > MemoryLimit ? 2 : IdleFrames));
    }

    public void ReleaseUnused() => Evict(unusedSince: frame - 2);

    public void Dispose() => Evict(long.MaxValue);

    // A picture file has no cheap raster, as it must be decoded whole for any.
    SKImage? StandIn(Sprite sprite)
    {
        Raster? finest = null;
        foreach (var raster in SizesOf(sprite))
        {
            if (raster is { SliceScale: 0, IsReady: true } && (finest is null || raster.Size.X > finest.Size.X))
                finest = raster;
        }
        if (finest is not null)
            return Use(finest);
        if (sprite.IsEncoded || budget.IsSpent)
            return null;

        var cheap = Vector2.Truncate(sprite.Size * MathF.Sqrt(CheapArea / (sprite.Size.X * sprite.Size.Y)));
        return Exact(sprite, Vector2.Max(cheap, Vector2.One));
    }

    void Evict(long unusedSince)
    {
        foreach (var (sprite, sizes) in rasters)
        {
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                if (sizes[i].LastUse >= unusedSince || !sizes[i].IsReady)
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

    SKImage? Use(Raster raster)
    {
        raster.LastUse = frame;
        if (budget.IsUnlimited || raster.IsReady)
            return raster.Image;
        budget.NoteShortfall();
        return null;
    }
}
