/*
 * Keeps the dates of the first launch, the install, the last login and the latest session, and
 * supplies the device id. At start-up LoadStoredSettings calls RecordFirstLaunch, RecordLogin and
 * LoadInstallDate. A new player is recognised in two independent ways: RecordLogin looks for an
 * earlier login, and LoadInstallDate looks at the first-play number.
 */
namespace OrbitShore.Game;

public sealed partial class PlayerDataManager
{
    const string KeyFirstLaunch = "FirstGameLaunchTick_2";
    const string KeyLastLogin = "LastLoginDateTime";
    const string KeyFirstPlay = "FirstPlay";
    const string KeyInstallDate = "InstallDate";
    const string KeySessionStart = "SessionStartDateTime";
    const string KeySessionEnd = "SessionEndDateTime";

    /// <summary>No earlier login was found at this start.</summary>
    public bool IsFirstAppInstall;

    public bool IsFirstSession = true;
    public bool IsFirstPlayer;

    /// <summary>The login before this one.</summary>
    public DateTime lastLoginDateTime;

    /// <summary>The first launch, in local seconds.</summary>
    public static long firstGameLaunchTick => Settings.Plain.GetLong(KeyFirstLaunch);

    static string deviceID
    {
        get => Settings.Plain.GetString(KEY_DEVICE_ID);
        set => Settings.Plain.Set(KEY_DEVICE_ID, value);
    }

    /// <summary>
    /// The id is stored at the first request and read back from then on, so it stays the same even
    /// if Device.UniqueId later gives another.
    /// </summary>
    public static string GetDeviceID() => deviceID.Length > 0 ? deviceID : deviceID = Device.UniqueId;

    /// <summary>Empty when there is none; <see cref="StoredDate.Read"/> reads it.</summary>
    public static string GetSessionStartDateTimeString() => Settings.Plain.GetString(KeySessionStart);

    /// <inheritdoc cref="GetSessionStartDateTimeString"/>
    public static string GetSessionEndDateTimeString() => Settings.Plain.GetString(KeySessionEnd);

    public static void SetSessionStartDateTimeString() => Settings.Plain.Set(KeySessionStart, StoredDate.Write(Clock.Now));

    public static void SetSessionEndDateTimeString() => Settings.Plain.Set(KeySessionEnd, StoredDate.Write(Clock.Now));

    /// <summary>
    /// Writes the stored time back when there is one, and the current time only when there is none,
    /// so later starts keep the first launch.
    /// </summary>
    static void RecordFirstLaunch() => Settings.Plain.SetTime(KeyFirstLaunch, Settings.Plain.GetTime(KeyFirstLaunch, Clock.Now));

    void RecordLogin()
    {
        // Has to be read before the new login overwrites it below. If there is none,
        // lastLoginDateTime becomes the current time instead of an empty date.
        var previous = StoredDate.Read(Settings.Plain.GetString(KeyLastLogin));
        IsFirstAppInstall = IsFirstSession = previous is null;
        lastLoginDateTime = previous ?? Clock.Now;
        Settings.Plain.Set(KeyLastLogin, StoredDate.Write(Clock.Now));
    }

    void LoadInstallDate()
    {
        var box = AppEventManager.m_TempBox;
        // A missing number reads as 1, so the first start takes this branch and stores 0, which
        // sends later starts to the other one.
        IsFirstPlayer = Settings.Plain.GetInt(KeyFirstPlay, 1) == 1;
        if (IsFirstPlayer)
        {
            box.installDateTime = Clock.Now;
            Settings.Plain.Set(KeyFirstPlay, 0);
            Settings.Secure.SetTime(KeyInstallDate, Clock.Now);
            Settings.Plain.SetTime(AppEventManager.KEY_D1_CHECK_DAY, Clock.Now);
        }
        else if (Settings.Secure.GetLong(KeyInstallDate) is var installed and not 0)
        {
            // Reached only with a stored install date; a 0 leaves the box as it was.
            box.eventVersion = 2;
            box.installDateTime = Utils.UnixTimeStampToDateTime(installed);
        }
    }
}
