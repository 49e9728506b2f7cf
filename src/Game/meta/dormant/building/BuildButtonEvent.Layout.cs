/*
 * Builds a build button in its two states: the floating medallion, and the opened card with its
 * target, hint and arrow. Layout fills the node fields that the button's other methods rely on, so
 * buttons have to come from Template. The drag component on the card's picture and the drop
 * component on the target are joined here through the button they share.
 */
namespace OrbitShore.Game.QVBuildUp;

public sealed partial class BuildButtonEvent
{
    public static Template<BuildButtonEvent> Template { get; } = new("BuildButton", () => Layout(new BuildButtonEvent()));

    /// <summary>
    /// The blocker dims the surroundings of the open card, and a tap on it dismisses the card.
    /// </summary>
    static Node Layout(BuildButtonEvent button) => button.Holding(
        button.ObjBlocker = new ColorFill().Tinted(Palette.Night.WithAlpha(0.45f)).Sized(4096).Hidden()
            .With(new Button(button.Dismiss), new Motion(dimmer => dimmer.FadeTo(1, 0.2f).From(0))),
        button.ObjStep1 = Kit.Pressable(Medallion(button), button.OnPressBuildButton).Silent(),
        button.ObjStep2 = new Node("Opened",
            button.ObjTarget = Target(button),
            button.hint = Kit.Heading(300, 28).Says("BUILD_DRAG_HINT"),
            button.ObjStep2InfoPanel = new Node("InfoPanel", button.card = Card(button)),
            button.ObjStep2Arrow = Kit.Icon("icons/arrow_right", 72).Tinted(Palette.Gold).Pulsing(0.15f, 0.4f)).Hidden());

    static Node Medallion(BuildButtonEvent button) => Kit.Frame("ui/round_navy", 132, 132,
        button.ImageIcon = Kit.Icon("icons/tasks", 86),
        Kit.Frame("ui/button_green", 100, 104, Kit.Icon("icons/plus", 66).At(0, 5)).Scaled(0.48f).At(46, -44))
        .PoppingIn();

    static Node Target(BuildButtonEvent button)
    {
        var ring = Image.Of("fx/ring").Sized(150);
        // Has to exist before the drop component is made, which takes it as a constructor
        // argument.
        button.EffDragOK = new Node("Ready", Kit.Rays(330), Image.Of("fx/glow").Sized(240).Tinted(Palette.Gold)).Hidden();
        return new BuildButtonDropEvent(button.EffDragOK, ring).Sized(150)
            .Holding(button.EffDragOK, ring.Pulsing(), Kit.Icon("icons/plus", 64));
    }

    /// <summary>
    /// The picture alone carries the drag component, so frame, name and price stay put during a
    /// drag. It is placed before the component is attached, and returns to that place when let go.
    /// </summary>
    static Node Card(BuildButtonEvent button) => Kit.Frame("ui/speech", 200, 204,
        Kit.Frame("ui/pill", 220, 52, button.TextObjectName = Kit.Heading(184, 26)).At(Anchor.Top, 0, 8),
        Kit.Counter("icons/star", button.TextObjectPrice = Kit.Caption(), width: 130).Scaled(0.8f).At(Anchor.Bottom, 4, 6),
        button.ObjDragIcon = (button.ImageIcon2 = Kit.Icon("icons/tasks", 140)).At(0, 4).With(new BuildButtonDragEvent(button)))
        .Solid();
}
