/*
 * Loads an SVG, perhaps with colours exchanged, and draws it at the place in the room that its
 * view box names. Render layers several drawings into one bitmap, and Trimmed renders a single
 * drawing to find which pixels it paints. Boxes and parts are in room units; a scale turns them
 * into pixels.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace OrbitShore.ContentBuilder;

/// <summary>An SVG picture that knows its place in the room: its view box.</summary>
sealed partial class Drawing : IDisposable
{
    readonly SKSvg svg = new();
    readonly SKPicture picture;

    public Drawing(string file, Dictionary<string, string>? recolours = null)
    {
        // Only six-digit colours in lower case are looked up, and one without a replacement stays.
        // Each match is replaced once, so two colours can be swapped.
        var text = Colour().Replace(File.ReadAllText(file), colour => recolours?.GetValueOrDefault(colour.Value) ?? colour.Value);
        try
        {
            // Without a viewBox the list is empty, which RectOf refuses.
            var numbers = XElement.Parse(text).Attribute("viewBox")?.Value.Split(' ') ?? [];
            Box = RectOf([.. numbers.Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);
            picture = ArtStep.Parse(svg, text);
        }
        catch (Exception fault) when (fault is XmlException or FormatException or InvalidDataException)
        {
            throw new InvalidDataException($"art/{Path.GetFileName(file)}: {fault.Message}");
        }
    }

    public SKRect Box { get; }

    public static SKRect RectOf(float[] numbers) => numbers is [var x, var y, > 0 and var width, > 0 and var height]
        ? SKRect.Create(x, y, width, height)
        : throw new InvalidDataException("the view box needs x, y, width and height");

    /// <summary>A part of the room with these drawings in it, the last on top.</summary>
    /// <param name="rounding">The radius of the picture's corners, as a share of its width.</param>
    public static SKBitmap Render(SKRect part, float scale, IEnumerable<Drawing> drawings, float rounding = 0)
    {
        var pixels = new SKBitmap((int)MathF.Round(part.Width * scale), (int)MathF.Round(part.Height * scale));
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        using var outline = new SKRoundRect(pixels.Info.Rect, pixels.Width * rounding);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.Scale(scale);
        // Canvas calls apply to points in reverse order: first the part's corner moves to the
        // origin, then the scale applies.
        canvas.Translate(-part.Left, -part.Top);
        foreach (var drawing in drawings)
        {
            var (box, own) = (drawing.Box, drawing.picture.CullRect);
            // Stretches the recorded picture over its view box: one of 50 by 50 with a box of 100
            // by 100 at (200, 300) is drawn there at double size.
            var placement = SKMatrix.CreateScaleTranslation(box.Width / own.Width, box.Height / own.Height, box.Left, box.Top);
            canvas.DrawPicture(drawing.picture, in placement);
        }
        return pixels;
    }

    /// <summary>The part of the room that it really covers, on the pixel grid of that scale; perhaps empty.</summary>
    public SKRect Trimmed(float scale)
    {
        // Rounds away from the middle so that no edge is lost: at scale 1, a span from 10.2 to
        // 20.5 becomes 10 to 21.
        var grid = SKRectI.Ceiling(Scaled(Box, scale), outwards: true);
        using var pixels = Render(Scaled(grid, 1 / scale), scale, [this]);
        var covered = SKRectI.Empty;
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = pixels.GetPixelSpan().Slice(y * pixels.RowBytes, pixels.RowBytes);
            // The canvas was cleared to zeros, so a byte other than zero marks a painted pixel.
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var first))
                continue;
            var last = row.LastIndexOfAnyExcept((byte)0);
            // Bytes become pixels, with the right edge exclusive: at four bytes a pixel, bytes 9
            // to 22 give left 2 and right 6.
            var line = new SKRectI(first / pixels.BytesPerPixel, y, last / pixels.BytesPerPixel + 1, y + 1);
            line.Offset(grid.Location);
            // A union with the empty start value would pull in the point (0, 0).
            covered = covered.IsEmpty ? line : SKRectI.Union(covered, line);
        }
        return Scaled(covered, 1 / scale);
    }

    public void Dispose() => svg.Dispose();

    static SKRect Scaled(SKRect area, float scale) =>
        new(area.Left * scale, area.Top * scale, area.Right * scale, area.Bottom * scale);

    [GeneratedRegex("#[0-9a-f]{6}\\b")]
    private static partial Regex Colour();
}
