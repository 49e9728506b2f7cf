using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Game;

/// <summary>Base of the screens that come before the lobby: they pick the episode to show and fetch its bundle.</summary>
public abstract partial class StartupScene : SceneClass
{
    /// <summary>The longest that the start-up waits for any one thing from the network, in seconds.</summary>
    public const float NetworkPatience = 10;

    int retryCount;

    protected static PlayerDataManager Player => PlayerDataManager.Instance;

    protected static bool IsOffline => IRVManager.Instance.CurrentNetStatus == ReachabilityStatus.Offline;

    protected bool IsRetrying => retryCount > 0;

    public static void InitBundleManager()
    {
        BuildUpManager.Abm = new() { BaseAddress = ServerDataTable.Instance.EpisodeBundleFilePath };
        BuildUpManager.Abm.Initialize();
    }

    protected static void AdvancePastClearedEpisode()
    {
        if (!Player.AllClearedEpisode || Player.CurrentEpisodeNo >= ServerDataTable.MAX_EPISODE)
            return;
        Player.AllClearedEpisode = false;

        // With a reward still to collect the player stays, and opens the new episode from the lobby afterwards.
        if (BuildUpManager.IsRewardTaken)
            Player.CurrentEpisodeNo = Player.PlayingEpisodeNo = Player.CurrentEpisodeNo + 1;
        Player.SaveCurrentEpisodeNo();
    }

    /// <summary>The playing episode's bundle is now the kept one.</summary>
    protected abstract void OnEpisodeLoaded();

    protected virtual IEnumerable<Wait> WaitForDownload(BundleRequest request) => [request.Finished];

    protected IEnumerable<Wait> LoadEpisodeBundle()
    {
        var episode = Player.PlayingEpisodeNo;
        if (episode <= ServerDataTable.MAX_LOCAL_EPISODE)
        {
            Keep(BuildUpManager.LoadBuiltInBundle(episode));
            yield break;
        }

        if (IsRetrying)
            Utils.CrashReportLog($"retryLoadBundle {episode} - Abm.Initialized = {BuildUpManager.Abm.Initialized}");

        // The request sets up a manager that has no manifest yet, and fails when that runs out of time.
        var request = BuildUpManager.RequestBundle(episode);
        yield return Wait.For(WaitForDownload(request));
        if (request.Bundle is { } bundle && EpisodePrefab.Load(bundle, bundle.Name) is not null)
            Keep(bundle);
        else
            OnDownloadFailed(episode);
    }

    void Keep(Bundle? episodeBundle)
    {
        BuildUpManager.cachedAssetbundle = episodeBundle;
        OnEpisodeLoaded();
    }

    /// <summary>Offers a retry, then settles for this run on the episode before, then on the last that ships.</summary>
    void OnDownloadFailed(int episode)
    {
        AppEventManager.Instance.SendAppEventDebugFailedLoadAssetBundleAtTitleScreen(episode, retryCount);
        if (++retryCount == 1)
        {
            PopupManager.Instance.Create<PopupConnectionLost>(PopupType.PopupConnectionLost)
                .SetCloseEvent(Retry).SetOKEvent(Retry).BaseOpen();
            return;
        }
        Player.PlayingEpisodeNo = retryCount == 2 ? episode - 1 : ServerDataTable.MAX_LOCAL_EPISODE;
        Retry();

        void Retry() => Run(LoadEpisodeBundle());
    }
}
