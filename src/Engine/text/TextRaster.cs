using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>The pixels of one text, kept until its words, its looks or its resting size on screen change.</summary>
sealed class TextRaster
{
    const float LargestSide = 4096;

    // A text that is growing or shrinking keeps its pixels while they are within these multiples of what it needs.
    const float Coarsest = 0.8f, Finest = 2.5f;

    SKImage? image;
    TextLayout? painted;
    TextInk paintedInk;
    SKRect bounds;
    Vector2 scale, origin;

    /// <param name="corner">The local position of the top left corner of the layout's frame.</param>
    public void Draw(Painter painter, TextLayout layout, TextInk ink, Vector2 corner, float opacity, bool atRest)
    {
        // Only a text that has yet to appear can wait; one that is changing would flicker.
        if (image is null && painter.Budget.IsSpent)
        {
            painter.Budget.NoteShortfall();
            return;
        }

        if (layout != painted || ink != paintedInk)
        {
            Release();
            (painted, paintedInk, bounds) = (layout, ink, ink.Bounds(layout));
        }

        var needed = painter.PixelScale;
        if (bounds.Width <= 0 || bounds.Height <= 0 || needed.X <= 0 || needed.Y <= 0)
            return;

        var limit = LargestSide / MathF.Max(bounds.Width, bounds.Height);
        var largest = MathF.Max(needed.X, needed.Y);
        var exact = atRest && largest <= limit;
        var wanted = exact ? needed : new Vector2(MathF.Min(ScaleInMotion(painter, largest), limit));
        if (image is null || Vector2.Distance(scale, wanted) > 1e-4f * wanted.X)
        {
            using var timing = painter.Budget.Spend();
            Paint(layout, wanted);
        }

        var color = Color.White.WithAlpha(opacity);
        var size = new Vector2(image!.Width, image.Height);
        var foot = new Vector2(origin.X, -origin.Y - size.Y);
        if (exact)
            painter.Blit(image, Vector2.Transform(corner, painter.Transform) + origin, color);
        else
            painter.DrawFiltered(image, new Rect(corner + foot / scale, size / scale), color);
    }

    public void Release()
    {
        image?.Dispose();
        image = null;
    }

    // Scales go in octaves from the resting one, so a popup that springs open paints each of its texts once.
    float ScaleInMotion(Painter painter, float needed)
    {
        // Turned pixels blur, so a tilted text gets more of them.
        needed *= painter.Transform.M12 == 0 ? 1 : 1.5f;
        if (scale.X >= needed * Coarsest && scale.X <= MathF.Max(needed, painter.CanvasScale) * Finest)
            return scale.X;
        var octaves = MathF.Ceiling(MathF.Log2(needed * Coarsest / painter.CanvasScale));
        return painter.CanvasScale * MathF.Pow(2, MathF.Max(0, octaves));
    }

    void Paint(TextLayout layout, Vector2 newScale)
    {
        Release();
        scale = newScale;
        origin = new Vector2(MathF.Floor(bounds.Left * scale.X) - 1, MathF.Floor(bounds.Top * scale.Y) - 1);
        var size = new Vector2(bounds.Right, bounds.Bottom) * scale - origin;
        using var pixels = new SKBitmap((int)size.X + 2, (int)size.Y + 2);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            canvas.Translate(-origin.X, -origin.Y);
            canvas.Scale(scale.X, scale.Y);
            paintedInk.Paint(canvas, layout);
        }
        pixels.SetImmutable();
        image = SKImage.FromBitmap(pixels);
    }
}
