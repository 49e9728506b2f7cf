using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace OrbitShore.Engine;

/// <summary>The characters from <see cref="Start"/> up to <see cref="End"/>, and their width in ems.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text turned into glyphs. It is measured in ems, so one shaping serves every size and every width.</summary>
sealed class ShapedText
{
    /// <summary>A line ends at a word's end, not a syllable's, when that leaves it at least this full.</summary>
    const float WellFilled = 0.45f;

    readonly List<Glyph> glyphs = [];
    readonly List<Rune> missing = [];
    readonly bool[]? rightToLeft;
    readonly float[] widthBefore;

    public ShapedText(string text, Font font, FontLibrary fonts)
    {
        Value = text;
        rightToLeft = Directions.Resolve(text);
        IsTall = text.Any(character => Scripts.Of(character) is Script.Arabic or Script.Thai);
        var faces = ChooseFaces(font, fonts);
        for (int start = 0, end = 1; start < text.Length; end++)
        {
            if (end < text.Length && faces[end] == faces[start] && RunsRightToLeft(end) == RunsRightToLeft(start))
                continue;
            faces[start]?.Shape(text, start, end, RunsRightToLeft(start), glyphs);
            start = end;
        }

        widthBefore = new float[text.Length + 1];
        foreach (var glyph in glyphs)
            widthBefore[glyph.Index + 1] += glyph.Advance;
        for (var i = 0; i < text.Length; i++)
            widthBefore[i + 1] += widthBefore[i];
    }

    public string Value { get; }

    public IReadOnlyList<Rune> Missing => missing;

    /// <summary>Written in a script whose marks reach well above and below the letters.</summary>
    public bool IsTall { get; }

    public bool IsRightToLeft => rightToLeft is not null;

    public bool RunsRightToLeft(int index) => rightToLeft?[index] ?? false;

    public float Width(int start, int end) => widthBefore[end] - widthBefore[start];

    /// <summary>Splits the text into lines of at most the given width. False when a word had to be cut for that.</summary>
    public bool Wrap(float width, List<TextLine> lines)
    {
        lines.Clear();
        var wordsAreWhole = true;
        for (var start = 0; start <= Value.Length;)
        {
            var (next, kind) = EndOfLine(start, width);
            var end = next;
            while (kind is not null && end > start && LineBreaks.IsBlank(Value[end - 1]))
                end--;
            lines.Add(new TextLine(start, end, Width(start, end)));
            wordsAreWhole &= kind != Break.InsideWord;
            start = kind is null ? next + 1 : next;
        }
        return wordsAreWhole;
    }

    /// <summary>The glyphs of a line from left to right.</summary>
    public Span<Glyph> InVisualOrder(TextLine line)
    {
        var order = CollectionsMarshal.AsSpan(glyphs.FindAll(glyph => glyph.Index >= line.Start && glyph.Index < line.End));
        if (!IsRightToLeft)
            return order;

        order.Reverse();
        for (int start = 0, end = 0; start < order.Length; start = ++end)
        {
            while (end < order.Length && !RunsRightToLeft(order[end].Index))
                end++;
            order[start..end].Reverse();
        }
        return order;
    }

    // The kind is null where the paragraph itself ends.
    (int Index, Break? Kind) EndOfLine(int start, float width)
    {
        int word = 0, syllable = 0, letter = 0, index = start;
        for (; index < Value.Length && Value[index] != '\n'; index++)
        {
            var kind = index > start ? LineBreaks.Before(Value, index) : Break.Never;
            word = kind >= Break.BetweenWords ? index : word;
            syllable = kind >= Break.BetweenSyllables ? index : syllable;
            letter = kind >= Break.InsideWord ? index : letter;
            if (letter == 0 || LineBreaks.IsBlank(Value[index]) || Width(start, index + 1) <= width)
                continue;

            return word > 0 && (word == syllable || Width(start, word) >= width * WellFilled) ? (word, Break.BetweenWords)
                : syllable > 0 ? (syllable, Break.BetweenSyllables)
                : (letter, Break.InsideWord);
        }
        return (index, null);
    }

    // Control characters get no face, and so no glyph.
    Face?[] ChooseFaces(Font font, FontLibrary fonts)
    {
        var faces = new Face?[Value.Length];
        var index = 0;
        foreach (var character in Value.EnumerateRunes())
        {
            var previous = index > 0 ? faces[index - 1] : null;
            var invisible = Rune.GetUnicodeCategory(character) == UnicodeCategory.Format;
            var face = Rune.IsControl(character) ? null
                : invisible ? previous
                : Scripts.Clings(Value[index]) && previous?.Has(character) == true ? previous
                : fonts.FaceFor(character, font) ?? NoteMissing(character);
            faces.AsSpan(index, character.Utf16SequenceLength).Fill(face);
            index += character.Utf16SequenceLength;
        }
        return faces;

        Face NoteMissing(Rune character)
        {
            if (!missing.Contains(character))
                missing.Add(character);
            return fonts[font.MainFace];
        }
    }
}
