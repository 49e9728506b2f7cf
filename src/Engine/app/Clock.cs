namespace OrbitShore.Engine;

/// <summary>The host's calendar.</summary>
public static class Clock
{
    public static DateTime UtcNow => App.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => App.Current.Host.Clock.LocalTimeZone;

    /// <summary>The wall-clock time in the host's time zone.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);
}
