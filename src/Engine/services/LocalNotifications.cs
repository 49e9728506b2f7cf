namespace OrbitShore.Engine;

public sealed record NotificationChannel(string Id, string Name, string Description);

/// <param name="DeliveryTime">In local time. A notification counts as shown once this has passed.</param>
public sealed record LocalNotification(int Id, string Title, string Body, DateTime DeliveryTime, bool Reschedule = false);

/// <summary>
/// Reminders, kept on disk with their ids and times. A desktop game can't deliver them while it is closed.
/// Until the service is initialised, every change is ignored.
/// </summary>
public static class LocalNotifications
{
    static readonly RunStatic<NotificationChannel?> channel = new(() => null);
    static readonly RunStatic<RecordFile<LocalNotification>> file = new(() => new("notifications.json"));

    public static NotificationChannel? Channel => channel.Value;

    public static bool IsInitialized => Channel is not null;

    public static IReadOnlyList<LocalNotification> All => file.Value.Records;

    public static void Initialize(NotificationChannel onChannel) => channel.Value = onChannel;

    /// <summary>Takes the place of any notification with the same id.</summary>
    public static void Schedule(LocalNotification notification) =>
        Change(kept => kept.Replace([.. kept.Records.Where(other => other.Id != notification.Id), notification]));

    public static void Cancel(int id) => Change(kept => kept.RemoveAll(notification => notification.Id == id));

    /// <summary>Removes the notifications that are shown, and leaves those still to come.</summary>
    public static void DismissAll() => Change(kept => kept.RemoveAll(notification => notification.DeliveryTime <= Clock.Now));

    static void Change(Action<RecordFile<LocalNotification>> change)
    {
        if (!IsInitialized)
            return;

        try
        {
            change(file.Value);
        }
        catch (IOException fault)
        {
            Log.FileFault(fault, $"The notifications could not be stored: {fault.Message}");
        }
    }
}
