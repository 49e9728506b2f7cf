/*
 * Sells extra shots during play. OnCannonTurn shows the coin icon when few shots are left, and a
 * click goes through OpenMoreBubblePopup to GetMoreBubbles_Coin, which takes the price and has the
 * cannon fly the shots in. The cannon then finishes the purchase: it clears isClickIcon when the
 * first shot arrives and hides the icon after the last has left.
 */
namespace OrbitShore.Game;

// The offer of more shots, which appears when few are left.
public sealed partial class GameManager_Normal
{
    public const int coinPrice = 135;
    public const int rewardBubbles_Coin = 10;

    public Button buttonMoreBubble_Coin = null!, buttonMoreBubble_Ads = null!;
    public Text? txtMoreBubble_Rate;
    public Node? buttonMoreBubble_Price;

    /// <summary>A purchase has begun and its first shot has not arrived; the cannon takes no input.</summary>
    public bool isClickIcon;

    public bool isMoreBubbleAppear_Coin, isMoreBubbleAppear_Ads;

    Tween? pricePulse;

    public enum MoreBubbleIconType { Coin, Ads }

    public override void OnCannonTurn(int remainCannonCount)
    {
        base.OnCannonTurn(remainCannonCount);
        if (remainCannonCount == FewShots && !IsGameEnd())
            SetMoreBubblesIcon(MoreBubbleIconType.Coin, true);
    }

    public void SetMoreBubblesIcon(MoreBubbleIconType iconType, bool isActive)
    {
        if (iconType == MoreBubbleIconType.Coin)
        {
            buttonMoreBubble_Coin.Node.Active = isActive;
            if (isActive)
                SetMoreBubbles();
        }
        else if (!isActive || !isMoreBubbleAppear_Ads)
        {
            buttonMoreBubble_Ads.Node.Active = isActive;
            // Hiding the icon doesn't clear this flag, so once shown, the ads icon can't be shown
            // again until InitMoreBubbles resets it.
            isMoreBubbleAppear_Ads |= isActive;
        }
    }

    public void OpenMoreBubblePopup(PopupMoreBubbles.MoreBubblesPopupType type)
    {
        // Both tests are needed: isClickIcon covers the time until the first shot arrives,
        // IsAddingShots the rest of the row still leaving.
        if (isClickIcon || cannon.IsAddingShots || IsGameEnd())
            return;
        if (type == PopupMoreBubbles.MoreBubblesPopupType.Coin)
        {
            isClickIcon = true;
            GetMoreBubbles_Coin();
        }
        else
        {
            PopupManager.Instance.Open<PopupMoreBubbles>(PopupType.PopupMoreBubbles).SetPopup(type);
        }
    }

    public void GetMoreBubbles_Coin()
    {
        if (PlayerDataManager.Instance.Coin < coinPrice)
        {
            GoCoinShop();
            // No shot will arrive to clear the flag, so it is released here. Exactly 135 coins are
            // enough to buy; 134 lead to the shop.
            isClickIcon = false;
            return;
        }
        PlayerDataManager.Instance.SpendCoinInLevel(coinPrice);
        AddCannonBallCount(rewardBubbles_Coin, isTween: true);
    }

    public void GoCoinShop() =>
        PopupCoinShop.OpenCoinShop(PopupCoinShop.OpenedBy.MORE_BUBBLE_PLAYING, PopupCoinShop.ScrollPosition.Coin);

    void InitMoreBubbles()
    {
        isMoreBubbleAppear_Coin = isMoreBubbleAppear_Ads = false;
        // Handlers are added, not replaced, so a second call on the same buttons would attach them
        // twice.
        buttonMoreBubble_Coin.Hidden().Clicked += () => OpenMoreBubblePopup(PopupMoreBubbles.MoreBubblesPopupType.Coin);
        buttonMoreBubble_Ads.Hidden().Clicked += () => OpenMoreBubblePopup(PopupMoreBubbles.MoreBubblesPopupType.RewardAds);
    }

    void SetMoreBubbles()
    {
        txtMoreBubble_Rate?.Value = coinPrice.ToString();
        // Kept after the first showing, because a second tween would start from whatever size the
        // pulse had reached.
        pricePulse ??= GetMoreBubbleBtnTween();
    }

    Tween? GetMoreBubbleBtnTween() =>
        buttonMoreBubble_Price?.ScaleTo(buttonMoreBubble_Price.Scale.X - 0.1f, 0.5f, Ease.Linear).Swinging();
}
