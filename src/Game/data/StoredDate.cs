using System.Globalization;

namespace OrbitShore.Game;

/// <summary>Date-times as saved text, which must read back after the device's culture or calendar has changed.</summary>
public static class StoredDate
{
    const string Sortable = "s";

    public static string Write(DateTime time) => time.ToString(Sortable, CultureInfo.InvariantCulture);

    /// <summary>Also reads the current culture's own form. An empty or unreadable text gives null.</summary>
    public static DateTime? Read(string? text) =>
        DateTime.TryParseExact(text, Sortable, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out time)
            ? time
            : null;
}
