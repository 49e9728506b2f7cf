namespace OrbitShore.Game;

public static partial class Kit
{
    /// <summary>Heavy white lettering for a button, title or counter, which gives it its size and outline.</summary>
    public static Text Caption() => new() { Font = Font.Black };

    /// <summary>Heavy white lettering with an outline, on one line.</summary>
    public static Text Heading(float width, float fontSize = 44, Color? outline = null) =>
        Caption().Outlined(outline ?? Palette.Navy, fontSize).Sized(width, fontSize * 1.5f);

    /// <summary>Heavy brown lettering on cream, on one line.</summary>
    public static Text Label(float width, float fontSize = 30, TextAlign align = TextAlign.Center) =>
        new Text { Font = Font.Black, FontSize = fontSize, Align = align, Color = Palette.Ink }.Sized(width, fontSize * 1.5f);

    /// <summary>Sentences in brown on cream, wrapped and shrunk to fit.</summary>
    public static Text Body(float width, float height, float fontSize = 32, TextAlign align = TextAlign.Center) =>
        new Text { FontSize = fontSize, Align = align, Color = Palette.Ink, Wrap = true }.Sized(width, height);

    /// <summary>A text of the common sheet.</summary>
    public static string TextOf(string key) => LocalizingStringManager.Instance.GetLangValue(key);

    extension(Text text)
    {
        /// <summary>Shows a text of the common sheet.</summary>
        public Text Says(string key) => text.With(new LocalizingText { StringKey = key });

        /// <summary>Shows a text of the spec text table.</summary>
        public Text SaysSpec(string key) => text.With(new LocalizingText_Bubble { key = key });

        /// <summary>Shows exactly this.</summary>
        public Text Showing(string value)
        {
            text.Value = value;
            return text;
        }

        public Text Outlined(Color outline, float fontSize)
        {
            (text.FontSize, text.OutlineColor) = (fontSize, outline);
            (text.OutlineWidth, text.ShadowOffset) = (fontSize * 0.075f, new(0, -fontSize * 0.06f));
            return text;
        }
    }
}
