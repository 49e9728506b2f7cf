using System.Globalization;

namespace OrbitShore.Engine;

/// <summary>Finds which characters of a text run from right to left.</summary>
/// <remarks>
/// A text with any Arabic letter is taken to be Arabic as a whole; numbers and foreign words are islands in it.
/// </remarks>
static class Directions
{
    enum Kind { Neutral, Arabic, Foreign, Number }

    /// <summary>For each character, whether it runs right to left; null when the whole text runs left to right.</summary>
    public static bool[]? Resolve(string text)
    {
        if (!text.Any(character => KindOf(character) == Kind.Arabic))
            return null;

        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
            kinds[i] = i > 0 && Scripts.Clings(text[i]) ? kinds[i - 1] : KindOf(text[i]);
        ExtendNumbers(text, kinds);
        JoinForeignWords(text, kinds);
        return Array.ConvertAll(kinds, kind => kind is Kind.Arabic or Kind.Neutral);
    }

    static Kind KindOf(char character) =>
        char.IsDigit(character) ? Kind.Number
        : !char.IsLetter(character) ? Kind.Neutral
        : Scripts.Of(character) == Script.Arabic ? Kind.Arabic
        : Kind.Foreign;

    // Keeps "1,240", "12:30", "+5" and "50%" in one piece.
    static void ExtendNumbers(string text, Kind[] kinds)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var before = i > 0 && char.IsDigit(text[i - 1]);
            var after = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            var separates = before && after && ",.:/-\u066B\u066C".Contains(text[i]);
            var signs = text[i] is '%' or '+' or '#' || char.GetUnicodeCategory(text[i]) == UnicodeCategory.CurrencySymbol;
            if (separates || (signs && (before || after)))
                kinds[i] = Kind.Number;
        }
    }

    // Keeps "Orbit Shore 2" in one piece.
    static void JoinForeignWords(string text, Kind[] kinds)
    {
        var islandEnd = -1;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Arabic || text[i] == '\n')
            {
                islandEnd = -1;
            }
            else if (kinds[i] == Kind.Foreign || (kinds[i] == Kind.Number && islandEnd >= 0))
            {
                if (islandEnd >= 0)
                    kinds.AsSpan(islandEnd..i).Fill(Kind.Foreign);
                islandEnd = i;
            }
        }
    }
}
