namespace OrbitShore.Game;

/// <summary>The daily wheel: one free spin each day, and after it premium spins for coins.</summary>
public sealed partial class PopupDailyBonus : Popup
{
    /// <summary>The look that is showing; none before the first refresh.</summary>
    bool? showsFree;

    long shownSeconds;

    /// <summary>No spin is running.</summary>
    public bool enableButton { get; private set; } = true;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>Whole seconds until the last free spin, which is above zero only on a clock that was set back.</summary>
    public static long GetSpendTime() => (long)(Player.lastRecvDailyBonusDateTime - Clock.Now).TotalSeconds;

    public override void OnEventClose()
    {
        if (enableButton)
            base.OnEventClose();
    }

    public void OnPressSpin()
    {
        if (!enableButton || HasResult)
            return;

        UpdateSpinData();
        var spinByCoin = showsFree is false;
        if (spinByCoin && Player.Coin < RetryCoinCount)
        {
            AppEventManager.m_TempBox.coinCategory = AppEventManager.CoinCategory.DailySpin;
            AppEventManager.m_TempBox.adAccessedBy = AppEventManager.AdAccessedBy.Coin_Store_Automatic_Popup;
            PopupManager.Instance.OpenPopupShopCoin();
            return;
        }

        var itemData = spinByCoin ? itemDataPremium : itemDataFree;
        var slot = SlotFor(itemData, Dice.Range(0, itemData.Sum(item => item.prob)));
        Settle(itemData[slot], spinByCoin);
        PopupManager.Instance.DisableBackCloseEvent();
        SetSpinning(true);
        Run(Spin(slot, itemData[slot], spinByCoin));
    }

    protected override void OnStart() => UpdateSpinData();

    protected override void OnUpdate()
    {
        if (GetSpendTime() is >= 1 and var seconds && seconds != shownSeconds)
            _txtAdTimer.Value = Utils.GetReplaceTime3(shownSeconds = seconds);
        UpdateSpinData();
    }

    // Taken away in mid-spin, it leaves no reward popup to let the counter go.
    protected override void OnDestroy()
    {
        if (enableButton)
            return;
        loopSound?.Stop();
        UIManager.holdOnUpdateCoin = false;
    }

    /// <summary>Saves price, prize and the day's receipt together, so that quitting neither loses nor repeats a spin.</summary>
    static void Settle(dailySpinItemData prize, bool spinByCoin)
    {
        using var transaction = Settings.Transaction();
        if (spinByCoin)
            Player.DecreaseCoin(RetryCoinCount);
        else
            Player.SetDailyBonusReceived();

        // The counter shows the price paid, but must not give the prize away.
        UIManager.Instance.updateCoin.Shown = Player.Coin;
        Player.RewardServerItem(prize.rewardIndex, prize.rewardCount, gid: -1, holdOnUpdateCoin: true);
    }

    void SetSpinning(bool spinning)
    {
        enableButton = objCloseButton.Active = !spinning;
        DisableBackKey = lights.Racing = spinning;
        Array.ForEach(ObjsSpinButton, button => button.Interactable = !spinning);
    }

    /// <summary>Changes to the look of the spin that is on offer. A running spin keeps the look it began with.</summary>
    void UpdateSpinData()
    {
        var free = Player.IsFreeSpinDue;
        if (!enableButton || free == showsFree)
            return;

        showsFree = free;
        objSpecialBg2.Active = !free;
        ObjsSpinButton[0].Node.Active = objType[0].Active = free;
        ObjsSpinButton[1].Node.Active = objType[1].Active = !free;
        boardImage.Sprite = Art.Get(free ? "wheel/disc_free" : "wheel/disc_premium");
        boardImage.Turned(free ? 0 : SlotAngle); // Keeps the premium coins off the gold wedges.
        imgFrame.Sprite = Art.Get(free ? "wheel/rim_free" : "wheel/rim_premium");

        var coinPicture = ImageCoinItems.Length;
        foreach (var (slot, item) in (free ? itemDataFree : itemDataPremium).Index())
        {
            ImageRewardItems[slot].Sprite = GetImage(item.rewardIndex, ref coinPicture);
            ImageRewardItems[slot].Sized(item.rewardIndex == ServerItemIndex.Coin ? CoinPileSize : BallSize);
            TextRewardItemValues[slot].Value = $"{item.rewardCount}";
        }
    }
}
