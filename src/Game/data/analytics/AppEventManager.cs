namespace OrbitShore.Game;

/// <summary>The analytics events. They are built and dropped: the game has no analytics service to send them to.</summary>
public sealed partial class AppEventManager : MonoSingleton<AppEventManager>
{
    /// <summary>The stored local seconds of the first launch, or 0 once the day-one check is spent.</summary>
    public const string KEY_D1_CHECK_DAY = "D1CheckDay";

    static readonly RunStatic<AppEventTempBox> tempBox = new(() => new());

    /// <summary>UTC seconds since 1970.</summary>
    public int startTimeAfterLogin;

    public static AppEventTempBox m_TempBox => tempBox.Value;

    protected override void OnStart()
    {
        startTimeAfterLogin = (int)Utils.ConvertToTimestamp(Clock.UtcNow);
        m_TempBox.IsFirstLevelFail = Settings.Plain.GetInt("FirstLevelFail") == 1;
        m_TempBox.IsFirstLifeZero = Settings.Plain.GetInt("FirstLifeZero") == 1;
        m_TempBox.countFailStreak = Settings.Plain.GetInt("CountFailStreak");
        m_TempBox.LoadChallengeCounters();
    }

    /// <summary>Records "D1 Retention" when the first return after the install day falls on the very next day.</summary>
    public void CheckAttributionD1()
    {
        var installed = Settings.Plain.GetTime(KEY_D1_CHECK_DAY, DateTime.UnixEpoch);
        if (installed == DateTime.UnixEpoch)
            return;

        var days = Utils.GetDurationDay(installed, Clock.Now);
        if (days < 1)
            return;

        Settings.Plain.Set(KEY_D1_CHECK_DAY, 0);
        Settings.Plain.Flush();
        if (days == 1)
            Attribution.Record("D1 Retention");
    }
}
