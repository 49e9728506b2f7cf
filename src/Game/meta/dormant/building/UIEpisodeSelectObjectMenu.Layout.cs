/*
 * Builds the menu for choosing an object's variant: its name, a row with one variant toggle, and
 * buttons to cancel or apply. Layout stores the nodes that the menu works with in its fields.
 * Blocker and view both start hidden, so the menu shows nothing until they are switched on.
 */
namespace OrbitShore.Game.QVBuildUp;

public sealed partial class UIEpisodeSelectObjectMenu
{
    public static Template<UIEpisodeSelectObjectMenu> Template { get; } = new("SelectObjectMenu", () =>
        Layout(new UIEpisodeSelectObjectMenu()));

    // The view hangs below the screen and rises by its own height. Its panel reaches further down, for the overshoot.
    static Node Layout(UIEpisodeSelectObjectMenu menu) => menu.Stretched().Holding(
        menu.ObjBlocker = new Node("Blocker").Stretched().Solid().Hidden(),
        menu.ObjViewMenu = new Node("View",
                Kit.Dialog(700, 480).Pivoted(Anchor.Top).At(Anchor.Top, 0, -56),
                Kit.Title(menu.TextObjectName = Kit.Caption(), width: 440).At(0, -60),
                Kit.Row(spacing: 20, menu.BaseObjectButton = VariantToggle()).At(Anchor.Bottom, 0, 128),
                Kit.IconButton(Tone.Danger, "icons/close", menu.OnPressCancel, 96).At(Anchor.Top, -284, -62),
                Kit.IconButton(Tone.Primary, "icons/check", menu.OnPressApply, 96).Silent().At(Anchor.Top, 284, -62))
            .Sized(720, 356).Pivoted(Anchor.Top).At(Anchor.Bottom, 0, 0).Hidden());

    /// <summary>
    /// The look follows the Shown event: the selected variant gets the marked plate and grows to
    /// 1.06, the others shrink to 0.96.
    /// </summary>
    static Toggle VariantToggle()
    {
        var plate = Image.Of("ui/inset").Stretched();
        var toggle = new Toggle().Named("Variant").Sized(188).Holding(plate, Kit.Picture(148, 148).Named("Icon"));
        toggle.Shown += isOn =>
        {
            plate.Sprite = Art.Get(isOn ? "ui/inset_selected" : "ui/inset");
            // A quick change of choice would otherwise leave two scalings at work on the same
            // toggle.
            toggle.Node.StopTweens();
            toggle.ScaleTo(isOn ? 1.06f : 0.96f, 0.2f, Ease.OutBack);
        };
        return toggle;
    }
}
