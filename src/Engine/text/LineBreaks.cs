namespace OrbitShore.Engine;

/// <summary>How good a place is for starting a new line.</summary>
enum Break { Never, InsideWord, BetweenSyllables, BetweenWords }

/// <summary>The rules for where a line may end.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー〜～…‥）」』】》〉”’々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ,.:;?!)]%»";
    const string NeverLast = "（「『【《〈“‘([«";
    const string ClauseEnds = "、。，！？：";
    const string ThaiLeadingVowels = "เแโใไ";
    const string ThaiTrailingVowels = "ะาำๅๆฯ";
    const char ZeroWidthSpace = '\u200B';

    public static bool IsBlank(char character) => character is ' ' or '\u3000' or '\r' or ZeroWidthSpace;

    public static Break Before(string text, int index)
    {
        var (last, next) = (text[index - 1], text[index]);
        if (IsBlank(next) || Scripts.Clings(next) || NeverFirst.Contains(next) || NeverLast.Contains(last))
            return Break.Never;
        // French sets a space inside its quotation marks.
        if (IsBlank(last))
            return index > 1 && text[index - 2] == '«' ? Break.Never : Break.BetweenWords;
        if (last is '-' or '–' or '—' && char.IsLetter(next))
            return Break.BetweenWords;
        if (Scripts.Of(last) is Script.Han or Script.Kana || Scripts.Of(next) is Script.Han or Script.Kana)
        {
            return EndsPhrase(text, index) ? Break.BetweenWords
                : IsLastOfClause(text, index) ? Break.Never
                : Break.BetweenSyllables;
        }

        // Thai words can't be told apart without a dictionary, but these vowels always open or close a syllable.
        if (ThaiLeadingVowels.Contains(last) || ThaiTrailingVowels.Contains(next))
            return Break.Never;
        return ThaiLeadingVowels.Contains(next) || last is 'ะ' or 'ำ' or 'ๆ' ? Break.BetweenSyllables : Break.InsideWord;
    }

    // Japanese endings and particles are written in hiragana, so a word begins where that stops. を is only ever a particle.
    static bool EndsPhrase(string text, int index) =>
        ClauseEnds.Contains(text[index - 1]) || text[index - 1] == 'を'
        || (IsHiragana(text[index - 1]) && !IsPolitePrefix(text, index - 1)
            && (!IsHiragana(text[index]) || IsPolitePrefix(text, index)));

    static bool IsPolitePrefix(string text, int index) =>
        text[index] is 'お' or 'ご' && index + 1 < text.Length && IsKanji(text[index + 1]);

    // One character would look lost at the head of a line.
    static bool IsLastOfClause(string text, int index) => index + 1 == text.Length || ClauseEnds.Contains(text[index + 1]);

    static bool IsKanji(char character) => character is >= '\u4E00' and <= '\u9FFF';

    static bool IsHiragana(char character) => character is >= 'ぁ' and <= 'ゖ';
}
