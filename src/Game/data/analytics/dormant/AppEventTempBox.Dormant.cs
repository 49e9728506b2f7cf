/*
 * Adds the timers, popup context, per-level counters and challenge counters that events draw on.
 * The values differ in how long they hold: InitGamePlay resets those of the level being played,
 * while the rest stay until they are set again or the run ends. LoadChallengeCounters copies the
 * challenge counters from plain settings and is called from the manager's OnStart, so before that
 * they hold only their defaults. Nothing here writes them back.
 */
using static OrbitShore.Game.AppEventManager;
using static OrbitShore.Game.LocalDataString;

namespace OrbitShore.Game;

public sealed partial class AppEventTempBox
{
    // Funnels and popups
    public DateTime dateTimeSpendStart = Clock.Now, PurchaseFunnelStepElapsedTime = Clock.Now;
    public bool isOpenedUpdatePopup, forceUpdate, AutoStepSpinPopup;
    public StageClearPopupClosedAction stageClearedPopupClosedAction;
    public MetaGameAccessedBy metaGameAccessedBy;
    public int lastRewardCount, lastRewardItemIndex, TotalSpentSoftCoin;
    public bool IsPay;

    // Accounts and friends
    public LifeAccessedBy askLifeAccessedBy = LifeAccessedBy.Etc, sendLifeAccessedBy = LifeAccessedBy.Etc;
    /// <summary>
    /// ETC is 11, so without this initialiser the field would start as the automatic popup, which
    /// is 0.
    /// </summary>
    public FacebookLoginFromWhere fbLoginWhere = FacebookLoginFromWhere.ETC;
    public GetPermissionAccessedBy permissionAccessedBy = GetPermissionAccessedBy.ETC;
    public bool isExistFacebookAcount, isExistPlayerAccount, isRewaredFacebookLoginReward, isUseDeviceIDForADID;
    public bool permissionPublishActions, permissionUserFriends;
    public int inviteActionType, loggedInType, levelRankWithFriends;

    // The level being played
    public DateTime dateTimeGameStart, dateTimeLoadGame;
    public bool didAreaTutorialPlay, didPlayerQuit, isPurchaseInGameOver, isThisLevelClearedBefore;
    public bool CompleteToGetToken, IsUsedRetryChance;
    public int gameContinueCount, GameUnMatchedMoveBlockCount, NumOfItemsAlreadyUsedInLevel;
    public int howManyMakeBlock2x2, howManyMakeBlock3x3, howManyMakeBlock4x1, howManyMakeBlock5x1;
    public int totalCollectCount, UsedMoveCount, GetTokenCountInLevel;

    // Earlier plays
    public int didClearLastPlayedLevel = -1;
    public bool firstSessionFailCheck = true;
    public int prevGameBestScore, prevGamePlayCount, prevGameStar;
    public int prevBonusGameBestScore, prevBonusGameClearedCount, prevBonusGameFailCount;
    public int prevBonusGamePlayCount, prevBonusGameStar;

    // The one-coin challenge
    public int DungeonOpenCount, FirstGetTokenTime, LevelCountForTokenTime, DungeonLevelPlayCount, DungeonLevelFailCount;
    public int MidRewardCountInDungeon, MidRewardCountInEvent, MidRewardFailedCount;
    public bool TokenCountSwitch;

    /// <summary>
    /// Call it as each level starts, since the box outlives the level and counts would otherwise
    /// run on into the next. A new per-level field has to be added here as well. dateTimeLoadGame
    /// and isThisLevelClearedBefore keep their values.
    /// </summary>
    public void InitGamePlay()
    {
        dateTimeGameStart = Clock.Now;
        didAreaTutorialPlay = didPlayerQuit = isPurchaseInGameOver = CompleteToGetToken = IsUsedRetryChance = false;
        gameContinueCount = GameUnMatchedMoveBlockCount = NumOfItemsAlreadyUsedInLevel = 0;
        howManyMakeBlock2x2 = howManyMakeBlock3x3 = howManyMakeBlock4x1 = howManyMakeBlock5x1 = 0;
        totalCollectCount = UsedMoveCount = GetTokenCountInLevel = 0;
    }

    /// <summary>
    /// Replaces the total and doesn't add to it: counts of 3 and 4 give 7, whatever was there
    /// before. An empty array gives 0; null, or a sum beyond the int range, throws.
    /// </summary>
    public void SetTotalCollectCount(int[] counts) => totalCollectCount = counts.Sum();

    internal void LoadChallengeCounters()
    {
        DungeonOpenCount = Stored(StringIndex.OCCDungeonOpenCount);
        FirstGetTokenTime = Stored(StringIndex.OCCFirstGetTokenTime);
        // The switch is stored as a number, and only 1 means on; a missing entry reads as 0 and so
        // as off.
        TokenCountSwitch = Stored(StringIndex.OCCTokenCountSwitch) == 1;
        // The one counter that starts at 1 when nothing is stored; the others start at 0.
        LevelCountForTokenTime = Stored(StringIndex.OCCLevelCountForTokenTime, 1);
        DungeonLevelPlayCount = Stored(StringIndex.OCCDungeonLevelPlayCount);
        DungeonLevelFailCount = Stored(StringIndex.OCCDungeonLevelFailCount);
        MidRewardCountInDungeon = Stored(StringIndex.OCCMidRewardCountInDungeon);
        MidRewardCountInEvent = Stored(StringIndex.OCCMidRewardCountInEvent);
        MidRewardFailedCount = Stored(StringIndex.OCCMidRewardFailedCount);

        static int Stored(StringIndex key, int fallback = 0) => Settings.Plain.GetInt(LocalDataString.GetString(key), fallback);
    }
}
