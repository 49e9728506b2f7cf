/*
 * Builds a text field and a scroll bar, passing each control the same parts that it then holds in
 * its node tree.
 */
namespace OrbitShore.Game;

public static partial class Kit
{
    /// <summary>A line to type in, named after the method that gets what was typed.</summary>
    public static TextField Field(Action<string>? submitted, float width, float height = 36)
    {
        // At the default height of 36, caret and highlight are 22.32 tall and the font size is 18.
        var (plate, lineHeight) = (Image.Of("ui/entry").Stretched(), height * 0.62f);
        var caret = new ColorFill().Tinted(Palette.Navy).Sized(2, lineHeight).Hidden();
        var highlight = new ColorFill().Tinted(Palette.Teal.WithAlpha(0.32f)).Sized(0, lineHeight).Hidden();
        var label = new Text { Font = Font.Black, FontSize = height / 2, BestFit = false, Color = Palette.Navy };

        // The highlight precedes the label so that it lies behind the letters, and the mask cuts
        // off text too long for the field.
        var field = new TextField(label, caret, highlight).Named(submitted?.Method.Name ?? "Field").Sized(width, height).Holding(
            plate,
            new Node("Window", highlight, label.Stretched(left: 1, right: 1).Holding(caret))
                .Stretched(3, 0, 3, 0).With(new Mask()));
        field.Submitted += submitted;
        field.FocusChanged += focused => plate.Sprite = Art.Get(focused ? "ui/entry_focused" : "ui/entry");
        return field;
    }

    /// <summary>An upright bar for a scroll view on a dark ground.</summary>
    public static ScrollBar ScrollBar(ScrollView view, float height)
    {
        var thumb = Image.Of("ui/scroll_thumb");
        // The thumb comes after the track so that it is drawn over it.
        return new ScrollBar(view, thumb).Sized(24, height).Holding(Image.Of("ui/scroll_track").Sized(16, height), thumb);
    }
}
