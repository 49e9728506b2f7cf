/*
 * Builds the node tree of the result popup and, in the same pass, stores textLevel, textScore,
 * tagBest, buttonNextStage and starUI on the popup it is given. InitPopup, the score count and
 * OnStart write to those fields, so the tree must be built before any of them runs.
 * PopupGameClear_BonusCoin builds on the same tree and hangs its offer on the result.
 */
namespace OrbitShore.Game;

public partial class PopupGameClear
{
    /// <summary>
    /// The cheerers come before the dialog among the children, which is what puts them behind the
    /// panel. The two poppers mirror each other, 76 and 104 degrees being 14 to either side of
    /// upright, and the right one fires 0.15 seconds later.
    /// </summary>
    public static Node Layout(PopupGameClear popup) => new Node("Result",
        Kit.Rays(980).At(0, 270),
        Cheerers().Pivoted(Anchor.Bottom).At(0, 170),
        Kit.Dialog(width: 620, height: 690,
            Kit.Title(popup.textLevel = Kit.Caption()),
            Kit.Inset(440, 136,
                Kit.Label(300, fontSize: 26).Says("RESULT_SCORE").At(0, 39),
                popup.textScore = Kit.Label(380, fontSize: 68).Tinted(Palette.Teal).At(0, -16),
                popup.tagBest = Kit.Badge(Kit.Caption().Says("RESULT_BEST"), width: 120).At(Anchor.TopRight, -24, -8).Hidden())
                .At(0, 14),
            Kit.Row(spacing: 10,
                Kit.Icon("icons/star", 56),
                Kit.Label(48, fontSize: 36).Tinted(Palette.Teal).Showing("+1"),
                Kit.Label(290, fontSize: 28, TextAlign.Left).Says("RESULT_STAR_EARNED"))
                    .At(10, -112).ListedIn(popup.ListTweenObjects),
            Kit.Actions(popup,
                Kit.IconButton(Tone.Secondary, "icons/home", popup.OnPressExitToLobby, size: 112),
                popup.buttonNextStage =
                    Kit.Button(Tone.Primary, "RESULT_NEXT", popup.OnPressGoToNextGame, width: 320, height: 112)),
            popup.starUI = StarUI.Layout().At(0, 190)).At(0, -165),
        Kit.Twinkles(680, 360).At(0, 380),
        Confetti.Popper(degrees: 76, delay: 0.3f).At(-400, -100),
        Confetti.Popper(degrees: 104, delay: 0.45f).At(400, -100));

    /// <summary>Marnie and Otto, masked so that they come up from behind the panel and never show below it.</summary>
    static Node Cheerers() => new Node("Cheerers",
        new MainCharInPopup { MainCharNo = 2, Expression = "HAPPY" }.At(Anchor.Bottom, 135, -150).Scaled(-0.8f, 0.8f),
        new MainCharInPopup { MainCharNo = 1, Expression = "HAPPY" }.At(Anchor.Bottom, -135, -150).Scaled(0.8f))
        .Sized(720, 560).With(new Mask());
}
