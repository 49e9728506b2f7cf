using System.Globalization;

namespace OrbitShore.Game;

/// <summary>The editor's widgets: the game's look at the size of a desktop tool. Its labels are not translated.</summary>
static class EditorKit
{
    public const float WeightWidth = 52;

    /// <summary>The game's buttons are made for thumbs.</summary>
    const float ButtonScale = 0.5f;

    public static Node Panel(string title, float height, params ReadOnlySpan<Node> content)
    {
        var heading = Kit.Heading(220, 17, Tone.Secondary.Outline()).Showing(title).Placed(16, 5);
        heading.Align = TextAlign.Left;
        return Kit.Frame("editor/panel", 360, height, [heading, .. content]);
    }

    public static Text Note(string words, float width, TextAlign align = TextAlign.Left) =>
        Kit.Label(width, 14, align).Sized(width, 20).Showing(words);

    public static Node Labelled(Node label, TextField field) => Kit.Column(spacing: 1, label, field);

    public static Node Weight(Image bubble, TextField field) => Kit.Column(spacing: 3, bubble, field);

    public static KitButton SmallButton(string icon, Action clicked) =>
        Kit.IconButton(Tone.Secondary, icon, clicked, 82).Scaled(ButtonScale);

    public static KitButton WideButton(Tone tone, string? icon, string caption, Action clicked, float width) => (icon is null
        ? Kit.Button(tone, Kit.Caption().Showing(caption), clicked, width / ButtonScale, 84)
        : Kit.Button(tone, icon, Kit.Caption().Showing(caption), clicked, width / ButtonScale, 92)).Scaled(ButtonScale);

    public static Sprite? BodyOf(BubbleColor color) => SpriteManager.Instance.bubbleSprite.GetBubbleSprite(color);

    public static string NameOf(BubbleColor color) => color switch
    {
        BubbleColor.Null => "Erase",
        BubbleColor.None => "No colour",
        BubbleColor.All => "Rainbow",
        _ => color.ToString(),
    };

    public static string NameOf(Bubble? kind) => kind switch
    {
        Bubble_Chain => "Chain",
        Bubble_Slime => "Slime",
        Bubble_WaterDrop => "Water",
        Bubble_Cloud => "Cloud",
        Bubble_Diamond => "Diamond",
        Bubble_Blackhole => "Black hole",
        Bubble_Bomb => "Bomb",
        Bubble_Thunder => "Thunder",
        _ => "Plain",
    };

    public static void Show(this TextField field, int number) => field.Value = number.ToString(CultureInfo.InvariantCulture);

    extension<T>(T thing) where T : IHasNode
    {
        /// <summary>Puts its top left corner this far right of and below that of its parent.</summary>
        public T Placed(float left, float top) => thing.Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, left, -top);

        /// <summary>Gives it a place in a panel's rows of equal things.</summary>
        public T InGrid(int index, int columns, float top, float gap = 4) => thing.Placed(
            14 + index % columns * (thing.Node.Size.X + gap), top + index / columns * (thing.Node.Size.Y + gap));

        public T InWeightColumn(int index) => thing.InGrid(index, columns: 6, top: 40);
    }
}
