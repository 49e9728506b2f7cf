/*
 * Merges two JSON texts into one checked record of settings. Load reads the shipped text, which
 * must exist, and an optional text from the data folder, then hands both to Parse, which overlays
 * the second on the first before deserializing. A JsonException from the merged settings discards
 * the whole overlay, not just the setting at fault.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace OrbitShore.Game;

/// <summary>The addresses, identifiers and keys in "settings.json".</summary>
public sealed record GameConfig(
    string DevServerURL,
    string ReleaseServerURL,
    string GameServerURL,
    string MapPrivateURL,
    string StorePageURL,
    string FanPageURL,
    string BundleName,
    string iOSAppID,
    string GeolocationURL,
    string GeolocationKey,
    string StoreLookupURL,
    string CrashReportURL,
    string CrashReportAppID,
    string CrashReportAPIKey,
    string WebhookURL,
    IReadOnlyDictionary<string, string> AdNetworkIDs,
    string OneSignalAppID,
    string QVCrossPromotionAppID,
    string TavrenikAppEventToken,
    string TableKey)
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Without these options a missing or null setting would slip through as null; with them it
    /// raises the JsonException that Load catches.
    /// </summary>
    static readonly JsonSerializerOptions EverySettingRequired = new()
    {
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The shipped settings, each replaced by its twin in a file of the same name in the data folder.</summary>
    public static GameConfig Load()
    {
        var shipped = Files.Shipped.ReadText(FileName) ?? throw new FileNotFoundException(null, FileName);
        try
        {
            var config = Parse(shipped, Files.Persistent.ReadText(FileName) ?? "{}");
            // Throwing here leads into the catch below, so a differing key costs the other
            // overrides too.
            return config.TableKey == Parse(shipped).TableKey
                ? config
                : throw new JsonException($"{nameof(TableKey)} can't differ from the one that the tables were built with.");
        }
        catch (JsonException fault)
        {
            Log.Warning($"Ignoring {Files.Persistent.PathOf(FileName)}: {fault.Message}");
            // Runs outside the try, so a fault in the shipped text itself reaches the caller.
            return Parse(shipped);
        }
    }

    /// <exception cref="JsonException">A text is not a JSON object, or a setting is missing or unusable.</exception>
    public static GameConfig Parse(string json, string overrides = "{}")
    {
        var settings = ReadObject(json);
        // Replaces whole top-level values: an AdNetworkIDs with one entry drops all the shipped
        // ones. The clone is needed because a JsonNode can have only one parent.
        foreach (var (name, value) in ReadObject(overrides))
            settings[name] = value?.DeepClone();

        var config = settings.Deserialize<GameConfig>(EverySettingRequired)!;
        return config.TableKey.Length == 32 && config.TableKey.All(char.IsAscii)
            ? config
            : throw new JsonException($"{nameof(TableKey)} must be 32 ASCII characters.");
    }

    /// <summary>
    /// A repeated name throws, and so does the text "null", which parses to a C# null.
    /// </summary>
    static JsonObject ReadObject(string json) =>
        JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
            ?? throw new JsonException("Expected an object.");
}
