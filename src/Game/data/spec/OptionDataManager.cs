using System.Collections.Frozen;

namespace OrbitShore.Game;

/// <summary>Looks up the options of the spec table "option".</summary>
public static partial class OptionDataManager
{
    static readonly RunStatic<Dictionary<string, string>> Options = new(() => []);

    static Dictionary<string, string> options => Options.Value;

    public static void InitOption()
    {
        options.Clear();
        foreach (var row in SpecDataManager.Instance.data.specOption)
            options.TryAdd(row.option_id, row.option_value);
    }

    /// <summary>The options that the getters read as whole numbers: a table in which one of them is none can't stand.</summary>
    public static readonly FrozenSet<string> WholeNumberOptions = FrozenSet.Create(
        "MAX_LEVEL", "CHALLENGE_SET_COUNT", "CHALLENGE_UNLOCK_LEVEL", "AD_INT_STAY_ANDROID", "AD_INT_RETRY_ANDROID",
        "AD_INT_PLAYCOUNT_ANDROID", "AD_RV_CLEARCOIN_INTERVAL_ANDROID", "FREE_COIN_AMOUNT", "AD_RV_CLEARCOIN_START",
        "LOW_TIER_INT_COUNT_ALL", "LOW_TIER_INT_GAME_LEVEL", "LOW_TIER_REWARD_GAME_LEVEL", "LOW_TIER_INT_TIME_INTERVAL_SEC");

    public static int GetIntOption(string id, int defaultValue) =>
        TableRule.WholeNumberIn(options.GetValueOrDefault(id)) ?? defaultValue;

    public static int GetMaxLevel() => GetIntOption("MAX_LEVEL", 100);

    /// <summary>The level cap, lowered to the levels at hand: the options and the levels are downloaded separately.</summary>
    public static int GetLastPlayableLevel() => Math.Min(GetMaxLevel(), SpecDataManager.Instance.LevelCount);
}
