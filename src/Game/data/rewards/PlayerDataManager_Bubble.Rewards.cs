namespace OrbitShore.Game;

public sealed partial class PlayerDataManager_Bubble
{
    const string KeyFirstPlayGiftDue = "FirstPlayGiftDue";

    /// <summary>Grants a reward, saves it and shows it in place of the open popup.</summary>
    public void GetReward(
        RewardData? reward,
        bool isDoubleChance = false,
        bool openPopup = true,
        Action? rewardCloseEvent = null,
        bool isClearBonus = false)
    {
        if (reward is null)
            return;

        Grant([reward]);
        if (openPopup)
            ShowReward(LineOf(reward), rewardCloseEvent);
    }

    /// <summary>Grants several rewards, saves them together and shows them in one popup above the open one.</summary>
    public void GetReward(List<RewardData>? rewards, bool isDoubleChance = false, Action? rewardCloseEvent = null)
    {
        if (rewards is null or [])
            return;

        Grant(rewards);
        PopupRewardItems.Show([.. rewards.Select(LineOf)], rewardCloseEvent);
    }

    /// <summary>Gives a new player one of each special ball: once, however many starts were cut short before.</summary>
    public void GiveFirstPlayGift()
    {
        if (!Settings.Secure.GetBool(KeyFirstPlayGiftDue))
            return;

        using var transaction = Settings.Transaction();
        Settings.Secure.Delete(KeyFirstPlayGiftDue);
        Grant([new(RewardType.Bomb, 1), new(RewardType.Rainbow, 1), new(RewardType.Thunder, 1), new(RewardType.Shoot, 1)]);
    }

    // Once the record has been saved it no longer looks like a first play, so the promise is saved with it.
    void PromiseFirstPlayGift()
    {
        if (IsFirstPlay() && GetGID() == 0)
            Settings.Secure.Set(KeyFirstPlayGiftDue, true);
    }

    void Grant(List<RewardData> rewards)
    {
        using var transaction = Settings.Transaction();
        foreach (var reward in rewards)
        {
            if (reward.type == RewardType.Coin)
                PlayerDataManager.Instance.RewardServerItem(ServerItemIndex.Coin, reward.amount, holdOnUpdateCoin: true);
            else if (reward.type == RewardType.NoAds)
                Common.isNoAds = true;
            else if (reward.type.ToSpecialCannon() is var ball and not SpecialCannonType.Null)
                AddSpecialCannon(ball, reward.amount);
        }
        SaveData();
    }

    static RewardItemData LineOf(RewardData reward) => new(reward.type.ToItemIndex(), reward.amount);

    static void ShowReward(RewardItemData line, Action? closeEvent)
    {
        // The bonus boxes stay, since the player may want to open another.
        if (PopupManager.Instance.CurrentPopup is { popupType: not PopupType.PopupClearBonus } current)
            current.OnEventClose();
        PopupRewardItems.Show([line], closeEvent);
    }
}
