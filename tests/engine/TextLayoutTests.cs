/*
 * Lays out short texts in many scripts with the game's own fonts and checks line breaks, reading
 * order, shrinking, caret places and the choice of font face. Lay shapes a string in bold at size
 * 40 and puts it into a frame, and the tests read lines, glyphs and sizes from the result. The
 * fonts come from the content folder beside the test program, which must therefore be there.
 */
using System.Globalization;

namespace OrbitShore.Tests;

public sealed class TextLayoutTests : IDisposable
{
    static readonly Folder fontFolder = new(Path.Combine(AppContext.BaseDirectory, "content", "fonts"));

    readonly FontLibrary fonts = new(fontFolder, CultureInfo.InvariantCulture);

    public void Dispose() => fonts.Dispose();

    /// <summary>
    /// The second string sets the width and the third shows the lines. A question mark after a
    /// space takes its word along to the next line, "。" must not begin a line, and "「" must not end
    /// one even where it fits. Japanese and Thai have no spaces here, yet still break between
    /// words.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("one\n\ntwo", "one two", "one||two")]
    [InlineData("sea-green", "sea-gre", "sea-|green")]
    [InlineData("Tu es prêt ?", "Tu es prêt", "Tu es|prêt ?")]
    [InlineData("あいうえお。か", "あいうえお", "あいう|えお。か")]
    [InlineData("ランプをつるす", "ランプをつる", "ランプを|つるす")]
    [InlineData("ここでお茶に", "ここでお", "ここで|お茶に")]
    [InlineData("あいう「えお」", "あいうえ", "あいう|「えお」")]
    [InlineData("ฉันชอบเล่นเกม", "ฉันชอบเล่", "ฉันชอบ|เล่นเกม")]
    public void Lines_end_where_the_language_allows(string text, string asWideAs, string expected)
    {
        // Measuring a reference text ties the width to the fonts instead of to fixed numbers; the
        // extra unit keeps rounding from pushing out the last letter.
        var layout = Lay(text, Lay(asWideAs).Size.X + 1, wrap: true);
        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
        Assert.False(layout.Overflows);
    }

    /// <summary>
    /// Glyphs are listed as they stand from left to right, so Arabic letters come out reversed
    /// while the digits of 1,240 keep their order. Two separate numbers, 5 and 50%, change places,
    /// but each stays readable in itself.
    /// </summary>
    [Theory]
    [InlineData("ab 12", "ab 12")]
    [InlineData("دب 1,240 رب", "بر 1,240 بد")]
    [InlineData("دب Orbit Shore 2!", "!Orbit Shore 2 بد")]
    [InlineData("دب 5 50%", "50% 5 بد")]
    public void Numbers_and_foreign_words_keep_their_order_inside_Arabic(string text, string fromLeftToRight) =>
        Assert.Equal(fromLeftToRight, string.Concat(Lay(text).Glyphs.Select(placed => text[placed.Glyph.Index])));

    /// <summary>
    /// One letter written three times needs its initial, middle and final shape, hence three
    /// different glyphs.
    /// </summary>
    [Fact]
    public void Arabic_letters_take_their_joined_forms() =>
        Assert.Equal(3, Lay("ههه").Glyphs.Select(placed => placed.Glyph.Id).Distinct().Count());

    [Fact]
    public void Best_fit_shrinks_a_long_word_and_cuts_it_only_as_a_last_resort()
    {
        // The size may fall from 40 to 14. Filling at least 196 of the 200 units shows that it
        // stops at nearly the largest size that fits.
        var shrunk = Lay("Sternwartenkuppel", width: 200, wrap: true, minSize: 14);
        Assert.Equal((1, false), (shrunk.Lines.Count, shrunk.Overflows));
        Assert.InRange(shrunk.Size.X, 196, 200.1);

        // Even at 14 the word is wider than 80, so it is cut in two and the overflow is reported.
        var cut = Lay("Sternwartenkuppel", width: 80, wrap: true, minSize: 14);
        Assert.Equal((2, 14, true), (cut.Lines.Count, cut.FontSize, cut.Overflows));
    }

    [Theory]
    [InlineData("")]
    [InlineData("office 12")]
    [InlineData("سلام")]
    public void Every_caret_position_is_found_again_from_its_place(string text)
    {
        var layout = Lay(text, width: 400);
        // Includes the place after the last character, so an empty text still has one position to
        // test. Letters such as "ffi" or lam with alef may share a glyph, and the caret must be
        // able to stand inside it.
        for (var index = 0; index <= text.Length; index++)
            Assert.Equal(index, layout.IndexAt(layout.CaretX(index)));
    }

    [Theory]
    [InlineData("ja-JP", "Japanese")]
    [InlineData("zh-TW", "TraditionalChinese")]
    [InlineData("en-US", "SimplifiedChinese")]
    public void Chinese_characters_take_the_style_of_the_device_language(string culture, string face)
    {
        using var library = new FontLibrary(fontFolder, new CultureInfo(culture));
        Assert.Same(library[Enum.Parse<FaceName>(face)], library.FaceFor(new('元'), Font.Black));
    }

    /// <summary>
    /// The crab is reported once though it occurs twice; the line break and the zero-width space
    /// need no glyph and don't count.
    /// </summary>
    [Fact]
    public void Only_characters_that_no_face_has_are_missing() =>
        Assert.Equal("🦀", string.Concat(fonts.Missing("Ёặ\n\u200B₩₹฿€🦀🦀", Font.Bold)));

    /// <summary>
    /// By default the smallest size equals the full size of 40, so nothing shrinks unless a test
    /// passes a lower one.
    /// </summary>
    TextLayout Lay(string text, float width = 0, bool wrap = false, float minSize = 40) => new(
        fonts.Shape(text, Font.Bold),
        new TextFrame(new Vector2(width, 0), 40, minSize, wrap, 1, TextAlign.Center, TextVerticalAlign.Middle));
}
