namespace OrbitShore.Game;

/// <summary>A button that lifts under the pointer, sinks when pressed, clicks, and turns grey while it refuses input.</summary>
public sealed class KitButton : Button
{
    readonly Node body;
    readonly Image? plate;
    Sprite? litPlate;
    Color? litOutline;
    bool clicks = true;

    /// <param name="looks">Moved apart from the button's own node, which is left to layouts and their tweens.</param>
    internal KitButton(Action? clicked, Node looks) : base(clicked)
    {
        body = new Node("Body", looks).Stretched();
        plate = looks.Get<Image>() is { Sprite.Name: var art } image && art.StartsWith("ui/button_", StringComparison.Ordinal)
            ? image
            : null;
        this.Named(clicked?.Method.Name ?? "Button").Holding(body);
        StateChanged += Show;
    }

    /// <summary>For a button whose handler makes a sound of its own.</summary>
    public KitButton Silent()
    {
        clicks = false;
        return this;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && clicks)
            SoundSFX.PlayCap(SFXIndex.ButtonClick);
        base.OnPointerClick(pointer);
    }

    // At once, because a tween would not outlast the pooling of its node.
    protected override void OnDisable()
    {
        base.OnDisable();
        body.StopTweens();
        body.Scaled(1).At(0, 0);
    }

    internal static string ArtOf(Tone tone) => tone switch
    {
        Tone.Primary => "ui/button_green",
        Tone.Secondary => "ui/button_teal",
        Tone.Danger => "ui/button_coral",
        Tone.Reward => "ui/button_gold",
        _ => "ui/button_grey",
    };

    void Show(ButtonState state)
    {
        var (scale, lift) = state switch
        {
            ButtonState.Pressed => (0.94f, -3f),
            ButtonState.Hovered => (1f, 2f),
            _ => (1f, 0f),
        };
        body.StopTweens();
        if (IsRunning)
        {
            body.ScaleTo(scale, state == ButtonState.Pressed ? 0.06f : 0.18f, Ease.OutBack).Unscaled();
            body.MoveAnchoredY(lift, 0.06f).Unscaled();
        }

        if (plate is null || (state == ButtonState.Disabled) == (litPlate is not null))
            return;
        (plate.Sprite, litPlate) = litPlate is null ? (Art.Get(ArtOf(Tone.Muted)), plate.Sprite) : (litPlate, null);
        var face = body.Find("Face")!;
        face.Alpha = state == ButtonState.Disabled ? 0.7f : 1;
        if (face.GetAll<Text>() is [var caption, ..])
            (caption.OutlineColor, litOutline) =
                litOutline is { } lit ? (lit, default(Color?)) : (Tone.Muted.Outline(), caption.OutlineColor);
    }
}
