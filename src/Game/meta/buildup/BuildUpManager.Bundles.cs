namespace OrbitShore.Game.QVBuildUp;

// Bringing an episode's bundle in, from the game's own files or from the server.
public sealed partial class BuildUpManager
{
    public const string BuiltInBundleFolder = "bundles";

    /// <summary>Background downloads leave the lobby's first seconds alone.</summary>
    const float CachingDelay = 3;

    const float GameBackgroundBlur = 9;

    /// <summary>Null when the file is missing or damaged.</summary>
    public static Bundle? LoadBuiltInBundle(int episodeNo) =>
        Bundle.Load(Files.Shipped[BuiltInBundleFolder], GetEpisodeBundleName(episodeNo));

    /// <summary>A bundle manager that never got its manifest tries again.</summary>
    public static void InitializeBundleManager()
    {
        if (!Abm.Initialized)
            Abm.BaseAddress = ServerDataTable.Instance.EpisodeBundleFilePath;
        Abm.Initialize();
    }

    public static BundleRequest RequestBundle(int episodeNo)
    {
        InitializeBundleManager();
        return Abm.GetBundle(GetEpisodeBundleName(episodeNo));
    }

    public static void UnloadCachedBundle()
    {
        if (cachedAssetbundle is not { } bundle)
            return;
        Abm.UnloadBundle(bundle.Name);
        bundle.Unload();
        cachedAssetbundle = null;
    }

    /// <summary>Shows an episode from a loaded bundle; without one, starts to fetch it.</summary>
    /// <returns>Whether the room is shown now.</returns>
    public bool LoadEpisodeDataFromAssetBundle(int episodeNo, Bundle? bundle)
    {
        Utils.SetCustomKeyForCrashReport(nameof(LoadEpisodeDataFromAssetBundle), episodeNo);
        if (bundle is null)
        {
            Run(ReloadEpisodeBundle(episodeNo));
            return false;
        }

        var name = GetEpisodeBundleName(episodeNo);
        if (EpisodePrefab.Load(bundle, name) is not { } room)
        {
            var scene = SceneControlManager.Instance.CurrentSceneType;
            Utils.CrashReportLog(bundle.IsLoaded
                ? $"episodeNo (loadasset null) = {episodeNo}/{name}, {scene}"
                : $"episodeNo (bundle null) = {episodeNo}, {scene}");
            return false;
        }
        Run(LoadEpisodeData(episodeNo, room));
        return true;
    }

    /// <summary>Fetches an episode and shows it; <see cref="IsShowing"/> tells afterwards whether that worked.</summary>
    public IEnumerable<Wait> ReloadEpisodeBundle(int episodeNo)
    {
        Utils.CrashReportLog($"ReloadEpisodeBundle : {episodeNo}");
        if (episodeNo <= ServerDataTable.MAX_LOCAL_EPISODE && ShowAndKeep(episodeNo, LoadBuiltInBundle(episodeNo)))
            yield break;

        // The server has the shipped episodes too, should one of their files be damaged.
        var request = RequestBundle(episodeNo);
        if (!request.IsDone)
            yield return request.Finished;
        if (request.Bundle is null)
            Utils.CrashReportLog("loadedBundle.AssetBundle is null");
        if (!ShowAndKeep(episodeNo, request.Bundle))
            PopupManager.Instance.Open(PopupType.PopupConnectionLost);
    }

    /// <summary>Takes the blurred picture of the room that a level shows behind its board.</summary>
    public Sprite? CreateGameBackgroundTexture()
    {
        if (episodePrefab is null)
        {
            Utils.CrashReportLog($"episodePrefab is null : {EpisodeNo}");
            return null;
        }
        var width = episodePrefab.GetHalfWidthByDataType();
        var height = (int)(Screen.Height * ((float)width / Screen.Width));
        return textureGameBG = EpisodeCamera.Capture(width, height, GameBackgroundBlur);
    }

    /// <summary>The old room and its bundle go only once the new room stands.</summary>
    internal bool ShowAndKeep(int episodeNo, Bundle? bundle)
    {
        if (bundle is null || !LoadEpisodeDataFromAssetBundle(episodeNo, bundle))
            return false;
        if (cachedAssetbundle?.Name != bundle.Name)
            UnloadCachedBundle();
        cachedAssetbundle = bundle;
        return true;
    }

    static IEnumerable<Wait> CacheNextEpisodeBundle()
    {
        yield return Wait.Seconds(CachingDelay);
        var next = EpisodeNo + 1;
        var name = GetEpisodeBundleName(next);
        var isDue = EpisodeNo == Player.CurrentEpisodeNo && Episodes.ContainsKey(next)
            && next > ServerDataTable.MAX_LOCAL_EPISODE && next <= ServerDataTable.MAX_EPISODE;
        if (!isDue || !Abm.Initialized || Abm.IsVersionCached(name))
            yield break;

        yield return Abm.GetBundle(name).Finished;

        // The player may have opened that episode meanwhile.
        if (cachedAssetbundle?.Name != name)
            Abm.UnloadBundle(name);
    }
}
