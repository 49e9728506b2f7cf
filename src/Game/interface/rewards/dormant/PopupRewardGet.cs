namespace OrbitShore.Game;

/// <summary>The older reward popup, which names up to five rewards.</summary>
public sealed class PopupRewardGet : Popup
{
    const int maxRewardUICount = 5;

    readonly RewardUI[] rewardUIList = [.. Enumerable.Range(0, maxRewardUICount).Select(_ => RewardUI.Layout(named: true))];
    List<RewardData> rewards = [];

    public void SetPopup(RewardData reward, bool idDoubleChange = false, bool isClearBonus = false) => SetPopup([reward]);

    public void SetPopup(List<RewardData> rewards, bool idDoubleChange = false, bool isClearBonus = false)
    {
        this.rewards = rewards;
        foreach (var (i, widget) in rewardUIList.Index())
        {
            widget.Node.Active = i < rewards.Count;
            widget.SetData(rewards.ElementAtOrDefault(i));
        }
    }

    public static void SetUILayer() => CoinMainUI.Instance.SetCoinLayer(true);

    public static void PlayOpenSound() => SoundSFX.Play(SFXIndex.QV_common_buy);

    /// <summary>Grants the same rewards once more, each doubled.</summary>
    public void RewardDoubleCallback()
    {
        if (HasResult)
            return;
        OnEventClose();
        PlayerDataManager_Bubble.Instance.GetReward(rewards.ConvertAll(reward => new RewardData(reward.type, reward.amount * 2)));
    }

    public static Node Layout(PopupRewardGet popup) => Kit.Dialog(width: 680, height: 460,
        Kit.Title("REWARD_TITLE"),
        Kit.Row(spacing: 4, [.. popup.rewardUIList.Select(widget => widget.Node)]).Scaled(0.8f).At(0, 52),
        Kit.Actions(popup, Kit.Button(Tone.Primary, "REWARD_CLAIM", popup.OnEventClose, width: 300).Silent()));
}
