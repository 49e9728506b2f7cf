/*
 * Takes one reward box from shut to open. A click on either button lands in OnClickGetReward,
 * which sends a player short of coins to the shop and otherwise calls OpenReward. That method gets
 * a reward, takes the price if one is due, shows and grants the reward, then tells the parent
 * popup, which switches its boxes to the coin price. SetBox must run first, as it supplies that
 * popup.
 */
namespace OrbitShore.Game;

/// <summary>One box of the clear bonus: free at first, and for coins once any box is open.</summary>
public sealed class ClearBonusBox : Component
{
    public const int coinPrice = 10;

    const int WelcomeLevel = 10, WelcomeCoins = 30, SmallCoinReward = 5;

    public bool isOpened, openByCoin;
    public PopupClearBonus parentPopup = null!;
    public Node boxUI = null!;
    public RewardUI rewardUI = null!;
    public Text textCoinPrice = null!;
    public Button buttonOpenFree = null!, buttonOpenCoin = null!;
    public ParticleEmitter openEffect = null!;

    public static ClearBonusBox Layout()
    {
        var box = new ClearBonusBox();
        return box.Sized(170, 260).Holding(Kit.Inset(170, 260,
            box.boxUI = new Node("Box",
                Kit.Icon("icons/gift", 136).At(0, 40).Bobbing(height: 8),
                box.buttonOpenFree = Kit.Button(Tone.Primary, "CLEAR_BONUS_FREE", box.OnClickGetReward, 150, 76).At(0, -80),
                box.buttonOpenCoin =
                    Kit.Button(Tone.Reward, "icons/coin", box.textCoinPrice = Kit.Caption(), box.OnClickGetReward, 150, 76)
                    .At(0, -80)),
            box.rewardUI = RewardUI.Layout(named: true).At(0, 10).Hidden(),
            box.openEffect = Kit.StarBurst(playOnEnable: false).At(0, 40)));
    }

    public bool IsOpened() => isOpened;

    public void SetBox(PopupClearBonus popup)
    {
        (isOpened, openByCoin, parentPopup) = (false, false, popup);
        SetOpenButton();
    }

    /// <summary>
    /// Both buttons sit at the same place, so exactly one of them is made active.
    /// </summary>
    public void SetOpenButton() => (buttonOpenFree.Node.Active, buttonOpenCoin.Node.Active) = (!openByCoin, openByCoin);

    public void ResetBox()
    {
        SetBox(parentPopup);
        (boxUI.Active, rewardUI.Node.Active) = (true, false);
    }

    public void SetFreeToCoin()
    {
        openByCoin = true;
        SetOpenButton();
    }

    public void OnClickGetReward()
    {
        if (isOpened)
            return;
        if (openByCoin && PlayerDataManager.Instance.Coin < coinPrice)
        {
            GoCoinShop();
            return;
        }

        // Groups the coins taken and the reward granted into one write.
        using var transaction = Settings.Transaction();
        OpenReward(isFirst: !openByCoin);
    }

    public void GoCoinShop() =>
        PopupCoinShop.OpenCoinShop(PopupCoinShop.OpenedBy.CLEAR_BONUS, PopupCoinShop.ScrollPosition.Bundle);

    public void OpenReward(bool isFirst)
    {
        if (isOpened)
            return;
        // Set before the draw because the popup picks its table by the number of open boxes, and
        // this one must count: the first box opened reads entry 1, not 0.
        isOpened = true;

        var player = PlayerDataManager_Bubble.Instance;
        var reward = isFirst && player.GetGID() == WelcomeLevel
            ? new(RewardType.Coin, WelcomeCoins) : parentPopup.GetRewardData();
        if (openByCoin)
        {
            // A table row that names no reward must not take the coins; the box stays shut.
            if (reward is null)
            {
                isOpened = false;
                return;
            }
            PlayerDataManager.Instance.DecreaseCoin(coinPrice);
        }
        (boxUI.Active, rewardUI.Node.Active) = (false, true);
        rewardUI.SetData(reward, isSpin: false);
        openEffect.Play();
        // Coin rewards of 5 or fewer are flagged as clear bonus: the popup's fallback of 3 is, the
        // welcome gift of 30 is not.
        player.GetReward(reward, isClearBonus: reward is { type: RewardType.Coin, amount: <= SmallCoinReward });
        // Must come last: it sets openByCoin on this box too, and the price check above still
        // needs the old value.
        parentPopup.OpenReward();
    }

    protected override void OnStart() => textCoinPrice.Value = $"{coinPrice}";
}
