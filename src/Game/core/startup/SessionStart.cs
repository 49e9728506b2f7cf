using static OrbitShore.Game.AppEventManager;

namespace OrbitShore.Game;

/// <summary>The analytics of a launch: whether it begins a new session, and after how long an absence.</summary>
public static class SessionStart
{
    /// <summary>Reported in place of the hours away.</summary>
    public const int FirstLaunch = -1, NoEarlierSession = -100, ClockSetBack = -101;

    const string KeyLastLoginTime = "LastLoginTime";

    public static void Record()
    {
        RecordLogin();
        Report();
        PlayerDataManager.SetSessionStartDateTimeString();
    }

    public static void RecordLogin()
    {
        if (AppEventCommonParameters.IsDifferentDay(Settings.Plain.GetTime(KeyLastLoginTime, Clock.Now)))
            AppEventManager.Instance.SendAppEventDailyPlayerStatus();
        Settings.Plain.SetTime(KeyLastLoginTime, Clock.Now);
    }

    public static void Report()
    {
        var events = AppEventManager.Instance;
        if (PlayerDataManager.Instance.IsFirstAppInstall)
            events.SendAppEventPlayerSessionStart(FirstLaunch, SessionStartedAs.First_Launch);
        else if (HoursAway() is { } hours)
            events.SendAppEventPlayerSessionStart(hours, SessionStartedAs.Relaunched);
        events.SendAppEventPlayerADSource();
    }

    /// <summary>The whole hours since the last session, or null when the absence is too short to end it.</summary>
    public static int? HoursAway()
    {
        var ended = StoredDate.Read(PlayerDataManager.GetSessionEndDateTimeString());
        if (Clock.Now - (ended ?? StoredDate.Read(PlayerDataManager.GetSessionStartDateTimeString())) is not { } away)
            return NoEarlierSession;

        var minutes = (int)away.TotalMinutes;
        if (minutes < 0 && ended is not null)
            return ClockSetBack;
        return minutes >= ServerDataTable.Instance.SessionTimeMinute ? (int)away.TotalHours : null;
    }
}
