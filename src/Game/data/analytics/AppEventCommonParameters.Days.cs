namespace OrbitShore.Game;

public static partial class AppEventCommonParameters
{
    /// <summary>Whether a local time lies on an earlier calendar day than today.</summary>
    public static bool IsDifferentDay(DateTime date) => GetDurationLocalDays(date) > 0;

    /// <summary>The calendar days, in UTC, since a time given in seconds since 1970.</summary>
    public static int GetDurationDays(int unixTimeStamp) =>
        Math.Max(0, Utils.GetDurationDay(Utils.UnixTimeStampToDateTime(unixTimeStamp), Clock.UtcNow));

    public static int GetDurationLocalDays(DateTime date) => Math.Max(0, Utils.GetDurationDay(date, Clock.Now));
}
