using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace OrbitShore.Engine;

enum FaceName { Bold, Black, Symbols, Arabic, Thai, Japanese, Korean, SimplifiedChinese, TraditionalChinese }

/// <summary>One glyph of a shaped text, measured in ems. <see cref="Index"/> is the first character it stands for.</summary>
readonly record struct Glyph(Face Face, ushort Id, int Index, float Advance, Vector2 Offset);

/// <summary>One font file, ready for shaping and drawing.</summary>
sealed class Face : IDisposable
{
    const int UnitsPerEm = 2048;

    readonly SKTypeface typeface;
    readonly HarfBuzzSharp.Font shaper;
    readonly SKFont drawer;

    public Face(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("Not a readable font");
        using var blob = typeface.OpenStream().ToHarfBuzzBlob();
        using var tables = new HarfBuzzSharp.Face(blob, 0);
        shaper = new HarfBuzzSharp.Font(tables);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        drawer = new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true, Edging = SKFontEdging.Antialias };
    }

    public bool Has(Rune character) => shaper.TryGetNominalGlyph(character.Value, out _);

    /// <summary>The box around a glyph's ink, in ems from its pen with y running down.</summary>
    public SKRect BoundsOf(ushort glyph)
    {
        shaper.TryGetGlyphExtents(glyph, out var ink);
        const float Em = UnitsPerEm;
        return SKRect.Create(ink.XBearing / Em, -ink.YBearing / Em, ink.Width / Em, -ink.Height / Em);
    }

    public SKFont AtSize(float size)
    {
        drawer.Size = size;
        return drawer;
    }

    /// <summary>Appends the glyphs of a run of characters, in reading order.</summary>
    public void Shape(string text, int start, int end, bool rightToLeft, List<Glyph> glyphs)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        if (rightToLeft)
            buffer.Reverse();

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / UnitsPerEm;
            var advance = (float)positions[i].XAdvance / UnitsPerEm;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
        }
    }

    public void Dispose()
    {
        drawer.Dispose();
        shaper.Dispose();
        typeface.Dispose();
    }
}
