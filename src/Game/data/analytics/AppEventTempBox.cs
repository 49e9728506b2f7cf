/*
 * Carries values from where they arise to the analytics events that report them; AppEventManager
 * hands out the shared instance through m_TempBox, and its OnStart fills the first-fail,
 * first-life and fail-streak fields from stored settings.
 */
using static OrbitShore.Game.AppEventManager;

namespace OrbitShore.Game;

/// <summary>What the analytics events remember during one run. It is never stored.</summary>
public sealed partial class AppEventTempBox
{
    /// <summary>
    /// Set explicitly, because the zero value of the enum is Life_Icon_from_Lobby.
    /// </summary>
    public AdAccessedBy adAccessedBy = AdAccessedBy.Etc;
    public CoinCategory coinCategory = CoinCategory.Null;
    public SessionStartedAs remotePushAs = SessionStartedAs.Relaunched;
    public DateTime installDateTime = Clock.Now;
    public int eventVersion = 1;
    public int continuousBuildCount;
    public bool AutoDailyRewardPopup;
    public bool IsFirstLevelFail, IsFirstLifeZero;
    public int countFailStreak;

    public int sessionGamePlayCount, sessionGameClearCount, sessionGameFailCount;
    public int TotalSpentCoin, TotalSpendInGameItemsCount;
    public int prevGameClearCount, prevGameFailCount;

    public void ResetContinousBuildCount() => continuousBuildCount = 0;
}
