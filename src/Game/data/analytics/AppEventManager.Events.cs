using static OrbitShore.Game.AppEventCommonParameters;
using static OrbitShore.Game.AppEventCommonParameters.ParamType;
using static OrbitShore.Game.AppEventCommonParameters.ParamTypeIncGID;

namespace OrbitShore.Game;

public sealed partial class AppEventManager
{
    static readonly ParamType[] Progress =
    [
        DID_PLAYER_EVER_PAY, PLATFORM, PLAYER_DAYS_SINCE_INSTALL, PLAYER_TOTAL_SPENT_IN_DOLLAR, SESSION_COUNT_PLAY,
        PLAYER_LEVEL_HIGHEST_PLAYABLE, VERSION_MOBILE_CLIENT,
    ];

    static readonly ParamType[] History =
    [
        PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_PURCHASE,
        PLAYER_DAYS_SINCE_LAST_LOGIN, PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE,
    ];

    static readonly ParamType[] AdViewer =
    [
        PLAYER_UID, DID_PLAYER_EVER_PAY, SESSION_COUNT_PLAY, PLAYER_DAYS_SINCE_INSTALL, TIME_STAMP_DAY,
        TIME_STAMP_TIME_IN_A_DAY, PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE,
        PLAYER_HOURS_SINCE_LAST_SESSION_END, PLAYER_DAYS_SINCE_LAST_SESSION_END, WHERE, PLAYER_COIN_BALANCE_BEFORE_EVENT,
        PLATFORM, PLAYER_LOGGED_IN_AS,
    ];

    public void SendAppEventPlayerSessionStart(int durationHour, SessionStartedAs startedAs) => Drop(new()
    {
        PLATFORM, OS_VERSION, DEVICE_MODEL, SCREEN_RESOLUTION, PLAYER_UID, PLAYER_LOGGED_IN_AS, History, IS_FIRST_SESSION,
        DID_PLAYER_EVER_PAY, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY,
        { "PLAYER_HOURS_SINCE_LAST_SESSION_END", durationHour },
        { "SESSION_STARTED_AS", GetLogText(startedAs) },
        { "PLAYER_TOTAL_ADS_COUNT", PlayerDataManager_Bubble.Instance.GetRewardAdShowedCount() },
    });

    public void SendAppEventPlayerADSource() => Drop(new()
    {
        IS_ORGANIC_PRESUMABLY, AD_NETWORK, AD_CAMPAIGN_NAME, PLATFORM, PLAYER_UID, PLAYER_LOGGED_IN_AS, PLAYER_DATE_OF_INSTALL,
        DID_PLAYER_EVER_PAY,
    });

    public void SendAppEventDailyPlayerStatus() => Drop(new()
    {
        PLAYER_UID, PLAYER_LOGGED_IN_AS, PLATFORM, PLAYER_COIN_BALANCE_BEFORE_EVENT, PLAYER_TOTAL_SPENT_IN_DOLLAR,
        PLAYER_TOTAL_PURCHASE_COUNT, PLAYER_AVERAGE_PRICE_PER_PURCHASE, PLAYER_DAYS_SINCE_LAST_PURCHASE,
        PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_DATE_OF_INSTALL, PLAYER_STAGE_HIGHEST_PLAYABLE,
        DID_PLAYER_EVER_PAY, PLAYER_ITEM_REMAINS_MAGICHAMMER, PLAYER_ITEM_REMAINS_CANDYCRANE, PLAYER_ITEM_REMAINS_CANDYBOMB,
        PLAYER_NUMBER_OF_GAME_FRIENDS, PLAYER_DAYS_SINCE_LAST_SESSION_END, PLAYER_RESOURCE_REMAINS_WATER,
        PLAYER_RESOURCE_REMAINS_STARCANDY,
    });

    public void SendAppEventHeartConsumed(PlayerAction playerAction, int gid) => Drop(new()
    {
        { "PLAYER_ACTION", GetLogText(playerAction) },
        { LEVEL_NUMBER, gid },
        { STAGE_NUMBER, gid },
        PLAYER_UID, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY, PLAYER_TOTAL_PURCHASE_COUNT,
    });

