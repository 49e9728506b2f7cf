using System.Text.Json;

namespace OrbitShore.Game;

/// <summary>Keeps times and records in a settings store.</summary>
static class StoredValues
{
    /// <summary>The end of the year 9999. A damaged file can hold a number that is no date.</summary>
    const long LastSecond = 253_402_300_799;

    static readonly JsonSerializerOptions NoMissingParts = new(Json.Options) { RespectNullableAnnotations = true };

    /// <summary>A time kept as seconds since 1970. Local times are counted as if they were UTC, both ways.</summary>
    public static DateTime GetTime(this SettingsStore store, string key, DateTime fallback) =>
        Utils.UnixTimeStampToDateTime(
            store.GetLong(key, -1) is >= 0 and <= LastSecond and var seconds ? seconds : Utils.ConvertToTimestamp(fallback));

    public static void SetTime(this SettingsStore store, string key, DateTime time) =>
        store.Set(key, Utils.ConvertToTimestamp(time));

    /// <summary>The record kept as JSON under the key, or null when there is none or it can't be read.</summary>
    public static T? GetRecord<T>(this SettingsStore store, string key) where T : class
    {
        try
        {
            return store.GetString(key) is { Length: > 0 } json ? JsonSerializer.Deserialize<T>(json, NoMissingParts) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static void SetRecord<T>(this SettingsStore store, string key, T record) => store.Set(key, Json.Write(record));
}
