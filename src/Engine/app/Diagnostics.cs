namespace OrbitShore.Engine;

/// <summary>Content faults noticed while running. The game carries on past them; the gallery fails on them.</summary>
public static class Diagnostics
{
    static readonly RunStatic<HashSet<string>>
        Art = new(() => []), Texts = new(() => []), Glyphs = new(() => []), Overflows = new(() => []);

    public static ISet<string> MissingArt => Art.Value;
    public static ISet<string> MissingTexts => Texts.Value;
    public static ISet<string> MissingGlyphs => Glyphs.Value;
    public static ISet<string> Overflowing => Overflows.Value;
}
