using System.Globalization;
using System.Text.Json;

namespace OrbitShore.Game;

/// <summary>The app's version, in each of the forms that its readers want.</summary>
public sealed record ConfigJson
{
    public string AppContentVersion { get; init; } = "1.0.0";
    public string AppVersion { get; init; } = "1.0.0";
    public int AppVersionCode { get; init; }
    public int AppVersionNumber { get; init; } = 100000;

    /// <summary>Reads only the version "a.b.c"; the other forms always follow from it.</summary>
    public static ConfigJson Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var version = document.RootElement.TryGetProperty(nameof(AppVersion), out var given) ? given.ToString() : "1.0.0";
        if (version.Split('.') is not [var major, var minor, var patch, ..])
            throw new FormatException($"The app version \"{version}\" needs three numbers");

        var code = Number(major) * 100000;
        return new ConfigJson
        {
            AppVersion = version,
            AppContentVersion = $"{major}.{minor}",
            AppVersionCode = code,
            AppVersionNumber = code + Number(minor) * 100 + Number(patch),
        };

        static int Number(string part) => int.Parse(part, CultureInfo.InvariantCulture);
    }
}
