/*
 * Checks two text tables side by side: the common one, which grows through AddToLocalizingString,
 * and the spec one, which InitLocalizing fills from the rows in SpecDataManager. Both are reached
 * through singletons, so each test first opens a TextStage, with a culture where the language
 * matters, and only then loads rows. Text components are either shown on the stage, where they
 * fill themselves, or handed straight to the spec manager.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class LocalizingTests
{
    /// <summary>
    /// A property asks for Instance at each use. A static field would hold on to the manager seen
    /// first, even after its stage is gone.
    /// </summary>
    static LocalizingStringManager CommonTexts => LocalizingStringManager.Instance;

    static LocalizingStringManager_Bubble SpecTexts => LocalizingStringManager_Bubble.Instance;

    /// <summary>
    /// Each cell holds its own column's name, so the result tells which column was read. For "ja"
    /// and "zh-CN" the spec row has no text of its own and English stands in. A bare "zh" gives
    /// English in both tables, unlike "zh-CN", which reads cn in the common one.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de", "de")]
    [InlineData("ja", "jp", "en")]
    [InlineData("ko-KR", "kr", "ko")]
    [InlineData("zh-CN", "cn", "en")]
    [InlineData("zh-Hant-HK", "tw", "zhtw")]
    [InlineData("zh", "en", "en")]
    [InlineData("sv-SE", "en", "en")]
    public void The_device_language_picks_a_column_of_each_table(string culture, string common, string spec)
    {
        using var stage = new TextStage(culture);
        CommonTexts.AddToLocalizingString(
            [new() { KEY = "K", en = "en", de = "de", jp = "jp", kr = "kr", cn = "cn", tw = "tw" }]);
        LoadSpec(new SpecLocalizing { key = "K", en = "en", de = "de", ko = "ko", zhtw = "zhtw" });
        Assert.Equal((common, spec), (CommonTexts.GetLangValue("K"), SpecTexts.GetLangValue("K")));
    }

    [Fact]
    public void The_last_common_row_of_a_key_wins_but_the_first_spec_row()
    {
        using var stage = new TextStage();
        // The stage starts with this key already present, so the row added next is a true
        // duplicate.
        Assert.Equal("Yes", CommonTexts.GetLangValue("BUTTON_YES"));
        CommonTexts.AddToLocalizingString([new() { KEY = "BUTTON_YES", en = "Aye" }]);
        LoadSpec(new() { key = "K", en = "first" }, new() { key = "K", en = "second" });
        Assert.Equal(("Aye", "first"), (CommonTexts.GetLangValue("BUTTON_YES"), SpecTexts.GetLangValue("K")));
    }

    [Fact]
    public void Texts_fill_themselves_before_their_first_frame_and_missing_keys_are_reported()
    {
        using var stage = new TextStage();
        var known = stage.Show(new Text().With(new LocalizingText { StringKey = "BUTTON_NO" }));
        var unknown = stage.Show(new Text { Value = "Authored" }.With(new LocalizingText { StringKey = "A" }));
        var unknownSpec = stage.Show(new Text().With(new LocalizingText_Bubble { key = "B" }));
        stage.Frame();
        // The tables treat an unknown key differently: the common component leaves the authored
        // text alone, while the spec one writes the key into the text.
        Assert.Equal(("No", "Authored", "Key : B"), (known.Value, unknown.Value, unknownSpec.Value));
        // Sorting makes the check independent of the order in which the texts report their keys.
        Assert.Equal(["A", "B"], Diagnostics.MissingTexts.Order());
    }

    [Fact]
    public void Korean_texts_are_adjusted_once_and_keep_their_weight_and_their_size_on_screen()
    {
        using var stage = new TextStage("ko");
        var localizing = new LocalizingText { StringKey = "NONE" };
        var text = stage.Show(new Text { Value = "Stay\nQuit", Font = Font.Black, FontSize = 40 }.With(localizing));
        var before = text.PreferredSize;

        // Both ways of adjusting run twice on the same text. The size must go from 40 to 28 once,
        // a factor of 0.7; a second adjustment would give 19.6.
        for (var i = 0; i < 2; i++)
        {
            SpecTexts.SetFont(text);
            localizing.Refresh();
        }
        Assert.Equal((28, 4), (text.FontSize, text.Node.Position.Y));
        Assert.InRange(Vector2.Distance(before, text.PreferredSize), 0, 0.1);
    }

    [Fact]
    public void A_stray_brace_in_a_downloaded_text_is_shown_as_it_is()
    {
        using var stage = new TextStage();
        // The last brace is never closed, so plain string.Format would throw here. The expected
        // text shows that {0} must still be filled.
        LoadSpec(new SpecLocalizing { key = "K", en = "Get {0} more {" });
        var text = new Text();
        SpecTexts.SetLangValueParam(text, "K", 10);
        Assert.Equal("Get 10 more {", text.Value);
    }

    [Fact]
    public void Season_texts_have_their_event_placeholders_filled()
    {
        using var stage = new TextStage();
        CommonTexts.AddToLocalizingString([new() { KEY = "K", en = "Happy {EVENTNAME}" }]);
        Assert.Equal("Happy {EVENTNAME}", CommonTexts.GetLangValue("K"));
        // No season is set here and the current one is static, so the pattern also accepts an
        // empty name, which leaves "Happy " with its trailing space.
        Assert.Matches("^Happy (Halloween)?$", CommonTexts.GetLangValue("K", LocalizingConvertType.SeasonEvent));
    }

    static void LoadSpec(params SpecLocalizing[] rows)
    {
        // The rows are replaced as a whole, and this must come before InitLocalizing, which takes
        // no argument and builds the table from them.
        SpecDataManager.Instance.data.specLocalizing = rows;
        SpecTexts.InitLocalizing();
    }
}
