/*
 * Turns each SVG below content/art into a .picture file at the same relative path. Run goes
 * through the files in parallel and lets Build skip those up to date; Compile writes the header
 * and the recorded drawing, and Parse is shared with the episode drawings.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace OrbitShore.ContentBuilder;

/// <summary>Compiles content/art from SVG into recorded drawings, which the game loads without parsing anything.</summary>
public static class ArtStep
{
    public static void Run(Build build)
    {
        var code = build.CodeOf("art");
        Parallel.ForEach(build.Sources("art", "*.svg"), file =>
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(build.Source("art"), file), "picture");
            // The SVG comes first among the inputs because a failure is blamed on that one.
            build.Produce(Path.Combine("art", name), [file, .. code], () => Compile(File.ReadAllText(file)));
        });
    }

    /// <summary>Width, height and the four slice borders (left, top, right, bottom), then the drawing.</summary>
    public static byte[] Compile(string svgText)
    {
        using var svg = new SKSvg();
        var picture = Parse(svg, svgText);
        var slice = XElement.Parse(svgText).Attribute("data-slice")?.Value ?? "0 0 0 0";
        float[] borders = [.. slice.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        if (borders.Length != 4)
            throw new InvalidDataException("data-slice needs four numbers: left, top, right, bottom");

        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // Six floats of four bytes each: a picture of 100 by 40 without data-slice starts with
        // 100, 40, 0, 0, 0, 0. The drawing follows with no length of its own and runs to the end.
        foreach (var number in (float[])[picture.CullRect.Width, picture.CullRect.Height, .. borders])
            writer.Write(number);
        using var drawing = picture.Serialize();
        writer.Write(drawing.AsSpan());
        return bytes.ToArray();
    }

    /// <summary>
    /// The picture belongs to svg, so a caller keeps svg undisposed while using it.
    /// </summary>
    public static SKPicture Parse(SKSvg svg, string svgText) =>
        svgText.Contains("<text", StringComparison.Ordinal)
            ? throw new InvalidDataException("pictures can't hold text: it would depend on system fonts and on one language")
            : svg.FromSvg(svgText) ?? throw new InvalidDataException("not a readable SVG picture");
}
