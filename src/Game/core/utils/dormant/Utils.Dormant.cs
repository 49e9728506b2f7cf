using System.Collections;
using System.Text.Json;

namespace OrbitShore.Game;

public static partial class Utils
{
    // The game never turns with the device, so it never has an orientation to lock.
    public const bool IsDeviceOrientationLock = false;
    public const ScreenOrientation deviceOrientationAtAutoRotationLocked = ScreenOrientation.Unknown;
    public const ScreenOrientation ScreenOrientationLockedTimeValue = ScreenOrientation.Unknown;

    public static string StringReplaceAt(string value, int index, char newchar) =>
        index >= value.Length ? value : $"{value[..index]}{newchar}{value[(index + 1)..]}";

    public static void Shuffle(IList? list)
    {
        if (list is null)
            return;

        for (var n = list.Count; n >= 2; n--)
        {
            var k = Dice.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>A form with a field for each value of a JSON object. It is never empty, which some servers refuse.</summary>
    public static FormUrlEncodedContent JsonToWWWForm(string strInputJson)
    {
        var fields = Json.Read<Dictionary<string, JsonElement>>(strInputJson)
            .Where(member => member.Value.ValueKind != JsonValueKind.Null)
            .Select(member => KeyValuePair.Create(member.Key, member.Value.ToString()))
            .DefaultIfEmpty(new("this post is null", "0"));
        return new(fields);
    }

    public static void StartVibrate() => Device.Vibrate();

    public static bool IsEqualOrHighlIOSVersion(string targetVersion) =>
        VersionOf(Device.OperatingSystem).CompareTo(VersionOf(targetVersion)) >= 0;

    static (int, int, int) VersionOf(string system)
    {
        var parts = system.Replace("iPhone OS ", "").Replace("iOS ", "").Split('.');
        return (Part(0), Part(1), Part(2));

        int Part(int index) => int.TryParse(parts.ElementAtOrDefault(index), out var number) ? number : 0;
    }
}
