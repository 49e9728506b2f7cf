namespace OrbitShore.Game;

/// <summary>The widgets that every layout is made of. Sizes are pixels of the 720 x 1280 reference screen.</summary>
public static partial class Kit
{
    /// <summary>A canvas that fills the screen, with a camera of its own in which 100 pixels are one world unit.</summary>
    public static Canvas Screen(float depth, params ReadOnlySpan<Node> content)
    {
        var camera = new Camera { Depth = depth, HalfWidth = 3.6f };
        return new Canvas(camera).With(camera, new CanvasScaler(), new DynamicCanvasScaler()).Holding(content);
    }

    /// <summary>The cream panel of a popup. About 45 on each side is frame and margin.</summary>
    public static Node Dialog(float width, float height, params ReadOnlySpan<Node> content) =>
        Frame("ui/panel", width, height, content).Solid();

    /// <summary>A whole popup that only has something to say: a title, a picture, a sentence and a way out.</summary>
    public static Node InfoDialog(Popup popup, string titleKey, string art, string messageKey) => Dialog(width: 600, height: 620,
        Title(titleKey),
        Showcase(art, 180).At(0, 130),
        Body(490, 160).Says(messageKey).At(0, -55),
        Actions(popup, Button(Tone.Primary, "BUTTON_OK", popup.OnEventOK, width: 280)),
        CloseButton(popup));

    /// <summary>A stretchable picture with things on it.</summary>
    public static Node Frame(string art, float width, float height, params ReadOnlySpan<Node> content) =>
        Image.Of(art).Sized(width, height).Holding(content);

    public static Node Inset(float width, float height, params ReadOnlySpan<Node> content) =>
        Frame("ui/inset", width, height, content);

    public static Node Card(float width, float height, params ReadOnlySpan<Node> content) =>
        Frame("ui/card", width, height, content);

    /// <summary>The ribbon across a dialog's top edge.</summary>
    public static Node Title(Text caption, float width = 460) => Frame("ui/ribbon", width, 112,
        caption.Outlined(Tone.Danger.Outline(), 46).Sized(width - 144, 70).At(0, 8)).At(Anchor.Top, 0, -4);

    public static Node Title(string key, float width = 460) => Title(Caption().Says(key), width);

    /// <summary>A picture perched on a dialog's top edge, where there is no title.</summary>
    public static Node Emblem(string art) => Icon(art, 190).At(Anchor.Top, 0, 10);

    /// <summary>A picture that keeps its proportions in a square.</summary>
    public static Image Icon(string art, float size) => Picture(size, size, Art.Get(art)).Named(art);

    /// <summary>A place for a picture that code chooses, kept in its proportions.</summary>
    public static Image Picture(float width, float height, Sprite? sprite = null) =>
        new Image { Sprite = sprite, Fit = ImageFit.Contain }.Sized(width, height);

    /// <summary>A picture in front of slowly turning rays.</summary>
    public static Node Showcase(string art, float size) => new("Showcase", Rays(size * 1.7f), Icon(art, size));

    public static Image Rays(float size) => Image.Of("ui/rays").Sized(size).Tinted(Palette.Gold).Spinning(seconds: 24);

    public static Node Spinner() => Frame("ui/round_navy", 124, 124, Image.Of("ui/spinner").Sized(80).Spinning(seconds: 1.1f));

    /// <summary>A coral count or mark for the corner of a button.</summary>
    public static Node Badge(Text caption, float width = 44) =>
        Frame("ui/badge", width, 44, caption.Outlined(Tone.Danger.Outline(), 26).Sized(width - 8, 36).At(0, 1));

    /// <summary>A white tick on green, for what is done or chosen.</summary>
    public static Node Tick(float width, float height, float tickSize) =>
        Frame("ui/button_green", width, height, Icon("icons/check", tickSize).At(0, 5));

    /// <summary>Darkens all that lies behind it.</summary>
    public static ColorFill Shade() => new ColorFill().Tinted(Palette.Night.WithAlpha(0.6f)).Stretched();

    /// <summary>A navy plate with a number, and its icon over the left end.</summary>
    public static Node Counter(string icon, Text amount, float width = 170) => Frame("ui/pill", width, 52,
        amount.Outlined(Palette.Navy, 30).Stretched(left: 44, right: 14),
        Icon(icon, 64).At(Anchor.Left, 10, 0));

    /// <summary>The player's coins, for a popup that asks for some. It sits on the bottom edge unless moved.</summary>
    public static Node Purse() => Counter("icons/coin", Caption().With(new UpdateCoin()), width: 190).At(Anchor.Bottom, 8, 8);

    /// <param name="fill">Its fill amount is the progress.</param>
    public static Node ProgressBar(float width, out Image fill) => Frame("ui/bar_track", width, 36,
        fill = Image.Of("ui/bar_fill").Stretched(4, 4, 4, 4));

    public static Node Row(float spacing, params ReadOnlySpan<Node> items) =>
        Arranged(new Stack(Axis.Horizontal, spacing), items);

    public static Node Column(float spacing, params ReadOnlySpan<Node> items) =>
        Arranged(new Stack(Axis.Vertical, spacing), items);

    /// <summary>A window onto taller or wider content, which starts at its top or left end.</summary>
    public static T Scroller<T>(T view, Node content) where T : ScrollView
    {
        var start = view.Axis == Axis.Vertical ? Anchor.Top : Anchor.Left;
        view.Content = content.Pivoted(start).At(start, 0, 0);
        return view.With(new Mask()).Holding(content);
    }

    extension<T>(T thing) where T : IHasNode
    {
        /// <summary>Turns clockwise without end.</summary>
        public T Spinning(float seconds) =>
            thing.With(new Motion(node => node.TurnTo(-360, seconds, Ease.Linear).From(0).Looped().Unscaled()));

        /// <summary>Swells a little and shrinks again without end, to draw the eye.</summary>
        public T Pulsing(float growth = 0.08f, float seconds = 0.6f) =>
            thing.With(new Motion(node => node.ScaleTo(node.Scale * (1 + growth), seconds, Ease.InOutSine).Swinging()));

        /// <summary>Springs up from nothing each time it is shown.</summary>
        public T PoppingIn(float delay = 0) =>
            thing.With(new Motion(node => node.ScaleTo(node.Scale, 0.35f, Ease.OutBack).From(Vector2.Zero).Delayed(delay)));

        public T Bobbing(float height = 10, float seconds = 1.2f) =>
            thing.With(new Motion(node => node.MoveBy(new(0, height), seconds, Ease.InOutSine).Swinging()));

        /// <summary>Enters it in a list, such as one of a popup's lists of parts that scale in.</summary>
        public T ListedIn(List<Node> list)
        {
            list.Add(thing.Node);
            return thing;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    static Node Arranged(Stack stack, ReadOnlySpan<Node> items)
    {
        stack.Holding(items).Arrange();
        return stack;
    }
}
