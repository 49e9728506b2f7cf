namespace OrbitShore.Game;

/// <summary>An amount of one kind of reward.</summary>
public sealed class RewardData(RewardType type, int amount)
{
    public RewardType type = type;
    public int amount = amount;

    public RewardData() : this(RewardType.Null, 0) { }

    public string GetRewardName() => LocalizingStringManager_Bubble.Instance.GetLangValue($"Reward_{type}");
}
