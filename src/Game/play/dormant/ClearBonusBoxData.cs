namespace OrbitShore.Game;

/// <summary>What the box opened at one place in the order may hold.</summary>
public sealed class ClearBonusBoxData
{
    public List<SpecClearBonus> bonusList = [];

    public RewardData? GetRandomReward()
    {
        var draw = Dice.Range(0f, bonusList.Sum(row => row.prob));
        var drawn = bonusList.Find(row => (draw -= row.prob) < 0) ?? bonusList.MaxBy(row => row.prob);
        return drawn is null ? null : RewardFactory.ConvertReward(drawn.item_type, drawn.item_idx, drawn.item_amount);
    }
}
