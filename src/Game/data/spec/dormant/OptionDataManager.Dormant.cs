/*
 * Reads tuning options from the dictionary that InitOption fills, so until that has run each
 * number getter gives its default. The default also stands in for text that can't be read as a
 * whole number. GetIntOption doesn't check ids against WholeNumberOptions, so a new number getter
 * needs its id added there by hand.
 */
namespace OrbitShore.Game;

public static partial class OptionDataManager
{
    public static int GetChallengeSetCount() => GetIntOption("CHALLENGE_SET_COUNT", 2);

    public static int GetChallengeUnLockLevel() => GetIntOption("CHALLENGE_UNLOCK_LEVEL", 14);

    public static int GetLobbyStayAdSecond() => GetIntOption("AD_INT_STAY_ANDROID", 60);

    public static int GetRetryAdCount() => GetIntOption("AD_INT_RETRY_ANDROID", 2);

    public static int GetPlayAdCount() => GetIntOption("AD_INT_PLAYCOUNT_ANDROID", 2);

    public static int GetClearCoinPopupInterval() => GetIntOption("AD_RV_CLEARCOIN_INTERVAL_ANDROID", 5);

    public static int GetAmountOfFreeCoins() => GetIntOption("FREE_COIN_AMOUNT", 7);

    public static int GetClearBonusPopupLevel() => GetIntOption("AD_RV_CLEARCOIN_START", 70);

    /// <summary>
    /// Skips GetIntOption because the value is text, returned unsplit; an absent row gives an empty
    /// string.
    /// </summary>
    public static string GetLowTierCountryCodeList() => options.GetValueOrDefault("LOW_TIER_COUNTRY_CODE_LIST", "");

    public static int GetLowTierInterstitialCountAll() => GetIntOption("LOW_TIER_INT_COUNT_ALL", 3);

    public static int GetLowTierInterstitialGameLevel() => GetIntOption("LOW_TIER_INT_GAME_LEVEL", 1);

    public static int GetLowTierRewardGameLevel() => GetIntOption("LOW_TIER_REWARD_GAME_LEVEL", 1);

    public static int GetLowTierInterstitialTimeIntervalSeconds() => GetIntOption("LOW_TIER_INT_TIME_INTERVAL_SEC", 1);
}
