/*
 * Sells or gives extra shots while a level is being played. OnPopupShow fills the texts of both
 * panels and SetPopup picks the visible one. A coin purchase and a watched video both end in
 * CloseWithShots, which closes the popup and credits the shots.
 */
namespace OrbitShore.Game;

/// <summary>Offers more shots in the middle of a level, for coins or for a video.</summary>
public sealed partial class PopupMoreBubbles : Popup
{
    public enum MoreBubblesPopupType { RewardAds = 0, Coin = 1 }

    public const int discountRate = 10, coinPrice = 135, rewardBubbles_Ads = 3, rewardBubbles_Coin = 10;

    public Text textBeforePrice = null!, textDiscountRate = null!, textCoinPrice = null!;
    public Text textDescCoin = null!, textDescRewardAds = null!;
    public Node panelCoin = null!, panelRewardAds = null!;

    public override void OnPopupShow()
    {
        textDiscountRate.Value = $"{discountRate}%\nOFF";
        textCoinPrice.Value = $"{coinPrice}";
        // Works the old price back from the discounted one: 135 * 100 / 90 is 150. The division
        // drops any fraction, and the rate must stay below 100.
        textBeforePrice.Value = $"{coinPrice * 100 / (100 - discountRate)}";
        var texts = LocalizingStringManager_Bubble.Instance;
        texts.SetLangValueParam(textDescCoin, "Popup_More_Bubbles_Desc_Coin", rewardBubbles_Coin);
        texts.SetLangValueParam(textDescRewardAds, "Popup_More_Bubbles_Desc_Ads", rewardBubbles_Ads);
    }

    public void SetPopup(MoreBubblesPopupType type) =>
        (panelCoin.Active, panelRewardAds.Active) = (type == MoreBubblesPopupType.Coin, type == MoreBubblesPopupType.RewardAds);

    public void GetMoreBubbles_Coin()
    {
        // Comes before the payment, so a popup that already has its result takes no coins.
        if (HasResult)
            return;
        if (PlayerDataManager.Instance.Coin < coinPrice)
        {
            // Leaves the popup open, so the purchase can be tried again.
            GoCoinShop();
            return;
        }
        PlayerDataManager.Instance.SpendCoinInLevel(coinPrice);
        CloseWithShots(rewardBubbles_Coin, GameManager_Normal.MoreBubbleIconType.Coin);
    }

    public void RewardAdsCallback()
    {
        if (!HasResult)
            CloseWithShots(rewardBubbles_Ads, GameManager_Normal.MoreBubbleIconType.Ads);
    }

    public void GoCoinShop() =>
        PopupCoinShop.OpenCoinShop(PopupCoinShop.OpenedBy.MORE_BUBBLE_PLAYING, PopupCoinShop.ScrollPosition.Coin);

    public void SetUILayer() => CoinMainUI.Instance.SetCoinLayer(true);

    /// <summary>
    /// Shared end of both offers. The icon of the offer just used is switched off in a
    /// GameManager_Normal; under another manager the cast gives null and that step is skipped.
    /// </summary>
    void CloseWithShots(int shots, GameManager_Normal.MoreBubbleIconType usedIcon)
    {
        OnEventClose();
        GameManager.Instance.AddCannonBallCount(shots, isTween: false);
        (GameManager.Instance as GameManager_Normal)?.SetMoreBubblesIcon(usedIcon, isActive: false);
    }
}
