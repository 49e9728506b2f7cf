namespace OrbitShore.Game;

public static partial class Utils
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;

    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    /// <summary>Seconds as a clock: "04:59" (only when simple), "01:04:59" or "2d:01:04:59".</summary>
    public static string ConvertToTimeFormatString(int time, bool enableSimple) => time switch
    {
        < Hour when enableSimple => $"{time / Minute:00}:{time % Minute:00}",
        < Day => ClockText(time),
        _ => $"{time / Day}d:{ClockText(time % Day)}",
    };

    /// <summary>Seconds as a countdown: "2D 01H", and a clock on the last day.</summary>
    public static string ConvertToTimeFormatString2(int time) =>
        time < Day ? ClockText(Math.Max(time, 0)) : $"{time / Day}D {time % Day / Hour:00}H";

    /// <summary>Seconds as the daily wheel counts them: "00:59", "01:02:05" or "1D:01:00:00". An hour of 0 is left out.</summary>
    public static string GetReplaceTime3(long second)
    {
        second = Math.Max(second, 0);
        var days = second >= Day ? $"{second / Day}D:" : "";
        return days + ConvertToTimeFormatString((int)(second % Day), enableSimple: true);
    }

    /// <summary>Whole seconds since 1970, whether <paramref name="value"/> is local or UTC.</summary>
    public static long ConvertToTimestamp(DateTime value) => (value - Epoch).Ticks / TimeSpan.TicksPerSecond;

    public static double ConvertToTimestampDouble(DateTime value) => (value - Epoch).TotalSeconds;

    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) => Epoch.AddSeconds(unixTimeStamp);

    /// <summary>How many midnights lie between the two moments.</summary>
    public static int GetDurationDay(DateTime startDate, DateTime curDate) => (curDate - startDate.Date).Days;

    static string ClockText(int time) => $"{time / Hour:00}:{time % Hour / Minute:00}:{time % Minute:00}";
}
