/*
 * Holds build-wide constants and one shared configuration object, which starts as a plain new
 * ConfigJson until LoadConfigData replaces it.
 */
namespace OrbitShore.Game;

/// <summary>The frame rate, the store and the version of this build.</summary>
public static class GlobalSetting
{
    public const int FPS = 60;
    public const int LOW_FPS = 60;
    public const StoreMarket storeMarket = StoreMarket.GooglePlay;

    static readonly RunStatic<ConfigJson> configData = new(() => new ConfigJson());

    public static ConfigJson ConfigData => configData.Value;

    public static void LoadConfigData()
    {
        // A missing or empty resource leaves the current value in place.
        if (Utils.GetResourcesStringFile("config.json.android") is { Length: > 0 } json)
            configData.Value = ConfigJson.Parse(json);
    }
}
