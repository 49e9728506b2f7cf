/*
 * Builds the reward dialog and places its reward views. Layout fills the arrays that SetGrid and
 * SetItem address by index: 0 to 2 are the large slots, 3 and 4 the small entries in the row
 * below. It has to run before either of them, and SetGrid then calls Arrange to centre the slots
 * in use.
 */
namespace OrbitShore.Game;

public sealed partial class PopupRewardItems
{
    /// <summary>
    /// The pitch is measured from centre to centre, so cards 166 wide stand 12 apart.
    /// </summary>
    const float SlotsY = 50, SlotPitch = 178;

    Node gridRoot = null!, _reaminRewardPanel = null!, ObjUserCSRewardPanel = null!, ObjButtonRewardVideoAD = null!;
    Text TextUserCSRewardMessage = null!;
    Button claimButton = null!;

    // It swells in place instead of sliding, because the flights take their start from the slots in its first frame.
    public static Node Layout(PopupRewardItems popup)
    {
        // Kept in a local because the clips below need the dialog as their target.
        var dialog = Kit.Dialog(width: 640, height: 620,
            new Node("Light", Kit.Rays(520).At(0, 10)).Stretched(20, 26, 20, 36).With(new Mask()),
            Kit.Title("REWARD_TITLE"),
            popup.gridRoot = new Node("Slots", Slot(popup, 0), Slot(popup, 1), Slot(popup, 2)),
            popup._reaminRewardPanel = Kit.Row(spacing: 12,
                Kit.Label(170, 28, TextAlign.Right).Says("REWARD_MORE"), Extra(popup, 3), Extra(popup, 4)).At(-10, -88).Hidden(),
            popup.ObjUserCSRewardPanel = (popup.TextUserCSRewardMessage = Kit.Body(540, 60, 24)).At(0, -118).Hidden(),
            Kit.Actions(popup, popup.claimButton = Kit.Button(Tone.Primary, "REWARD_CLAIM", popup.OnPressClaim, width: 300)),
            popup.ObjButtonRewardVideoAD = RewardedVideo.Button(Kit.Caption().Showing("x2"), popup.OnPressDoubleRewardForWatchAD)
                .At(Anchor.Bottom, 0, -60).Hidden(),
            Confetti.Fountain(delay: 0.15f).At(0, 120));
        // The animator sits on the popup but moves only the dialog. On opening, the fade is done
        // after 0.12 s while the scale goes on to 0.35 s.
        popup.With(new Animator(
            new Clip(OpenState, 0.35f).Scale(dialog, (0, 0.8f), (0.35f, 1, Ease.OutBack)).Alpha(dialog, (0, 0), (0.12f, 1)),
            new Clip(CloseState, 0.18f).Scale(dialog, (0, 1), (0.18f, 0.85f, Ease.InQuad)).Alpha(dialog, (0, 1), (0.18f, 0))));
        return dialog;
    }

    /// <summary>
    /// The delay grows with the index, so the slots pop in at 0.1, 0.22 and 0.34 s.
    /// </summary>
    static Node Slot(PopupRewardItems popup, int index) => popup.items[index] = new Node("Slot", Kit.Card(166, 206,
        Image.Of("ui/glow").Sized(160).Tinted(Palette.Gold).At(0, 26),
        popup.ImageRewardItem[index] = Kit.Picture(122, 122).At(0, 25).Bobbing(5),
        Kit.Frame("ui/pill", 146, 52, popup.TextRewardValue[index] = Kit.Heading(122, 32)).At(0, -66))
        .PoppingIn(delay: 0.1f + index * 0.12f));

    /// <summary>A reward beyond the slots, shown small in the note.</summary>
    static Node Extra(PopupRewardItems popup, int index) => popup.items[index] = Kit.Inset(150, 68,
        popup.ImageRewardItem[index] = Kit.Picture(52, 52).At(-40, 0),
        popup.TextRewardValue[index] = Kit.Label(76, 28).At(28, 0));

    /// <summary>Centres the slots in use, and makes them the larger the fewer they are.</summary>
    void Arrange(int count)
    {
        // Rewards past the third lie in the row below, which places them itself.
        var shown = Math.Min(count, VisibleSlots);
        // Three slots get x offsets of -178, 0 and 178, two get -89 and 89, and a single one gets
        // 0.
        for (var i = 0; i < shown; i++)
            items[i].At((i - (shown - 1) / 2f) * SlotPitch, 0);
        // With more than three rewards the slots move up from 50 to 82, to make room for the row.
        gridRoot.At(0, count > VisibleSlots ? SlotsY + 32 : SlotsY).Scaled(shown switch { 1 => 1.36f, 2 => 1.24f, _ => 1 });
    }
}
