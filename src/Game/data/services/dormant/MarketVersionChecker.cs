using System.Globalization;
using System.Text.RegularExpressions;

namespace OrbitShore.Game;

/// <summary>Reads the version on the app's store page and drops the update banner when that one is newer.</summary>
public sealed partial class MarketVersionChecker : Component
{
    public const string AndroidRegex = "Current Version</div><span[^>]*?><div[^>]*?><span[^>]*?>(.*?)</span></div>";
    public const string iOSRegex = "\"version\":\"(.*?)\",";

    const float TimeoutSeconds = 30;

    public enum VersionState
    {
        None,

        /// <summary>The store has a newer one.</summary>
        OldVersion,
        EqualMarketVersion,
    }

    public readonly string AndroidUrl = GameConfigValue.StorePageURL, iOSUrl = GameConfigValue.StoreLookupURL;
    public VersionState CurrentVersionState;

    string storeVersion = "";
    bool storeVersionReady;

    static string appBundleId => GameConfigValue.BundleName;

    static string currentVersion => GlobalSetting.ConfigData.AppVersion;

    [GeneratedRegex(AndroidRegex, RegexOptions.NonBacktracking)]
    static partial Regex VersionOnPage { get; }

    public void Initialize()
    {
        if (SceneControlManager.Instance.CurrentSceneType != SceneType.MapTool)
            Run(FetchStoreVersion());
    }

    public string? GetStoreVersion() => storeVersionReady ? storeVersion : null;

    public void versionReady(string version)
    {
        (storeVersion, storeVersionReady) = (version, true);
        UpdateVersionState();
    }

    public void UpdateVersionState()
    {
        CurrentVersionState = VersionState.None;
        if (!storeVersionReady || Parse(storeVersion) is not { } store || Parse(currentVersion) is not { } own)
            return;

        if (store == own)
        {
            CurrentVersionState = VersionState.EqualMarketVersion;
        }
        else if (store.CompareTo(own) > 0)
        {
            CurrentVersionState = VersionState.OldVersion;
            BannerManager.Instance.Open(BannerType.BannerUpdate);
        }
    }

    static (int Major, int Minor, int Patch)? Parse(string version) =>
        version.Split('.') is [var major, var minor, var patch, ..] ? (Number(major), Number(minor), Number(patch)) : null;

    static int Number(string part) => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : 0;

    IEnumerable<Wait> FetchStoreVersion()
    {
        storeVersion = "";
        using var page = WebCall.Get(AndroidUrl + appBundleId, TimeoutSeconds, maxBytes: 4 << 20);
        yield return page.Finished;
        if (VersionOnPage.Match(page.Text) is { Success: true } match)
            versionReady(match.Groups[1].Value.Replace(" ", ""));
    }
}
