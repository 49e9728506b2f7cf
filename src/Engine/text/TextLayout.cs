using System.Text;

namespace OrbitShore.Engine;

/// <summary>The room a text has and how it is to use it. A side of zero sets no limit.</summary>
readonly record struct TextFrame(
    Vector2 Size, float FontSize, float MinFontSize, bool Wrap, float LineSpacing,
    TextAlign Align, TextVerticalAlign VerticalAlign);

/// <summary>A glyph and the place of its pen, from the frame's top left corner with y running down.</summary>
readonly record struct PlacedGlyph(Glyph Glyph, int Line, Vector2 Pen);

/// <summary>A shaped text broken into lines, sized and placed in a frame.</summary>
sealed class TextLayout
{
    // In ems. A line's box is centred on its capitals, so that a label looks centred on its button.
    public const float CapitalHeight = 0.705f;
    const float LineBox = 1.1f;
    const float LineDistance = 1.25f, TallLineDistance = 1.45f;
    const float Tolerance = 0.01f;

    readonly ShapedText text;
    readonly TextFrame frame;
    readonly List<TextLine> lines = [];
    readonly List<PlacedGlyph> glyphs = [];

    public TextLayout(ShapedText text, TextFrame frame)
    {
        this.text = text;
        this.frame = frame;
        Overflows = !TrySize(frame.FontSize) && !Shrink();
        for (var line = 0; line < lines.Count; line++)
        {
            var pen = new Vector2(LeftOf(line), BaselineOf(line));
            foreach (var glyph in text.InVisualOrder(lines[line]))
            {
                glyphs.Add(new PlacedGlyph(glyph, line, pen));
                pen.X += glyph.Advance * FontSize;
            }
        }
    }

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Overflows { get; }

    public IReadOnlyList<Rune> Missing => text.Missing;

    public IReadOnlyList<TextLine> Lines => lines;

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    float Pitch => FontSize * (text.IsTall ? TallLineDistance : LineDistance) * frame.LineSpacing;

    public float BaselineOf(int line) =>
        (frame.Size.Y - Size.Y) * (int)frame.VerticalAlign / 2 + line * Pitch + (LineBox + CapitalHeight) / 2 * FontSize;

    /// <summary>Where a caret stands before the character of that index.</summary>
    public float CaretX(int index)
    {
        var line = Math.Max(0, lines.FindLastIndex(line => line.Start <= index));
        var (start, end, _) = lines[line];
        var atEnd = index >= end;
        var character = Math.Max(start, atEnd ? end - 1 : index);

        // The characters of a ligature share its width.
        int first = -1, last = end;
        foreach (var at in glyphs.Where(placed => placed.Line == line).Select(placed => placed.Glyph.Index))
            (first, last) = at <= character ? (Math.Max(first, at), last) : (first, Math.Min(last, at));
        if (first < 0)
            return LeftOf(line);

        var share = atEnd ? 1 : (float)(character - first) / (last - first);
        var left = glyphs.Find(placed => placed.Glyph.Index == first).Pen.X;
        return left + (text.RunsRightToLeft(first) ? 1 - share : share) * text.Width(first, last) * FontSize;
    }

    /// <summary>The caret position of the first line that lies nearest to x.</summary>
    public int IndexAt(float x) =>
        Enumerable.Range(0, lines[0].End + 1)
            .Where(index => index == 0 || index == lines[0].End || !Scripts.Clings(text.Value[index]))
            .MinBy(index => Math.Abs(CaretX(index) - x));

    float LeftOf(int line)
    {
        // A paragraph that is set flush left starts at the right in a language that reads from there.
        var align = text.IsRightToLeft && frame is { Wrap: true, Align: TextAlign.Left } ? TextAlign.Right : frame.Align;
        return (frame.Size.X - lines[line].Width * FontSize) * (int)align / 2;
    }

    bool Shrink()
    {
        var (fitting, tooLarge) = (Math.Min(frame.MinFontSize, frame.FontSize), frame.FontSize);
        if (!TrySize(fitting))
            return false;

        while (tooLarge - fitting > 0.25f)
        {
            var size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = TrySize(size) ? (size, tooLarge) : (fitting, size);
        }
        return TrySize(fitting);
    }

    bool TrySize(float size)
    {
        FontSize = size;
        var width = frame.Size.X > 0 ? frame.Size.X + Tolerance : float.PositiveInfinity;
        var height = frame.Size.Y > 0 ? frame.Size.Y + Tolerance : float.PositiveInfinity;
        var wordsAreWhole = text.Wrap(frame.Wrap ? width / size : float.PositiveInfinity, lines);
        Size = new Vector2(lines.Max(line => line.Width) * size, (lines.Count - 1) * Pitch + LineBox * size);
        return wordsAreWhole && Size.X <= width && Size.Y <= height;
    }
}
