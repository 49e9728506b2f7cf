/*
 * Schedules and cancels the reminders that bring the player back. Losing focus schedules the three
 * retention reminders and regaining it cancels them, so they come due only if the player stays
 * away. The two event reminders are scheduled only through their own methods.
 */
namespace OrbitShore.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// The enum's number is the id, and the cancelling methods must pass the same one.
    /// </summary>
    public void SetLocalNotification(LocalNotificationID id, string title, string body, DateTime deliveryTime, bool reschedule) =>
        LocalNotifications.Schedule(new((int)id, title, body, deliveryTime, reschedule));

    public void SetRetentionLocalNotification()
    {
        Remind(LocalNotificationID.RetentionD1, "JW_LOCAL_PUSH_RETENTION_24", TimeSpan.FromDays(1));
        Remind(LocalNotificationID.RetentionD3, "JW_LOCAL_PUSH_RETENTION_72", TimeSpan.FromDays(3));
        Remind(LocalNotificationID.RetentionD7, "JW_LOCAL_PUSH_RETENTION_168", TimeSpan.FromDays(7));
    }

    public void CancelRetentionLocalNotification()
    {
        LocalNotifications.Cancel((int)LocalNotificationID.RetentionD1);
        LocalNotifications.Cancel((int)LocalNotificationID.RetentionD3);
        LocalNotifications.Cancel((int)LocalNotificationID.RetentionD7);
    }

    public void SetNewEventEpisodeLocalNotification() =>
        Remind(LocalNotificationID.EventEpisodeStart, "LOCAL_PUSH_EVENT_START", TimeSpan.FromHours(72));

    public void CancelNewEventEpisodeLocalNotification() => LocalNotifications.Cancel((int)LocalNotificationID.EventEpisodeStart);

    /// <summary>
    /// The 90 hours run from this call, not from any time of the event itself.
    /// </summary>
    public void SetEventEpisodeExpiredAlarmLocalNotification() =>
        Remind(LocalNotificationID.EventEpisodeExpiredAlarm, "LOCAL_PUSH_EVENT_END_12", TimeSpan.FromHours(90));

    public void CancelEventEpisodeExpiredAlarmLocalNotification() =>
        LocalNotifications.Cancel((int)LocalNotificationID.EventEpisodeExpiredAlarm);

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            LocalNotifications.DismissAll();
            CancelRetentionLocalNotification();
        }
        else
        {
            SetRetentionLocalNotification();
        }
    }

    /// <summary>
    /// Each text key needs both a _TITLE and a _DESC entry. The texts are looked up now, so a
    /// reminder keeps the language it was scheduled in.
    /// </summary>
    void Remind(LocalNotificationID id, string textKey, TimeSpan after) => SetLocalNotification(
        id,
        LocalizingStringManager.Instance.GetLangValue(textKey + "_TITLE", LocalizingConvertType.None),
        LocalizingStringManager.Instance.GetLangValue(textKey + "_DESC", LocalizingConvertType.None),
        Clock.Now + after,
        reschedule: false);
}