    public void SendAppEventHeartNoMoreHearts(int lastPlayedLevel) => Drop(new()
    {
        PLAYER_UID, History,
        { STAGE_NUMBER_LAST_PLAYED, lastPlayedLevel },
        { LEVEL_NUMBER_LAST_PLAYED, lastPlayedLevel },
        { "COUNT_FAIL_STREAK", m_TempBox.countFailStreak },
        SESSION_TIME_IN_SECONDS, SESSION_COUNT_PLAY, SESSION_COUNT_CLEAR, SESSION_COUNT_FAIL,
    });

    public void SendAppEventAdCompleteSimple(AdAccessedBy accessedBy) =>
        Drop(new() { AdViewer, { "ACCESSED_BY", GetLogText(accessedBy) } });

    public void SendAppEventDailySpinBonusCollected(
        bool isAutoPopup, int spinIndex, ServerItemIndex iid, int rewardValue, bool spinByCoin) => Drop(new()
    {
        { "DAYS_SINCE_LAST_BONUS_COLLECTED", (Clock.Now - PlayerDataManager.Instance.lastRecvDailyBonusDateTime).Days },
        { "REWARD_INDEX", spinIndex },
        { "REWARD_TYPE", GetServerItemRewardType(iid, forStepSpin: true) },
        PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY,
        { "ACCESSED_BY", isAutoPopup ? "Automatic Popup" : "Icon in Lobby" },
        PLAYER_DAYS_SINCE_INSTALL, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY, PLAYER_UID, PLAYER_COIN_BALANCE_BEFORE_EVENT,
        SESSION_TIME_IN_SECONDS,
        { "SPIN_TYPE", spinByCoin ? "Coin" : "Free" },
    });

    public void SendAppEventFirstTimeBuildProb(
        int episode, int objectIndex, int softCoinPrice, int prevSoftCoin, int afterSoftCoin) => Drop(new()
    {
        Progress, PLAYER_LIFE_REMAINS,
        { "CONTINUOUS_BUILD_COUNT", m_TempBox.continuousBuildCount },
        { "PLAYER_SOFT_COIN_BALANCE_BEFORE_EVENT", prevSoftCoin },
        { "PLAYER_SOFT_COIN_BALANCE_AFTER_EVENT", afterSoftCoin },
        { "EP_INDEX", episode },
        { "PROB_INDEX", objectIndex },
        { "PROB_PRICE", softCoinPrice },
    });

    public void SendAppEventBuildProbFailed(
        int episode, int objectIndex, int softCoinPrice, BuildFailedReason reason) => Drop(new()
    {
        DID_PLAYER_EVER_PAY, PLATFORM, PLAYER_DAYS_SINCE_INSTALL, PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_LEVEL_HIGHEST_PLAYABLE,
        VERSION_MOBILE_CLIENT, PLAYER_LIFE_REMAINS, PLAYER_SOFT_COIN_BALANCE_BEFORE_EVENT,
        { "CONTINUOUS_BUILD_COUNT", m_TempBox.continuousBuildCount },
        { "EP_INDEX", episode },
        { "PROB_INDEX", objectIndex },
        { "PROB_PRICE", softCoinPrice },
        { "FAILED_REASON", reason.ToString() },
    });

    public void SendAppEventUserStoryFlow(
        int episode, int dialogIndex, int dialogSequence, float storyTime, bool skip) => Drop(new()
    {
        Progress, PLAYER_LIFE_REMAINS,
        { "CONTINUOUS_BUILD_COUNT", m_TempBox.continuousBuildCount },
        { "EP_INDEX", episode },
        { "STORY_INDEX", dialogIndex },
        { "STORY_SEQUENCE", dialogSequence },
        { "USED_SKIP_BTN", GetYesOrNo(skip) },
        { "KEEPED_STORY_TIME", storyTime },
    });

    public void SendAppEventEpisodeFinish() => Drop(new() { Progress });

    public void SendAppEventRating() => Drop(new() { Progress });

    public void SendAppEventDebugFailedLoadAssetBundleAtTitleScreen(int episode, int retryCount) =>
        Drop(new() { Progress, { "EP_INDEX", episode }, { "RETRY_COUNT", retryCount } });

    public static string GetLevelPlayType(int gid) =>
        GetLogText(gid > 0 ? LevelPlayType.Normal : LevelPlayType.NULL);

    /// <summary>Where every finished event ends up, and so where an analytics service would be attached.</summary>
    static void Drop(AppEventParameters parameters) => parameters.Clear();
}
