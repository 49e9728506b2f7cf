namespace OrbitShore.Game;

public static partial class AppEventCommonParameters
{
    /// <summary>Whether a local time lies on an earlier calendar day than today.</summary>
    public static bool IsDifferentDay(DateTime date) => GetDurationLocalDays(date) > 0;

    /// <summary>The calendar days, in UTC, since a time given in seconds since 1970.</summary>
    public static int GetDurationDays(int unixTimeStamp) =>
        Math.Max(0, (Clock.UtcNow.Date - DateTime.UnixEpoch.AddSeconds(unixTimeStamp).Date).Days);

    public static int GetDurationLocalDays(DateTime date) => Math.Max(0, (Clock.Now.Date - date.Date).Days);
}
