namespace OrbitShore.Game;

/// <summary>Shows what was just granted. Currency flies from its slot into the top bar.</summary>
public sealed partial class PopupRewardItems : Popup
{
    public const int VisibleSlots = 3;

    const int MaxRewards = 5;

    /// <summary>The note that there is more than the slots show.</summary>
    public Node reaminRewardPanel = null!;

    readonly Node[] items = new Node[MaxRewards];
    readonly Image[] ImageRewardItem = new Image[MaxRewards];
    readonly Text[] TextRewardValue = new Text[MaxRewards];
    readonly ServerItemIndex[] rewardItemIndex = new ServerItemIndex[MaxRewards];
    readonly int[] RewardCount = new int[MaxRewards];
    RewardItemData? recvedRewardItemData;

    public static PopupRewardItems Create() => PopupManager.Instance.Create<PopupRewardItems>(PopupType.PopupRewardItems);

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
}
