namespace OrbitShore.Game;

public sealed partial class ServerDataTable
{
    public const int PRICE_COIN_CONTINUE_GAME = 50;
    public const string UpdateURL = "";

    public int clear_default_coin = 50;
    public int RewardSoftCoin;
    public bool EnableIOSInAppRating = true;
    public bool BugSeeEnable;
    public bool DynamicBalancingOnOff;
    public bool EnableFacebookLikeButton;
    public int StoreUpdateAlarmVersion;

    public int InterstitalAdGameClearCount = 5;
    public int InterstitalAdGameLevel;
    public int RewardedAdGameLevel;
    public int InterstitialAdGameLevelStep1, InterstitialAdGameClearCountStep1;
    public int InterstitialAdGameLevelStep2, InterstitialAdGameClearCountStep2;
    public int InterstitialAdGameLevelStep3, InterstitialAdGameClearCountStep3;
    public int InterstitialAdTimeIntervalSec;

    public string LowTierCountryList = "";
    public int LowTierCountryInterstitialAdGameClearCount;
    public int LowTierCountryInterstitialAdGameLevel;
    public int LowTierCountryRewardedAdGameLevel;
    public int LowTierCountryInterstitialAdTimeIntervalSec;

    public int QVCrossPromotionStartEpisode;
    public int QVCrossPromotionEndEpisode;
    public string QVCrossPromotionExceptionCountryList = "";

    public bool WinningStreakEventEnabled;
    public int WinningStreakEventStartLevel;
    public int WinningStreakEventDecreaseMoveCount_1;
    public int WinningStreakEventDecreaseMoveCount_2;
    public int WinningStreakEventDecreaseMoveCount_3;

    List<int>? listEnabledLocalPushIndex;

    /// <summary>Applies and saves the tables of a download from the older server.</summary>
    public void SetTable(ResPacketLoadGameTable? res)
    {
        if (res?.data is not { } tables)
            return;

        LoadTableSpecOption(tables.option, fileSave: true);
        LoadTableSpecEpisodeData(tables.episode, tables.event_episode, fileSave: true);
        LoadTableSpecDialogData(tables.dialog, fileSave: true);
        LoadTableSpecSpin(tables.bonus_spin, fileSave: true);
        LoadTableSpecShop(tables.shop, fileSave: true);
        LoadTableSpecItem(tables.item, fileSave: true);
        LoadTableSpecLang(tables.local, fileSave: true);
        LoadTableSpecFinale(tables.finale, fileSave: true);
    }

    public PacketDataSpecEpisode? GetEpisodeDataFirstOrNull(int epId) =>
        m_dicTableEpisode.Values.FirstOrDefault(row => row.episode_bundle_id == epId);

    public PacketDataItem? GetDataItem(string name) => m_listItem.Find(row => row.name == name);

    public bool IsLockedLevel(int gid) => MAX_LEVEL < gid;

    public int GetLimitLevel() => MAX_LEVEL;

    public bool IsEnableLocalPush(int index)
    {
        listEnabledLocalPushIndex ??= m_dicTableOption.TryGetValue("LOCAL_PUSH_ENABLE_INDEX", out var list)
            ? [.. list.Split(',').Select(entry => ParseInt(entry) ?? 0)]
            : [];
        return listEnabledLocalPushIndex.Contains(index);
    }

    public bool IsEnableQVCrossPromotion()
    {
        var (first, last) = (QVCrossPromotionStartEpisode, QVCrossPromotionEndEpisode);
        int episode = PlayerDataManager.Instance.CurrentEpisodeNo;
        return (first, last) == (0, 0) || (first <= episode && episode <= last);
    }

    void ApplyDormantOptions()
    {
        listEnabledLocalPushIndex = null;
        ApplyAdOptions();
        SetOptionValue("BUGSEE_ENABLE_ANDROID", ref BugSeeEnable);
        SetOptionValue("CLEAR_DEFAULT_COIN", ref clear_default_coin);
        SetOptionValue("CROSS_PROMOTION_START_EPISODE", ref QVCrossPromotionStartEpisode);
        SetOptionValue("CROSS_PROMOTION_END_EPISODE", ref QVCrossPromotionEndEpisode);
        SetOptionValue("CROSS_PROMOTION_EXCEPT_COUNTRY", ref QVCrossPromotionExceptionCountryList);
        SetOptionValue("DYNAMIC_BALANCING_ON_OFF", ref DynamicBalancingOnOff);
        SetOptionValue("ENABLE_FACEBOOK_LIKE_BUTTON", ref EnableFacebookLikeButton);
        SetOptionValue("REWARD_STAR_POINT", ref RewardSoftCoin);

        var version = m_dicTableOption.GetValueOrDefault("UPDATE_ALARM_MIN_VERSION", "0");
        if (Array.ConvertAll(version.Split('.'), ParseInt) is [{ } major, { } minor, { } patch])
            StoreUpdateAlarmVersion = (major * 100000) + (minor * 100) + patch;
        if (IsSpecialOwenColorAbled)
            WinningStreakEventEnabled = false;
    }

    void ApplyAdOptions()
    {
        InterstitalAdGameClearCount = 0;
        SetOptionValue("AD_INT_GAME_LEVEL", ref InterstitalAdGameLevel);
        SetOptionValue("AD_REWARD_GAME_LEVEL", ref RewardedAdGameLevel);
        SetOptionValue("AD_INT_COUNT_ANDROID", ref InterstitalAdGameClearCount);
        SetOptionValue("LOW_TIER_COUNTRY_CODE_LIST", ref LowTierCountryList);
        SetOptionValue("LOW_TIER_INT_COUNT", ref LowTierCountryInterstitialAdGameClearCount);
        SetOptionValue("LOW_TIER_INT_GAME_LEVEL", ref LowTierCountryInterstitialAdGameLevel);
        SetOptionValue("LOW_TIER_REWARD_GAME_LEVEL", ref LowTierCountryRewardedAdGameLevel);
        SetOptionValue("LOW_TIER_INT_TIME_INTERVAL_SEC", ref LowTierCountryInterstitialAdTimeIntervalSec);
        SetOptionValue("STEP1_INT_GAME_LEVEL", ref InterstitialAdGameLevelStep1);
        SetOptionValue("STEP1_INT_COUNT_ALL", ref InterstitialAdGameClearCountStep1);
        SetOptionValue("STEP2_INT_GAME_LEVEL", ref InterstitialAdGameLevelStep2);
        SetOptionValue("STEP2_INT_COUNT_ALL", ref InterstitialAdGameClearCountStep2);
        SetOptionValue("STEP3_INT_GAME_LEVEL", ref InterstitialAdGameLevelStep3);
        SetOptionValue("STEP3_INT_COUNT_ALL", ref InterstitialAdGameClearCountStep3);
        SetOptionValue("STEP3_INT_TIME_INTERVAL_SEC", ref InterstitialAdTimeIntervalSec);
    }
}
