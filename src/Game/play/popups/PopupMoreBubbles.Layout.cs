/*
 * Lays out two offers in the same space, coins and video, of which SetPopup shows the one asked
 * for. The coin panel starts visible and the video panel hidden. The texts stored on the popup are
 * filled in OnPopupShow.
 */
namespace OrbitShore.Game;

public sealed partial class PopupMoreBubbles
{
    /// <summary>
    /// The thin turned bar on textBeforePrice strikes out the old price. The purse belongs to the
    /// coin panel, so it disappears with it.
    /// </summary>
    public static Node Layout(PopupMoreBubbles popup) => Kit.Dialog(width: 600, height: 620,
        Kit.Title("MORE_BUBBLES_TITLE"),
        Kit.Showcase("play/more_shots", 190).At(0, 120),
        popup.panelCoin = new Node("Coin",
            Kit.Frame("shop/tag", 120, 120,
                popup.textDiscountRate = Kit.Caption().Outlined(Tone.Danger.Outline(), 27).Sized(84, 72))
                .At(150, 160).Turned(-12),
            popup.textDescCoin = Kit.Body(490, 90).At(0, -40),
            popup.textBeforePrice = Kit.Label(120).At(0, -118)
                .Holding(new ColorFill().Sized(84, 4).Tinted(Palette.Coral).Turned(10)),
            Kit.Button(Tone.Primary, "icons/coin", popup.textCoinPrice = Kit.Caption(), popup.GetMoreBubbles_Coin, width: 280)
                .At(0, -202).ListedIn(popup.DefaultTweeningButtons),
            Kit.Purse()).Stretched(),
        popup.panelRewardAds = new Node("RewardAds",
            popup.textDescRewardAds = Kit.Body(490, 130).At(0, -65),
            RewardedVideo.Button(Kit.Caption().Says("MORE_BUBBLES_WATCH"), popup.RewardAdsCallback, width: 320)
                .At(0, -202).ListedIn(popup.DefaultTweeningButtons)).Hidden(),
        Kit.CloseButton(popup));
}
