/*
 * Runs the timetable of the event episodes: an event lasts 96 hours, and the next may start 72
 * hours after it ends. StartEventEpisode and EndEventEpisode store the new state and exchange the
 * local notifications to match. The two questions only compare the stored times with the clock, so
 * an event that has run out still counts as playing until EndEventEpisode is called.
 */
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Game;

public sealed partial class PlayerDataManager
{
    const string KeyEventEpisodeEnd = "CurrentEventEpisodeEndDateTime";
    const string KeyNextEventEpisodeStart = "NextEventEpisodeStartDateTime";
    const string KeyShowedEventCoinPack = "IsShowedEventCoinPack";

    public DateTime CurrentEventEpisodeEndDateTime;
    public DateTime NextEventEpisodeStartDateTime;
    public bool IsShowedEventCoinPack;

    public void StartEventEpisode()
    {
        IsPlayingEventEpisode = true;
        Settings.Secure.Set(KeyShowedEventCoinPack, IsShowedEventCoinPack = false);
        Settings.Secure.SetTime(KeyEventEpisodeEnd, CurrentEventEpisodeEndDateTime = Clock.Now.AddHours(96));
        // Saves the switch set above together with CurrentEventEpisodeNo, so a new number has to
        // be set before this method is called.
        SaveCurrentEpisodeNo();
        UIManager.Instance.CancelNewEventEpisodeLocalNotification();
        UIManager.Instance.SetEventEpisodeExpiredAlarmLocalNotification();
    }

    public void EndEventEpisode(bool isCleared)
    {
        IsPlayingEventEpisode = false;
        Settings.Secure.SetTime(KeyEventEpisodeEnd, CurrentEventEpisodeEndDateTime = Clock.Now);
        // The wait counts from the actual end, not the planned one: an event ended on Monday at
        // 10:00 allows the next from Thursday at 10:00.
        Settings.Secure.SetTime(KeyNextEventEpisodeStart, NextEventEpisodeStartDateTime = Clock.Now.AddHours(72));
        UIManager.Instance.CancelEventEpisodeExpiredAlarmLocalNotification();
        if (BuildUpManager.ExistNextEventEpisode())
            UIManager.Instance.SetNewEventEpisodeLocalNotification();
        SaveCurrentEpisodeNo();
    }

    /// <summary>
    /// Also true when no event is running, so it doesn't prove that one has run out.
    /// </summary>
    public bool IsExpiredEventEpisode() => !IsPlayingEventEpisode || Clock.Now > CurrentEventEpisodeEndDateTime;

    public bool CanPlayNextEpisode() =>
        !IsPlayingEventEpisode && Clock.Now >= NextEventEpisodeStartDateTime && BuildUpManager.ExistNextEventEpisode();

    void LoadEventEpisode()
    {
        // Without stored times both dates lie in the past, so a new player doesn't wait for the
        // first event.
        var yesterday = Clock.Now.AddDays(-1);
        CurrentEventEpisodeEndDateTime = Settings.Secure.GetTime(KeyEventEpisodeEnd, yesterday);
        NextEventEpisodeStartDateTime = Settings.Secure.GetTime(KeyNextEventEpisodeStart, yesterday);
        IsShowedEventCoinPack = Settings.Secure.GetBool(KeyShowedEventCoinPack);
    }
}
