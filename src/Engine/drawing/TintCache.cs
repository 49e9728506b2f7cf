using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>Rasters with a tint baked in. On the CPU, drawing one is several times cheaper than tinting as it is drawn.</summary>
sealed class TintCache : IDisposable
{
    const int SweepInterval = 60, IdleFrames = 300;

    readonly Dictionary<(uint Image, SKColor Tint), (SKImage? Baked, long LastUse)> entries = [];
    long frame;

    /// <summary>Null the first time it is asked for: a tint that is changing never comes twice, and isn't worth baking.</summary>
    public SKImage? Find(SKImage image, SKColor tint)
    {
        var key = (image.UniqueId, tint);
        var baked = entries.TryGetValue(key, out var entry) ? entry.Baked ?? Bake(image, tint) : null;
        entries[key] = (baked, frame);
        return baked;
    }

    public void EndFrame()
    {
        if (++frame % SweepInterval == 0)
            Evict(unusedSince: frame - IdleFrames);
    }

    public void Dispose() => Evict(long.MaxValue);

    void Evict(long unusedSince)
    {
        foreach (var (key, (baked, lastUse)) in entries)
        {
            if (lastUse < unusedSince && entries.Remove(key))
                baked?.Dispose();
        }
    }

    static SKImage Bake(SKImage image, SKColor tint)
    {
        using var surface = SKSurface.Create(image.Info);
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }
}
