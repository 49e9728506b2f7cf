using static OrbitShore.Game.ServerItemIndex;

namespace OrbitShore.Game;

public sealed partial class PopupRewardItems
{
    public void Open(int item_index, int value, int buffTimeSec)
    {
        var item = (ServerItemIndex)item_index;
        Open(item, value);
        TextRewardValue[0].Node.Parent!.Active =
            item is Coin or BoosterHammer or BoosterCandyPack or (>= BoosterHBomb and <= PreBoosterRainbowBomb)
                or UnlimitHeartHour or UnlimitHeartMinute;
    }

    /// <summary>A gift from customer support, with its message.</summary>
    public void OpenUserCSReward(int item_index, int value, string csRewardMessage)
    {
        TextUserCSRewardMessage.Value = csRewardMessage;
        (ObjUserCSRewardPanel.Active, ObjButtonRewardVideoAD.Active) = (true, false);
        Open((ServerItemIndex)item_index, value);
    }

    /// <summary>No video doubles a reward any more, so its button stays hidden.</summary>
    public void OnPressDoubleRewardForWatchAD() { }

    /// <summary>Grants the last reward once more, for a video watched.</summary>
    public void RecevieRewardWatchAD(bool success)
    {
        if (!success || HasResult || recvedRewardItemData is not { } reward)
            return;

        AppEventManager.Instance.SendAppEventAdCompleteSimple(AppEventManager.AdAccessedBy.DailySpin);
        PlayerDataManager.Instance.RewardServerItem(reward.item_index, reward.value, gid: -1);
        OnEventClose();
        var again = Create();
        again.SetBlocking(touchBlock: false, show: true);
        again.Open(reward);
    }
}
