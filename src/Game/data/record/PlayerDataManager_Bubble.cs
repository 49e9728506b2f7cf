/*
 * Loads the player's save record when the manager is created, updates its access times and then
 * serves it from memory. Other code changes the record through userData or the methods here, and
 * nothing is kept until SaveData writes it as a whole. Coming back from a long pause is treated
 * like a new start. Listeners registered with AddEvent hear of a change only when PlayEvent is
 * called for its type.
 */
namespace OrbitShore.Game;

/// <summary>Holds the save record, which is written on pause, on quit, after a level and by grants.</summary>
public sealed partial class PlayerDataManager_Bubble : MonoSingleton<PlayerDataManager_Bubble>
{
    public const string KeyUserData = "UserData";

    static readonly TimeSpan LongPause = TimeSpan.FromMinutes(30);

    public UserData userData = new();

    readonly Dictionary<EventType, DataChangeEvent?> eventList = [];
    DateTime pauseTime;

    public delegate void DataChangeEvent();

    public enum EventType
    {
        Coin_Change,
        Item_Change,
        StarterPack_Buy,
        SpecialOffer_Buy,
    }

    UserCommonData Common => userData.commonData;

    UserLoginData Login => userData.loginData;

    /// <summary>Calendar days from one time to another; 0 when the second lies in an earlier year.</summary>
    public static int GetDayGap(DateTime timeBefore, DateTime timeAfter) =>
        timeAfter.Year < timeBefore.Year ? 0 : (timeAfter.Date - timeBefore.Date).Days;

    public void SaveData()
    {
        // A stray second manager must not overwrite the record with its own stale copy.
        if (Instance != this)
            return;

        Settings.Secure.SetRecord(KeyUserData, userData);
        Settings.Secure.Flush();
    }

    /// <summary>
    /// A date that was never set has the year 1. SetTimeData moves it into PrevAccessTime at the
    /// first access, so this holds until the next one.
    /// </summary>
    public bool IsFirstPlay() => Login.PrevAccessTime.Year == 1;

    /// <summary>
    /// Counts dates, not hours: from 23:50 to 00:10 is 1, from 08:00 to 22:00 on one day is 0.
    /// </summary>
    public int GetDaySincePrevAccess() => GetDayGap(Login.PrevAccessTime, Login.LastAccessTime);

    public string GetUID() => Login.uid;

    public bool IsSFXOn() => userData.settingData.SFXOn;

    public bool IsBGMOn() => userData.settingData.BGMOn;

    public void SetSFXOn(bool isOn) => userData.settingData.SFXOn = isOn;

    public void SetBGMOn(bool isOn) => userData.settingData.BGMOn = isOn;

    /// <summary>
    /// Works for a type without handlers too, as null plus a delegate is that delegate. Adding the
    /// same handler twice makes it run twice.
    /// </summary>
    public void AddEvent(EventType type, DataChangeEvent action) => eventList[type] = eventList.GetValueOrDefault(type) + action;

    public void RemoveEvent(EventType type, DataChangeEvent action) =>
        eventList[type] = eventList.GetValueOrDefault(type) - action;

    public void PlayEvent(EventType type) => eventList.GetValueOrDefault(type)?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must come first: SetTimeData moves the times of the loaded record, and its changes would
        // be lost if loading replaced the record afterwards.
        LoadData();
        SetTimeData();
        PromiseFirstPlayGift();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            // The system may end a paused app without a quit, so this can be the last chance to
            // save.
            SaveData();
            pauseTime = Clock.Now;
        }
        else if (pauseTime != default && Clock.Now - pauseTime >= LongPause)
        {
            // After 30 minutes or more the return counts as a new access and may begin a new day.
            // A shorter pause leaves the access times alone.
            SetTimeData();
        }
    }

    protected override void OnQuit() => SaveData();

    void LoadData()
    {
        // A readable record replaces the new one, text that can't be read is set aside, and with
        // nothing stored the new record stays.
        if (Settings.Secure.GetRecord<UserData>(KeyUserData) is { } stored)
            userData = stored;
        else if (Settings.Secure.GetString(KeyUserData) is { Length: > 0 } unreadable)
            SetAside(unreadable);
    }

    /// <summary>Keeps an unreadable record under a key of its own, so that the progress in it can still be rescued.</summary>
    static void SetAside(string unreadable)
    {
        // Looks for the first free number, so that records set aside earlier aren't overwritten.
        var number = 1;
        while (Settings.Secure.Has($"{KeyUserData}.Unreadable.{number}"))
            number++;

        var key = $"{KeyUserData}.Unreadable.{number}";
        Settings.Secure.Set(key, unreadable);
        // Deleted only after the copy has been set, so that the text is under one key or the other
        // at each step.
        Settings.Secure.Delete(KeyUserData);
        Log.Warning($"The save record can't be read. It is kept as \"{key}\" and a new one is started.");
    }

    void SetTimeData()
    {
        // The old time has to be moved before it is overwritten, as IsFirstPlay and
        // GetDaySincePrevAccess below depend on both.
        Login.PrevAccessTime = Login.LastAccessTime;
        Login.LastAccessTime = Clock.Now;
        if (IsFirstPlay())
            Login.RegisterTime = Clock.Now;
        // Daily data starts afresh on a new calendar day, and also at the first play, where the
        // gap from year 1 is far above 0.
        if (GetDaySincePrevAccess() > 0)
            userData.dailyData = new();
    }
}
