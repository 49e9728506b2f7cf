/*
 * Shows a list of rewards in a fixed set of five widgets and can grant them again at double
 * amounts. Layout places the widgets and fills the node fields, so it has to run before SetPopup,
 * which keeps the list and binds the widgets to it. RewardDoubleCallback later reads that same
 * list.
 */
namespace OrbitShore.Game;

/// <summary>The older reward popup, which names up to five rewards.</summary>
public sealed class PopupRewardGet : Popup
{
    const int maxRewardUICount = 5;

    /// <summary>
    /// Created along with the popup, so they exist by the time Layout puts their nodes in the row.
    /// </summary>
    readonly RewardUI[] rewardUIList = [.. Enumerable.Range(0, maxRewardUICount).Select(_ => RewardUI.Layout(named: true))];
    List<RewardData> rewards = [];
    Node buttonDoubleReward = null!, _reaminRewardPanel = null!;

    public void SetPopup(RewardData reward, bool idDoubleChange = false, bool isClearBonus = false) => SetPopup([reward]);

    public void SetPopup(List<RewardData> rewards, bool idDoubleChange = false, bool isClearBonus = false)
    {
        // This keeps the caller's list, not a copy, so later changes to it would alter what gets
        // doubled.
        this.rewards = rewards;
        (buttonDoubleReward.Active, _reaminRewardPanel.Active) = (false, rewards.Count > maxRewardUICount);
        foreach (var (i, widget) in rewardUIList.Index())
        {
            widget.Node.Active = i < rewards.Count;
            // Past the end of the list this passes null, on which SetData returns at once; the
            // hidden widget keeps its old content.
            widget.SetData(rewards.ElementAtOrDefault(i));
        }
    }

    public void OnOpenAnimationEnd() { }

    public static void SetUILayer() => CoinMainUI.Instance.SetCoinLayer(true);

    public static void PlayOpenSound() => SoundSFX.Play(SFXIndex.QV_common_buy);

    /// <summary>Grants the same rewards once more, each doubled.</summary>
    public void RewardDoubleCallback()
    {
        // Once the popup has a result, nothing more is granted.
        if (HasResult)
            return;
        OnEventClose();
        buttonDoubleReward.Active = false;
        // New records carry the doubled amounts, 50 becoming 100, and the kept list stays as it
        // was.
        PlayerDataManager_Bubble.Instance.GetReward([.. rewards.Select(once => new RewardData(once.type, once.amount * 2))]);
    }

    public static Node Layout(PopupRewardGet popup) => Kit.Dialog(width: 680, height: 460,
        Kit.Title("REWARD_TITLE"),
        Kit.Row(spacing: 4, [.. popup.rewardUIList.Select(widget => widget.Node)]).Scaled(0.8f).At(0, 52),
        popup._reaminRewardPanel = Kit.Heading(60, 40).Showing("+").At(Anchor.TopRight, -60, -70).Hidden(),
        Kit.Actions(popup,
            popup.buttonDoubleReward = RewardedVideo.Button(Kit.Caption().Showing("x2"), popup.RewardDoubleCallback).Hidden(),
            Kit.Button(Tone.Primary, "REWARD_CLAIM", popup.OnEventClose, width: 300).Silent()));
}
