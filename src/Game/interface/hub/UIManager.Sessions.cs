/*
 * Measures how long the app was paused and reports a new session after a long enough absence.
 * OnPause leads to NotePause, which stamps the time, and later to Resume, which compares it with
 * the session limit.
 */
namespace OrbitShore.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// Kept in UTC, so a change of time zone during the pause doesn't distort the absence.
    /// </summary>
    DateTime appPauseLastTime;

    public bool IsInit { get; private set; }

    /// <summary>A pause has not been answered by a resume yet.</summary>
    public bool IsAppPause { get; private set; }

    /// <summary>
    /// A resume without a noted pause is ignored, as happens before IsInit is set.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (IsInit && paused)
            NotePause();
        else if (IsAppPause)
            Resume();
    }

    protected override void OnQuit()
    {
        if (!IsInit)
            return;
        PlayerDataManager.SetSessionEndDateTimeString();
        Settings.Flush();
    }

    void NotePause()
    {
        AppEventManager.m_TempBox.remotePushAs = AppEventManager.SessionStartedAs.Resumed;
        (appPauseLastTime, IsAppPause) = (Clock.UtcNow, true);
    }

    void Resume()
    {
        var events = AppEventManager.Instance;
        var away = Clock.UtcNow - appPauseLastTime;
        PlayerDataManager.SetSessionStartDateTimeString();
        if (away.TotalMinutes >= ServerDataTable.Instance.SessionTimeMinute)
        {
            PlayerDataManager.Instance.IsFirstSession = false;
            // Whole hours only: 90 minutes away are sent as 1.
            events.SendAppEventPlayerSessionStart((int)away.TotalHours, AppEventManager.SessionStartedAs.Resumed);
            events.SendAppEventPlayerADSource();
            PlayerDataManager.SetSessionEndDateTimeString();
        }
        IsAppPause = false;
        events.CheckAttributionD1();
    }
}
