using System.Globalization;

namespace OrbitShore.Engine;

enum Script { Other, Arabic, Thai, Hangul, Kana, Han }

/// <summary>The writing systems that need a face or rules of their own.</summary>
static class Scripts
{
    public static Script Of(int character) => character switch
    {
        (>= 0x0600 and <= 0x077F) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) => Script.Arabic,
        >= 0x0E00 and <= 0x0E7F => Script.Thai,
        (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF) => Script.Hangul,
        >= 0x3040 and <= 0x30FF => Script.Kana,
        (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) => Script.Han,
        _ => Script.Other,
    };

    /// <summary>Whether a character belongs to the one before it: an accent, a joiner or the rest of a surrogate pair.</summary>
    public static bool Clings(char character) =>
        char.IsLowSurrogate(character) || char.GetUnicodeCategory(character) is
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;
}
