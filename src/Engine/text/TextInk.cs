/*
 * Draws a finished TextLayout onto a canvas and tells beforehand how much room the drawing takes.
 * Both work in the layout's coordinates, so Bounds has to follow any change to the outline or
 * shadow in Paint. Paint turns each line into one blob, draws shadows and outlines from these, and
 * then the letters on top.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>How the glyphs of a layout are painted. The shadow's offset has y running down, like the layout.</summary>
readonly record struct TextInk(
    SKColor Top, SKColor Bottom, SKColor Outline, float OutlineWidth, Vector2 Shadow, int VisibleCharacters)
{
    /// <summary>A box around all that <see cref="Paint"/> touches.</summary>
    public SKRect Bounds(TextLayout layout)
    {
        // VisibleCharacters plays no part here, so the box stays the same while a text is revealed
        // bit by bit.
        var bounds = SKRect.Empty;
        foreach (var (glyph, _, pen) in layout.Glyphs)
        {
            var box = glyph.Face.BoundsOf(glyph.Id);
            var origin = pen + glyph.Offset * layout.FontSize;
            var size = layout.FontSize;
            box = SKRect.Create(origin.X + box.Left * size, origin.Y + box.Top * size, box.Width * size, box.Height * size);
            // The first box replaces the empty one, since a union with it would stretch the bounds
            // to the point (0, 0).
            bounds = bounds.IsEmpty ? box : SKRect.Union(bounds, box);
        }
        bounds.Inflate(OutlineWidth, OutlineWidth);
        // Covers the outlined box and its shifted copy: a box from 0 to 20 with a shadow of 3
        // downwards reaches to 23.
        return SKRect.Union(bounds, SKRect.Create(bounds.Location + new SKPoint(Shadow.X, Shadow.Y), bounds.Size));
    }

    public void Paint(SKCanvas canvas, TextLayout layout)
    {
        // The blobs serve two passes, so they are disposed only in the second. An entry is null
        // when its line shows no glyphs.
        var lines = new SKTextBlob?[layout.Lines.Count];
        for (var line = 0; line < lines.Length; line++)
            lines[line] = Blob(layout, line);

        // All outlines lie under all letters, so that tight lines don't bite into each other.
        using var edge = new SKPaint { Color = Outline, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        edge.Style = OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke is centred on the contour, so only half of it lies outside: a width of 2 needs
        // a stroke of 4. The letters then cover the inner half.
        edge.StrokeWidth = OutlineWidth * 2;
        foreach (var blob in lines)
        {
            if (blob is not null && Shadow != Vector2.Zero)
                canvas.DrawText(blob, Shadow.X, Shadow.Y, edge);
            if (blob is not null && OutlineWidth > 0)
                canvas.DrawText(blob, 0, 0, edge);
        }

        // With a gradient the shader supplies the colour, and the paint adds only its opacity,
        // which is full for white.
        using var fill = new SKPaint { Color = Top == Bottom ? Top : SKColors.White, IsAntialias = true };
        for (var line = 0; line < lines.Length; line++)
        {
            using var blob = lines[line];
            using var gradient = Top == Bottom ? null : Gradient(layout, line);
            fill.Shader = gradient;
            if (blob is not null)
                canvas.DrawText(blob, 0, 0, fill);
        }
    }

    SKShader Gradient(TextLayout layout, int line)
    {
        // The fade spans the capitals only. At size 100 it starts 70.5 above the baseline;
        // clamping gives accents above that the pure top colour and descenders the bottom one.
        var baseline = layout.BaselineOf(line);
        var top = baseline - TextLayout.CapitalHeight * layout.FontSize;
        return SKShader.CreateLinearGradient(new(0, top), new(0, baseline), [Top, Bottom], SKShaderTileMode.Clamp);
    }

    SKTextBlob? Blob(TextLayout layout, int line)
    {
        // A glyph counts by its first character, so a ligature appears whole as soon as that one
        // is visible. With 3, indices 0 to 2 are shown.
        var visible = VisibleCharacters < 0 ? int.MaxValue : VisibleCharacters;
        using var builder = new SKTextBlobBuilder();
        var shown = layout.Glyphs.Where(placed => placed.Line == line && placed.Glyph.Index < visible);
        // A run takes a single font, so a line of mixed faces needs one run for each. Every glyph
        // has its own position, so the grouping moves nothing.
        foreach (var run in shown.GroupBy(placed => placed.Glyph.Face))
        {
            ushort[] ids = [.. run.Select(placed => placed.Glyph.Id)];
            Vector2[] places = [.. run.Select(placed => placed.Pen + placed.Glyph.Offset * layout.FontSize)];
            // Vector2 and SKPoint are both two floats, x then y, which lets the cast reinterpret
            // the array without copying.
            builder.AddPositionedRun(ids, run.Key.AtSize(layout.FontSize), MemoryMarshal.Cast<Vector2, SKPoint>(places));
        }
        return builder.Build();
    }
}
