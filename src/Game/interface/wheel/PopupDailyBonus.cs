namespace OrbitShore.Game;

/// <summary>The daily wheel: one free spin each day, and after it premium spins for coins.</summary>
public sealed partial class PopupDailyBonus : Popup
{
    /// <summary>The look that is showing; none before the first refresh.</summary>
    bool? showsFree;

    long shownSeconds;
    int selectedRewardItemDataIndex = -1;
    bool spinByCoin;

    /// <summary>No spin is running.</summary>
    public bool enableButton { get; private set; } = true;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>The table on show, which a running spin keeps even past midnight.</summary>
    IReadOnlyList<dailySpinItemData> itemData => showsFree is true ? itemDataFree : itemDataPremium;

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
        spinByCoin = showsFree is false;
        if (spinByCoin && Player.Coin < RetryCoinCount)
        {
            AppEventManager.m_TempBox.coinCategory = AppEventManager.CoinCategory.DailySpin;
            AppEventManager.m_TempBox.adAccessedBy = AppEventManager.AdAccessedBy.Coin_Store_Automatic_Popup;
            PopupManager.Instance.StarterPackCloseEventAfterShopCoinButtonPress();
            return;
        }

        selectedRewardItemDataIndex = SlotFor(itemData, Dice.Range(0, itemData.Sum(item => item.prob)));
        Settle(itemData[selectedRewardItemDataIndex]);
        PopupManager.Instance.DisableBackCloseEvent();
        SetSpinning(true);
        Run(Spin());
    }

    protected override void OnStart()
    {
        appEventPopupOpenTime = (float)Time.SinceLaunch;
        UpdateSpinData();
    }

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
    void Settle(dailySpinItemData prize)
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
    /// <returns>Whether the look changed.</returns>
    bool CheckTimer()
    {
        var free = appEventRewardCollectablePopupOpenTime = Player.IsFreeSpinDue;
        if (!enableButton || free == showsFree)
            return false;

        showsFree = free;
        objSpecialBg2.Active = !free;
        ObjsSpinButton[0].Node.Active = objType[0].Active = free;
        ObjsSpinButton[1].Node.Active = objType[1].Active = !free;
        boardImage.Sprite = boardSprites[free ? 0 : 1];
        boardImage.Turned(free ? 0 : SlotAngle); // Keeps the premium coins off the gold wedges.
        imgFrame.Sprite = spFrames[free ? 0 : 1];
        return true;
    }

    void UpdateSpinData()
    {
        if (!CheckTimer())
            return;

        TextRetryCoinCount.Value = $"x{RetryCoinCount}";
        var coinPicture = ImageCoinItems.Length;
        foreach (var (slot, item) in itemData.Index())
        {
            ImageRewardItems[slot].Sprite = GetImage(item.rewardIndex, ref coinPicture);
            ImageRewardItems[slot].Sized(item.rewardIndex == ServerItemIndex.Coin ? CoinPileSize : BallSize);
            TextRewardItemValues[slot].Value = $"{item.rewardCount}";
        }
    }
}
