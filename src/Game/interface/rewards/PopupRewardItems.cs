namespace OrbitShore.Game;

/// <summary>Shows what was just granted. Currency flies from its slot into the top bar.</summary>
public sealed partial class PopupRewardItems : Popup
{
    const int VisibleSlots = 3, MaxRewards = 5;

    readonly Node[] items = new Node[MaxRewards];
    readonly Image[] ImageRewardItem = new Image[MaxRewards];
    readonly Text[] TextRewardValue = new Text[MaxRewards];
    readonly ServerItemIndex[] rewardItemIndex = new ServerItemIndex[MaxRewards];
    readonly int[] RewardCount = new int[MaxRewards];
    RewardItemData? recvedRewardItemData;

    public static PopupRewardItems Create() => PopupManager.Instance.Create<PopupRewardItems>(PopupType.PopupRewardItems);

    /// <summary>Shows a grant in a popup of its own. While an earlier one is being shown, it waits for that to close.</summary>
    public static void Show(RewardItemData[] lines, Action? closeEvent = null)
    {
        // One that is closing may have another waiting for it, which comes first.
        var popups = PopupManager.Instance;
        popups.CurrentPopup?.FinishClosing();
        if (popups.CurrentPopup is PopupRewardItems earlier)
        {
            earlier.eventClose += () => Show(lines, closeEvent);
            return;
        }

        var popup = Create();
        popup.SetCloseEvent(closeEvent);
        popup._reaminRewardPanel.Active = lines.Length > VisibleSlots;
        popup.Open(lines);
    }

    public void Open(params RewardItemData[] data)
    {
        var count = Math.Min(MaxRewards, data.Length);
        SetGrid(count);
        for (var i = 0; i < count; i++)
            SetItem(i, data[i].item_index, data[i].value);
        BaseOpen();
    }

    public void Open(ServerItemIndex item_index, int value, bool enalbeRewardVideoAD = false) =>
        Open(new RewardItemData(item_index, value));

    public void SetGrid(int count)
    {
        for (var i = 0; i < items.Length; i++)
            items[i].Active = i < count;
        Arrange(count);
    }

    public void SetItem(int index, ServerItemIndex item_index, int value)
    {
        recvedRewardItemData = new(item_index, value);
        (rewardItemIndex[index], RewardCount[index]) = (item_index, value);

        // Freedom from ads is the one reward that has no item code, and no amount either.
        (ImageRewardItem[index].Sprite, TextRewardValue[index].Value) = item_index == ServerItemIndex.None
            ? (SpriteManager.Instance.itemSprite.adsFree, new RewardData(RewardType.NoAds, value).GetRewardName())
            : (UIManager.Instance.GetServerRewardItemTypeSprite(item_index),
                PlayerDataManager.GetRewardCountValue(item_index, value));
    }

    public void OnPressClaim() => OnEventClose();

    public override void OnEventClose()
    {
        base.OnEventClose();
        UIManager.holdOnUpdateCoin = false;
    }

    protected override void OnStart()
    {
        enableOpenCloseSound = false;
        SoundSFX.Play(SFXIndex.DailyBonusGet);
        for (var i = 0; i < MaxRewards; i++)
        {
            if (rewardItemIndex[i] == ServerItemIndex.SoftCoin)
                UIManager.Instance.ShowGetSoftCoinEffect(items[i], Vector2.Zero, null, RewardCount[i]);
            else if (rewardItemIndex[i] == ServerItemIndex.Coin)
                UIManager.Instance.ShowGetCoinEffect(items[i], Vector2.Zero, null, RewardCount[i]);
        }
    }

    // Input is off while coins fly, and a button that looked ready would seem broken.
    protected override void OnUpdate() => claimButton.Interactable = Input.IsOpen;

    // A scene change can take it away before any flight has set off to let the counter go.
    protected override void OnDestroy()
    {
        if (!IsClosing)
            UIManager.holdOnUpdateCoin = false;
    }
}
