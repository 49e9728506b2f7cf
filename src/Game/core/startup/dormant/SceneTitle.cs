/*
 * Runs the title screen, from its first display to the jump into the lobby or the first level.
 * OnStart prepares the screen and starts the data load, or stops at the update popup. CheckAssets
 * is a routine that waits for the tables, moves past a cleared episode and fetches the bundle
 * through the base class, which calls back into WaitForDownload and OnEpisodeLoaded.
 * OnPressGameStart records the login and leaves the screen.
 */
namespace OrbitShore.Game;

/// <summary>A title screen that waits for the player to press its start button.</summary>
public sealed partial class SceneTitle : StartupScene
{
    Text TextVersion = null!, TextInfo = null!;
    Node GameStartButton = null!, ObjButtonTestUpdateReady = null!;

    public void OnPressGameStart()
    {
        var scenes = SceneControlManager.Instance;
        var beginsSession = scenes.CurrentSceneType == SceneType.Title;
        SoundSFX.Play(SFXIndex.ButtonClick);
        SessionStart.RecordLogin();
        UIManager.Instance.HideLoading();
        if (beginsSession)
            SessionStart.Report();
        // This must follow Report, which measures the absence from the stored session start when
        // no session end is stored.
        PlayerDataManager.SetSessionStartDateTimeString();

        // FirstStartGame is tried just for a new player on the title scene. It returns false when
        // there are no levels, and the lobby opens instead.
        var isNewPlayer = beginsSession && Player.IsFirstAppInstall;
        if (!isNewPlayer || !SceneFirstLoad_Bubble.FirstStartGame())
            scenes.LoadScene(SceneType.Lobby, SceneChangeEffect.Color);
    }

    /// <summary>Waits for the server's tables and then fetches the playing episode.</summary>
    public IEnumerable<Wait> CheckAssets()
    {
        ShowInfo("Checking Data");
        yield return Wait.NextFrame;
        if (IsOffline)
        {
            Utils.CrashReportLog("[Server table] network offline");
        }
        else
        {
            // Waits 10 seconds at most. A timeout is logged and the start-up goes on.
            yield return Wait.Until(() => GameDataLoadManager.IsDone, NetworkPatience);
            if (!GameDataLoadManager.IsDone)
                Utils.CrashReportLog("[Server table] load timeout");
        }

        // Kept for the log: the number stays the same when a reward is still to be collected.
        int cleared = Player.CurrentEpisodeNo;
        AdvancePastClearedEpisode();
        if (Player.CurrentEpisodeNo != cleared)
            Utils.CrashReportLog($"Updated episode -> change to next episode : {cleared} -> {cleared + 1}");

        // Comes after the wait because the bundle address is read from the server table at this
        // moment.
        InitBundleManager();
        yield return Wait.For(LoadEpisodeBundle());
    }

    protected override void OnStart()
    {
        ObjButtonTestUpdateReady.Active = false;
        TextVersion.Value = BuildNumber.VersionLine;
        GameStartButton.Active = true;
        if (Player.IsForceUpdate)
        {
            OfferUpdate();
            return;
        }

        GameDataLoadManager.Instance.StartLoadData();
        Audio.Mixer.PlayPlaylist(Playlists.Lobby1);
        UIManager.Instance.ObjCoinCurrencyPanel.Active = true;
        TextInfo.Node.Active = false;
    }

    protected override IEnumerable<Wait> WaitForDownload(BundleRequest request)
    {
        // Starting from -1 lets 0% be shown. After that the text changes with the whole percent:
        // progress of 0.427 shows 42%.
        for (var shown = -1; !request.IsDone;)
        {
            if ((int)(request.Progress * 100) is var percent && percent != shown)
                ShowInfo($"Downloading data : {shown = percent}%");
            yield return Wait.NextFrame;
        }
    }

    protected override void OnEpisodeLoaded()
    {
        (TextInfo.Node.Active, GameStartButton.Active) = (false, true);
        // Once a download has failed, the game starts without another press as soon as an episode
        // is kept.
        if (IsRetrying)
            OnPressGameStart();
    }

    static void OfferUpdate() => PopupManager.Instance.Open(PopupType.PopupForceUpdate);

    void ShowInfo(string info) => TextInfo.Showing(info).Node.Active = true;
}
