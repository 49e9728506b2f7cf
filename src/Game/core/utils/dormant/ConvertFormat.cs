using System.Globalization;

namespace OrbitShore.Game.tavrenik;

/// <summary>Numbers, times and colours in other forms.</summary>
public static class ConvertFormat
{
    public static readonly DateTime Epoch = Utils.Epoch;

    public static string ConvertNumberToCurrency(int number) => Utils.GetCurrencyNumberString(number);

    public static string ConvertTimToMS(int sec) => $"{sec / 60:D2}:{sec % 60:D2}";

    public static string ConvertTimeToHMS(int sec) => $"{sec / 3600:D2}:{ConvertTimToMS(sec % 3600)}";

    public static long ConvertToTimestamp(DateTime date) => (long)Utils.ConvertToTimestampDouble(date);

    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) => Clock.ToLocal(Epoch.AddSeconds(unixTimeStamp));

    /// <summary>From now to the end of an event; zero when either of its times can't be read.</summary>
    public static TimeSpan GetRemainTime(string eventStartTime, string eventEndTime) =>
        UtcOf(eventStartTime) is not null && UtcOf(eventEndTime) is { } end ? end - Clock.UtcNow : TimeSpan.Zero;

    public static Color ConvertColor(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    static DateTime? UtcOf(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time) ? time : null;
}
