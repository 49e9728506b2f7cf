namespace OrbitShore.Game;

/// <summary>The constants of this build. Those that name the outside world come from <see cref="GameConfig"/>.</summary>
public static class GameConfigValue
{
    public const string ProductName = "Orbit Shore";
    public const string amazonADKey = "";

    public static readonly IReadOnlyList<string> listStreamingAssetFiles = ["ep-007", "ep-009", "ep-010"];

    static readonly RunStatic<GameConfig> config = new(GameConfig.Load);
    static readonly RunStatic<int> mapVersion = new(() => 1);
    static readonly RunStatic<int> mapVersionB = new(() => 1);

    public static string DevServerURL => config.Value.DevServerURL;

    public static string ReleaseServerURL => config.Value.ReleaseServerURL;

    /// <summary>The address of the app's page in the store, less the <see cref="BundleName"/> at its end.</summary>
    public static string StorePageURL => config.Value.StorePageURL;

    public static string FanPageURL => config.Value.FanPageURL;

    public static string BundleName => config.Value.BundleName;

    public static string iOSAppID => config.Value.iOSAppID;

    /// <summary>The base address of the legacy request family.</summary>
    public static string GameServerURL => config.Value.GameServerURL;

    /// <summary>The base address of the legacy level editor.</summary>
    public static string MapPrivateURL => config.Value.MapPrivateURL;

    /// <summary>A service that tells the country of the caller's address.</summary>
    public static string GeolocationURL => config.Value.GeolocationURL;

    public static string GeolocationKey => config.Value.GeolocationKey;

    /// <summary>The address that describes the app in the second store, less the <see cref="BundleName"/> at its end.</summary>
    public static string StoreLookupURL => config.Value.StoreLookupURL;

    /// <summary>The base address of the server that takes crash reports; while it is empty, none are sent.</summary>
    public static string CrashReportURL => config.Value.CrashReportURL;

    public static string CrashReportAppID => config.Value.CrashReportAppID;

    public static string CrashReportAPIKey => config.Value.CrashReportAPIKey;

    public static string WebhookURL => config.Value.WebhookURL;

    public static string OneSignalAppID => config.Value.OneSignalAppID;

    public static string QVCrossPromotionAppID => config.Value.QVCrossPromotionAppID;

    public static string TavrenikAppEventToken => config.Value.TavrenikAppEventToken;

    /// <summary>The key of the local table files' cipher.</summary>
    public static string TableKey => config.Value.TableKey;

    public static int MapVersion { get => mapVersion.Value; set => mapVersion.Value = value; }

    public static int MapVersionB { get => mapVersionB.Value; set => mapVersionB.Value = value; }

    public static string AdNetworkID(string name) => config.Value.AdNetworkIDs.GetValueOrDefault(name) ?? "";
}
