/*
 * Decides which font file draws each character and keeps both the loaded faces and the shaped
 * texts. Shape builds a ShapedText on a cache miss, and its constructor calls back into FaceFor
 * for its characters. FaceFor goes through the indexer, which loads a file on first use. Shaped
 * glyphs refer to the faces, so both caches are emptied together on disposal.
 */
using System.Globalization;
using System.Text;

namespace OrbitShore.Engine;

/// <summary>The font files of a folder, each loaded when a character first needs it, and the texts shaped with them.</summary>
public sealed class FontLibrary(Folder folder, CultureInfo culture) : IDisposable
{
    const int RememberedTexts = 1024;

    /// <summary>
    /// Relies on the order of FaceName: Bold and Black stand before Symbols and are left out, and
    /// the rest are tried as declared.
    /// </summary>
    static readonly FaceName[] fallbacks = [.. Enum.GetValues<FaceName>().Where(name => name >= FaceName.Symbols)];

    readonly Dictionary<FaceName, Face> faces = [];
    readonly Dictionary<(string, Font), ShapedText> shaped = [];
    /// <summary>
    /// Null unless the device's language is Japanese, Korean or Chinese; then the font's own
    /// HanFace decides.
    /// </summary>
    readonly FaceName? deviceHanFace = HanFaceOf(culture);

    /// <summary>The characters of a text that no face can draw.</summary>
    public IReadOnlyList<Rune> Missing(string text, Font font) => Shape(text, font).Missing;

    public void Dispose()
    {
        foreach (var face in faces.Values)
            face.Dispose();
        faces.Clear();
        shaped.Clear();
    }

    /// <summary>
    /// A failed load throws before the assignment, so nothing is cached and the next request tries
    /// again.
    /// </summary>
    internal Face this[FaceName name] => faces.TryGetValue(name, out var face) ? face : faces[name] = Load(FileOf(name));

    internal ShapedText Shape(string text, Font font)
    {
        // Font is a record and compares by value, so equal fonts share an entry even when they are
        // separate objects.
        if (shaped.TryGetValue((text, font), out var known))
            return known;

        // Scores and timers never repeat, so the memory is emptied now and then.
        if (shaped.Count >= RememberedTexts)
            shaped.Clear();
        return shaped[(text, font)] = new ShapedText(text, font, this);
    }

    /// <summary>
    /// Tries the main face, then the one suited to the script, then every fallback. Each test may
    /// load a file, so a character that no face has loads them all. On null, ShapedText records the
    /// character as missing and uses the main face.
    /// </summary>
    internal Face? FaceFor(Rune character, Font font)
    {
        if (this[font.MainFace].Has(character))
            return this[font.MainFace];

        // The device's language outranks the font for Han: on a Korean device Font.Japanese still
        // tries the Korean face first. Unclassified characters also try the device's face before
        // Symbols.
        var preferred = Scripts.Of(character.Value) switch
        {
            Script.Arabic => FaceName.Arabic,
            Script.Thai => FaceName.Thai,
            Script.Hangul => FaceName.Korean,
            Script.Kana => FaceName.Japanese,
            Script.Han => deviceHanFace ?? font.HanFace,
            _ => deviceHanFace ?? FaceName.Symbols,
        };
        if (this[preferred].Has(character))
            return this[preferred];

        foreach (var name in fallbacks)
        {
            if (this[name].Has(character))
                return this[name];
        }
        return null;
    }

    Face Load(string file) => new(folder.ReadBytes(file) ?? throw new FileNotFoundException($"The font {file} is missing"));

    /// <summary>
    /// The narrower Chinese pattern must come first. "zh-Hant-TW" and "zh-TW" give the traditional
    /// face, "zh-CN" and plain "zh" the simplified one.
    /// </summary>
    static FaceName? HanFaceOf(CultureInfo culture) => culture.Name.ToLowerInvariant().Split('-') switch
    {
        ["ja", ..] => FaceName.Japanese,
        ["ko", ..] => FaceName.Korean,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => FaceName.TraditionalChinese,
        ["zh", ..] => FaceName.SimplifiedChinese,
        _ => null,
    };

    /// <summary>
    /// The last arm serves Symbols, and would also catch a new FaceName that has no arm here.
    /// </summary>
    static string FileOf(FaceName name) => name switch
    {
        FaceName.Bold => "Nunito-Bold.ttf",
        FaceName.Black => "Nunito-Black.ttf",
        FaceName.Arabic => "NotoSansArabic-Bold.ttf",
        FaceName.Thai => "NotoSansThai-Bold.ttf",
        FaceName.Japanese => "NotoSansJP-Bold.otf",
        FaceName.Korean => "NotoSansKR-Bold.otf",
        FaceName.SimplifiedChinese => "NotoSansSC-Bold.otf",
        FaceName.TraditionalChinese => "NotoSansTC-Bold.otf",
        _ => "NotoSans-Bold.ttf",
    };
}
