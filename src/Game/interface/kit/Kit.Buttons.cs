namespace OrbitShore.Game;

// A button is named after the method it calls, which is how tests and the pilot find it.
public static partial class Kit
{
    /// <summary>How far a button's face lies above its middle, because of the lip below.</summary>
    const float FaceLift = 5;

    public static KitButton Button(Tone tone, string key, Action? clicked, float width = 240, float height = 100) =>
        Button(tone, Caption().Says(key), clicked, width, height);

    public static KitButton Button(Tone tone, Text caption, Action? clicked, float width = 240, float height = 100) =>
        ButtonWith(tone, clicked, width, height, Lettered(caption, tone, height).Sized(width - 40, height - 26));

    /// <summary>A button with an icon before its caption, such as a coin before a price.</summary>
    public static KitButton Button(Tone tone, string icon, Text caption, Action? clicked, float width = 240, float height = 100)
    {
        var iconSize = height * 0.56f;
        return ButtonWith(tone, clicked, width, height,
            Icon(icon, iconSize).At(Anchor.Left, 22 + iconSize / 2, 0),
            Lettered(caption, tone, height).Stretched(left: 26 + iconSize, top: 13, right: 24, bottom: 13));
    }

    public static KitButton IconButton(Tone tone, string icon, Action? clicked, float size = 84) =>
        ButtonWith(tone, clicked, size, size, Icon(icon, size * 0.62f));

    /// <summary>A button with anything on its face.</summary>
    public static KitButton ButtonWith(
        Tone tone, Action? clicked, float width, float height, params ReadOnlySpan<Node> content)
    {
        var face = new Node("Face", content).Stretched().At(0, FaceLift);
        return new KitButton(clicked, Image.Of(KitButton.ArtOf(tone)).Stretched().Holding(face)).Sized(width, height);
    }

    /// <summary>Makes anything behave like a button. The result takes the size of what it is given.</summary>
    public static KitButton Pressable(Node looks, Action? clicked) =>
        new KitButton(clicked, looks).Sized(looks.Size.X, looks.Size.Y);

    /// <summary>The cross on a dialog's top right corner.</summary>
    public static KitButton CloseButton(Popup popup) => IconButton(Tone.Danger, "icons/close", popup.OnEventClose, 76)
        .Named("Close").At(Anchor.TopRight, -22, -22).ListedIn(popup.CloseTweeningButtons).Silent();

    /// <summary>The row of buttons at the foot of a dialog.</summary>
    public static Node Actions(Popup popup, params ReadOnlySpan<Node> buttons)
    {
        popup.DefaultTweeningButtons.AddRange(buttons);
        return Row(spacing: 24, buttons).At(Anchor.Bottom, 0, 108);
    }

    /// <summary>A sliding switch.</summary>
    /// <param name="litWhen">The toggle's value at which it looks on.</param>
    public static Toggle Switch(Action<bool> changed, bool litWhen = true)
    {
        var (track, knob) = (Image.Of("ui/switch_track_off"), Image.Of("ui/switch_knob"));
        var toggle = new Toggle().Named(changed.Method.Name).Sized(126, 76).Holding(track, knob);
        toggle.Changed += changed;
        toggle.Shown += on =>
        {
            track.Sprite = Art.Get(on == litWhen ? "ui/switch_track_on" : "ui/switch_track_off");
            var x = on == litWhen ? 27 : -27;
            knob.Node.StopTweens();
            if (toggle.IsRunning)
                knob.MoveX(x, 0.15f);
            else
                knob.At(x, 0);
        };
        toggle.SetQuietly(false);
        return toggle;
    }

    static Text Lettered(Text caption, Tone tone, float buttonHeight) => caption.Outlined(tone.Outline(), buttonHeight * 0.4f);
}
