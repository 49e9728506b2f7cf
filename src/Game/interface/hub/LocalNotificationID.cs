namespace OrbitShore.Game;

/// <summary>The reminders that call the player back.</summary>
public enum LocalNotificationID
{
    HeartFull = 100,
    RetentionD1 = 101,
    RetentionD3 = 102,
    RetentionD7 = 103,
    EventEpisodeStart = 104,
    EventEpisodeExpiredAlarm = 105,
}
