/*
 * Builds the task list's view and fills the fields that OnStart and ShowProgress write to: title,
 * progress bar and the parent under which AddRow places its rows.
 */
namespace OrbitShore.Game;

public sealed partial class PopupBuildUpTask
{
    /// <summary>
    /// ActionHide slides the panel down to here from its resting y of -120.
    /// </summary>
    const float HiddenY = -1700;

    public static Node Layout(PopupBuildUpTask popup)
    {
        (popup.DistanceY, popup.StartPosition) = (new(0, 152), new(0, 152));
        popup.trTaskParent = new Node("Rows").At(0, -78);
        // RowPosition relies on the spacing set above and puts the slots at 152, 0 and -152,
        // exactly where the first three rows will lie.
        for (var place = 0; place < 3; place++)
            popup.trTaskParent.Holding(EmptySlot().At(0, popup.RowPosition(place).Y));

        return new Node("View", popup.panel = new Node("Panel",
            new MainCharInPopup { MainCharNo = 1, Expression = "NORMAL" }.At(-128, 150).Scaled(0.78f),
            new MainCharInPopup { MainCharNo = 2, Expression = "NORMAL" }.At(128, 140).Scaled(-0.78f, 0.78f),
            Kit.Dialog(width: 668, height: 720,
                Kit.Title(popup.txtTitle = Kit.Caption(), width: 560),
                Kit.ProgressBar(520, out popup.imgProgress).Sized(520, 46).At(-22, 226).Holding(
                    popup.txtProgress = Kit.Heading(160, 30),
                    Kit.Icon("icons/gift", 100).At(Anchor.Right, 8, 6).Pulsing(growth: 0.06f, seconds: 0.9f)),
                popup.trTaskParent,
                Kit.CloseButton(popup))).At(0, -120));
    }

    static Node EmptySlot() => Kit.Inset(TaskListItem.Width - 8, TaskListItem.Height - 8).Faded(0.55f);
}
