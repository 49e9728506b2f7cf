/*
 * Turns enum members into text keys through a dictionary built from the members' own names, which
 * GetString only looks up.
 */
namespace OrbitShore.Game;

/// <summary>The stored-settings keys of the one-coin challenge and the quests.</summary>
public static class LocalDataString
{
    /// <summary>
    /// Renaming a member changes its key, so a value stored under the old name is no longer found;
    /// reordering members leaves the keys alone.
    /// </summary>
    public enum StringIndex
    {
        OCCTokenCount,
        OCCEnterDungeon,
        OCCLastDungeonOpenTime,
        OCCID,
        OCCDidAnyBoosterUse,
        OCCDidUseRetryChance,
        OCCIsClearOneCoinChallenge,
        OCCIsOpeningDungeon,
        OCCCurrentLevel,
        OCCDungeonOpenCount,
        OCCFirstGetTokenTime,
        OCCTokenCountSwitch,
        OCCLevelCountForTokenTime,
        OCCDungeonLevelFailCount,
        OCCDungeonLevelPlayCount,
        OCCClearCountPerDungeonLevel,
        OCCFailCountPerDungeonLevel,
        OCCMidRewardCountInDungeon,
        OCCMidRewardCountInEvent,
        OCCMidRewardFailedCount,
        AbnormalTermination,
        IsDecreasingLife,
        IsResetOneCoinChallenge,
        LastPlayedGid,
        LastQuestResetTime,
        HowManyTimesInAWeekResetQuest,
        LastResetQuestCountTime,
    }

    // A key is its member's name, with an underscore after the challenge's prefix.
    static readonly Dictionary<StringIndex, string> Keys =
        Enum.GetValues<StringIndex>().ToDictionary(index => index, index => index.ToString().Replace("OCC", "OCC_"));

    /// <summary>
    /// OCCTokenCount gives "OCC_TokenCount", while LastPlayedGid stays as it is. A number cast to
    /// the enum without a member throws KeyNotFoundException.
    /// </summary>
    public static string GetString(StringIndex index) => Keys[index];
}
