namespace OrbitShore.Engine;

/// <summary>Shows a text in its node's rectangle. A side of zero sets no limit in that direction.</summary>
public sealed class Text : Graphic
{
    static readonly RunStatic<FontLibrary> Fonts = new(() => new FontLibrary(Files.Shipped["fonts"], Device.Culture));

    readonly TextRaster raster = new();
    CachedLayout fitted, unfitted;

    public string Value { get; set; } = "";
    public Font Font { get; set; } = Font.Bold;
    public float FontSize { get; set; } = 30;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; set; } = TextVerticalAlign.Middle;
    public bool Wrap { get; set; }

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool BestFit { get; set; } = true;

    public float MinFontSize { get; set; } = 14;

    /// <summary>A multiple of the font's own distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Where a copy in the outline's colour lies under the text; (0, -3) gives it a lip.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>When set, each line fades from <see cref="Graphic.Color"/> at its top to this at its foot.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>How many characters are shown, in the places they have in the whole text; -1 shows all.</summary>
    public int VisibleCharacters { get; set; } = -1;

    /// <summary>It is too large for the rectangle even at its smallest size, or a word had to be cut.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The room it needs at its full size; a wrapping text keeps to the rectangle's width.</summary>
    public Vector2 PreferredSize => unfitted.Of(Value, Font, Frame(new(Wrap ? Node.Size.X : 0, 0), shrinks: false)).Size;

    protected internal override Rect Bounds =>
        Node.Rect.Grown(FontSize + (Node.Size is { X: > 0, Y: > 0 } ? 0 : Layout.Size.Length()));

    TextLayout Layout => fitted.Of(Value, Font, Frame(Node.Size, BestFit));

    /// <summary>The local x of a caret that stands before the character of that index.</summary>
    public float CaretX(int index) => Node.Rect.Min.X + Layout.CaretX(index);

    /// <summary>The index, in the first line, of the caret position nearest to a local x.</summary>
    public int IndexAt(float x) => Layout.IndexAt(x - Node.Rect.Min.X);

    protected internal override void Draw(Painter painter)
    {
        if (Value.Length == 0 || VisibleCharacters == 0)
            return;

        var layout = Layout;
        if (layout.Overflows)
            Diagnostics.Overflowing.Add(Value);
        for (var i = 0; i < layout.Missing.Count; i++)
            Diagnostics.MissingGlyphs.Add(layout.Missing[i].ToString());

        // The opacity is applied to the finished picture, so that fading is free and the outline never shows through.
        var ink = new TextInk(
            Painter.ToPixel(Color.WithAlpha(1)), Painter.ToPixel((BottomColor ?? Color).WithAlpha(1)),
            Painter.ToPixel(OutlineColor), OutlineWidth, ShadowOffset with { Y = -ShadowOffset.Y }, VisibleCharacters);
        var corner = new Vector2(Node.Rect.Min.X, Node.Rect.Max.Y);
        raster.Draw(painter, layout, ink, corner, Color.A, IsAtRest(painter, Vector2.One));
    }

    protected override void OnDisable() => raster.Release();

    TextFrame Frame(Vector2 size, bool shrinks)
    {
        var fontSize = FontSize * Font.Magnification;
        var smallest = shrinks ? MinFontSize : fontSize;
        return new(size, fontSize, smallest, Wrap, LineSpacing / Font.Magnification, Align, VerticalAlign);
    }

    struct CachedLayout
    {
        (string, Font, TextFrame) request;
        TextLayout? layout;

        public TextLayout Of(string text, Font font, TextFrame frame)
        {
            if (layout is null || request != (text, font, frame))
                (request, layout) = ((text, font, frame), new TextLayout(Fonts.Value.Shape(text, font), frame));
            return layout;
        }
    }
}
