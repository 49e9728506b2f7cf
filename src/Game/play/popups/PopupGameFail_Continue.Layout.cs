/*
 * Lays out the offer to play on: two prizes with a coin button, a video button and a way to give
 * up. It stores textCoinContinue, which OnStart fills with the price, and panelRewardAdContinue on
 * the popup. The give-up button just closes, which leaves isContinued false, and the closing path
 * then treats the level as lost.
 */
namespace OrbitShore.Game;

public sealed partial class PopupGameFail_Continue
{
    /// <summary>
    /// The shown "+5" comes from ShotsForCoins, the constant ContinueByCoin also pays out, so the
    /// two can't drift apart. The "+1" is a literal that stands for the one special ball and has to
    /// be changed by hand with it.
    /// </summary>
    public static Node Layout(PopupGameFail_Continue popup) => Kit.Dialog(width: 620, height: 900,
        Kit.Title("CONTINUE_TITLE", width: 500),
        Kit.Picture(250, 200, Art.Get("play/out_of_shots")).At(0, 288).Bobbing(height: 6),
        Kit.Label(520, fontSize: 29).Says("CONTINUE_DESC").At(0, 162),
        Kit.Inset(530, 320,
            Prize("play/item_move", Kit.Label(190, fontSize: 28).Says("CONTINUE_SHOTS"), $"+{ShotsForCoins}")
                .At(-130, 76).ListedIn(popup.ListTweenObjects),
            Kit.Icon("icons/plus", 56).Tinted(Palette.Green).At(0, 76),
            Prize("balls/shoot", Kit.Label(190, fontSize: 28).SaysSpec("Item_Shoot"), "+1")
                .At(130, 76).ListedIn(popup.ListTweenObjects),
            Kit.ButtonWith(Tone.Primary, popup.OnClickContinueByCoin, width: 450, height: 108,
                Kit.Heading(210, fontSize: 42, Tone.Primary.Outline()).Says("CONTINUE_PLAY_ON").At(-92, 0),
                Kit.Icon("icons/coin", 60).At(62, 0),
                popup.textCoinContinue = Kit.Heading(100, fontSize: 42, Tone.Primary.Outline()).At(144, 0))
                .At(0, -88).ListedIn(popup.DefaultTweeningButtons)).At(0, -34),
        popup.panelRewardAdContinue =
            RewardedVideo.Button(Kit.Caption().Says("CONTINUE_VIDEO"), popup.ContinueByRewardAds, 340, 92)
            .At(0, -260).ListedIn(popup.DefaultTweeningButtons),
        Kit.Button(Tone.Danger, "CONTINUE_GIVE_UP", popup.OnEventClose, width: 220, height: 76)
            .Silent().At(0, -358).ListedIn(popup.DefaultTweeningButtons),
        Kit.CloseButton(popup),
        Kit.Purse());

    /// <summary>
    /// Takes a finished label, since one caller looks its name up with Says and the other with
    /// SaysSpec.
    /// </summary>
    static Node Prize(string art, Text name, string amount) => new("Prize",
        Kit.Rays(180),
        Kit.Icon(art, 112).Pulsing(growth: 0.05f),
        Kit.Badge(Kit.Caption().Showing(amount), width: 64).Scaled(1.15f).At(64, -32),
        name.At(0, -78));
}
