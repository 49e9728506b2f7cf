using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>Draws for a graphic, in its node's coordinates and with its branch's opacity.</summary>
public sealed class Painter : IDisposable
{
    const int TintsKept = 256;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Blitter blitter = new();
    readonly SKPaint paint = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    SKColor tint = SKColors.White;

    /// <summary>From local coordinates to pixels of the surface.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Pixels for each local unit, along each local axis.</summary>
    public Vector2 PixelScale =>
        new(new Vector2(Transform.M11, Transform.M12).Length(), new Vector2(Transform.M21, Transform.M22).Length());

    internal SKCanvas Surface { get; private set; } = null!;
    internal RasterBudget Budget { get; } = new();
    internal RasterCache Rasters => field ??= new(Budget);
    internal float Alpha { get; set; }

    /// <summary>Pixels for each unit of the canvas: the scale of whatever is not being scaled itself.</summary>
    internal float CanvasScale { get; set; }

    /// <summary>This picture has no frame before it to compare with, so everything counts as at rest.</summary>
    internal bool IsStill { get; set; }

    internal bool IsCapturing { get; set; }

    /// <summary>Drawing goes to a layer, whose pixels only the drawing library can reach.</summary>
    internal bool IsInLayer { get; set; }

    internal bool IsUpright => Transform is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    internal bool IsUnscaled =>
        MathF.Abs(Transform.M11 / CanvasScale - 1) < 1e-4f && MathF.Abs(Transform.M22 / CanvasScale + 1) < 1e-4f;

    public void Fill(Rect area, Color color)
    {
        EnterLocalSpace();
        Surface.DrawRect(Flipped(area), Paint(Color.White, solid: color));
    }

    /// <summary>Draws a sprite that may be turning, growing or gliding, filtered from a raster of about its size.</summary>
    public void Draw(Sprite sprite, Rect area, Color color, bool additive = false)
    {
        if (RasterNear(sprite, area.Size) is { } raster)
            DrawFiltered(raster, area, color, additive);
    }

    /// <summary>Draws an upright sprite from a raster of exactly its size, at whole pixels: sharper, and much cheaper.</summary>
    public void DrawExact(Sprite sprite, Rect area, Color color, bool sliced = false)
    {
        var pixels = area.Transformed(Transform);
        var size = Vector2.Max(Vector2.Round(pixels.Size), Vector2.One);
        if (IsWorthARaster(sprite, size) && Rasters.Exact(sprite, size, sliced ? Transform.M11 : 0) is { } raster)
            Blit(raster, pixels.Center - size / 2, color);
        else if (sliced)
            DrawSliced(sprite, area, color);
        else
            Draw(sprite, area, color);
    }

    public void DrawSliced(Sprite sprite, Rect area, Color color)
    {
        if (RasterNear(sprite, sprite.Size) is not { } whole)
            return;
        var unit = sprite.Size.X / whole.Width;
        EnterLocalSpace(unit);
        sprite.DrawSlices(Surface, whole, Flipped(new(area.Min / unit, area.Size / unit)), Paint(color));
    }

    /// <summary>Whether a sprite that was just drawn has appeared. A picture file is missing while it is being decoded.</summary>
    internal bool Shows(Sprite sprite) => !sprite.IsEncoded || Rasters.HasAny(sprite);

    /// <summary>Confines drawing to a local area until <see cref="EndClip"/>.</summary>
    public void BeginClip(Rect area)
    {
        Surface.Save();
        EnterLocalSpace();
        Surface.ClipRect(Flipped(area));
    }

    /// <summary>Confines drawing to a local polygon until <see cref="EndClip"/>.</summary>
    public void BeginClip(ReadOnlySpan<Vector2> corners)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(corners[0].X, -corners[0].Y);
        foreach (var corner in corners[1..])
            outline.LineTo(corner.X, -corner.Y);
        using var path = outline.Detach();
        Surface.Save();
        EnterLocalSpace();
        Surface.ClipPath(path, antialias: true);
    }

    public void EndClip() => Surface.Restore();

    public void Dispose()
    {
        Rasters.Dispose();
        blitter.Dispose();
        paint.Dispose();
        ForgetTints();
    }

    /// <summary>The surface must just have been cleared, which parts its pixels from those of any snapshot.</summary>
    internal void Begin(SKCanvas surface) => blitter.Begin(Surface = surface);

    /// <summary>Puts an image's top left corner on the nearest whole pixel of the surface.</summary>
    internal void Blit(SKImage image, Vector2 corner, Color color)
    {
        var placement = Matrix3x2.CreateTranslation(MathF.Floor(corner.X + 0.499f), MathF.Floor(corner.Y + 0.499f));
        DrawImage(image, placement, SKSamplingOptions.Default, color, additive: false);
    }

    internal void DrawFiltered(SKImage image, Rect area, Color color, bool additive = false)
    {
        var placement = new Matrix3x2(area.Width / image.Width, 0, 0, -area.Height / image.Height, area.Min.X, area.Max.Y);
        DrawImage(image, placement * Transform, Smooth, color, additive);
    }

    /// <summary>Lets the surface be drawn on in local units, but with y pointing down as the drawing library expects.</summary>
    internal void EnterLocalSpace(float unit = 1)
    {
        var m = Transform;
        Surface.SetMatrix(new SKMatrix(m.M11 * unit, -m.M21 * unit, m.M31, m.M12 * unit, -m.M22 * unit, m.M32, 0, 0, 1));
    }

    internal static SKRect Flipped(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    internal static SKColor ToPixel(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    static byte ToByte(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);

    // A capture is drawn once, so it makes do with the screen's rasters rather than decode every picture again.
    bool IsWorthARaster(Sprite sprite, Vector2 size) => RasterCache.Fits(size) && !(IsCapturing && sprite.IsEncoded);

    SKImage? RasterNear(Sprite sprite, Vector2 size) =>
        Rasters.Near(sprite, size * PixelScale, Vector2.Max(size * CanvasScale, Vector2.One));

    /// <param name="m">From the image's pixels to the surface's.</param>
    void DrawImage(SKImage image, in Matrix3x2 m, SKSamplingOptions sampling, Color color, bool additive)
    {
        if (!IsInLayer && blitter.TryDraw(image, m, ToPixel(color.WithAlpha(color.A * Alpha)), additive))
            return;
        Surface.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        Surface.DrawImage(image, 0, 0, sampling, Paint(color, additive));
    }

    SKPaint Paint(Color color, bool additive = false, Color? solid = null)
    {
        var shown = solid ?? color;
        paint.Color = ToPixel(shown.WithAlpha(shown.A * Alpha));
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var wanted = ToPixel(color.WithAlpha(1));
        if (wanted != tint)
            paint.ColorFilter = (tint = wanted) == SKColors.White ? null : TintFilter(wanted);
        return paint;
    }

    SKColorFilter TintFilter(SKColor color)
    {
        if (tints.TryGetValue(color, out var filter))
            return filter;
        if (tints.Count >= TintsKept)
            ForgetTints();
        return tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
