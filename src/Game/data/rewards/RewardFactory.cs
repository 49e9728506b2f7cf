/*
 * Maps rewards between the namings that tables, the record and the popup use, by fixed switches
 * that hold no state. Table codes come in through ConvertReward. From there ToItemIndex serves the
 * popup lines and ToSpecialCannon serves the granting of balls, while ToRewardType leads back from
 * item codes. A value without a counterpart becomes None or Null and does not throw, so a new
 * reward needs a row in each switch that should know it.
 */
namespace OrbitShore.Game;

/// <summary>Translates between the ways of naming a reward: table codes, reward types, item codes and special balls.</summary>
public static class RewardFactory
{
    /// <summary>
    /// For types 1 and 3 the index is ignored, so (1, 9) is still Coin, while (2, 5) matches no row
    /// and gives Null.
    /// </summary>
    public static RewardType ConvertRewardIndexToRewardType(int reward_type, int reward_idx) => (reward_type, reward_idx) switch
    {
        (1, _) => RewardType.Coin,
        (2, 1) => RewardType.Bomb,
        (2, 2) => RewardType.Rainbow,
        (2, 3) => RewardType.Thunder,
        (2, 4) => RewardType.Shoot,
        (3, _) => RewardType.NoAds,
        _ => RewardType.Null,
    };

    /// <summary>The reward that a table code stands for, or null for an empty or unknown code.</summary>
    public static RewardData? ConvertReward(int reward_type, int reward_idx, int rewardAmount) =>
        ConvertRewardIndexToRewardType(reward_type, reward_idx) is var type and not RewardType.Null
            ? new RewardData(type, rewardAmount)
            : null;

    /// <summary>
    /// NoAds has no item code and becomes None, so going back through ToRewardType yields Null.
    /// </summary>
    public static ServerItemIndex ToItemIndex(this RewardType type) => type switch
    {
        RewardType.Coin => ServerItemIndex.Coin,
        RewardType.Bomb => ServerItemIndex.Bomb,
        RewardType.Rainbow => ServerItemIndex.Rainbow,
        RewardType.Thunder => ServerItemIndex.Thunder,
        RewardType.Shoot => ServerItemIndex.Shoot,
        _ => ServerItemIndex.None,
    };

    public static RewardType ToRewardType(this ServerItemIndex item) => item switch
    {
        ServerItemIndex.Coin => RewardType.Coin,
        ServerItemIndex.Bomb => RewardType.Bomb,
        ServerItemIndex.Rainbow => RewardType.Rainbow,
        ServerItemIndex.Thunder => RewardType.Thunder,
        ServerItemIndex.Shoot => RewardType.Shoot,
        _ => RewardType.Null,
    };

    public static SpecialCannonType ToSpecialCannon(this RewardType type) => type switch
    {
        RewardType.Bomb => SpecialCannonType.Bomb,
        RewardType.Rainbow => SpecialCannonType.Rainbow,
        RewardType.Thunder => SpecialCannonType.Thunder,
        RewardType.Shoot => SpecialCannonType.Shoot,
        _ => SpecialCannonType.Null,
    };
}
