using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Game;

public sealed partial class SceneFirstLoad
{
    int retryCount;

    public static void InitBundleManager()
    {
        BuildUpManager.Abm = new() { BaseAddress = ServerDataTable.Instance.EpisodeBundleFilePath };
        BuildUpManager.Abm.Initialize();
    }

    IEnumerable<Wait> LoadEpisodeBundle()
    {
        var episode = Player.PlayingEpisodeNo;
        if (episode <= ServerDataTable.MAX_LOCAL_EPISODE)
        {
            GoToLobby(BuildUpManager.LoadBuiltInBundle(episode));
            yield break;
        }

        if (retryCount > 0)
            Utils.CrashReportLog($"retryLoadBundle {episode} - Abm.Initialized = {BuildUpManager.Abm.Initialized}");

        // The request sets up a manager that has no manifest yet, and fails when that runs out of time.
        var request = BuildUpManager.RequestBundle(episode);
        yield return request.Finished;
        if (request.Failed)
            OnDownloadFailed(episode);
        else
            GoToLobby(request.Bundle);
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
