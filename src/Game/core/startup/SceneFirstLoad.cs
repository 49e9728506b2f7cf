namespace OrbitShore.Game;

/// <summary>The loading screen. It picks the episode to show, fetches its bundle and leads to the lobby.</summary>
public sealed partial class SceneFirstLoad : StartupScene
{
    const int totalNetworkCnt = 2;

    Node objLoading = null!, objCharacter = null!;
    Text txtDownload = null!;
    int currentNetworkCnt;

    // All of this precedes the player data's start hook, whose one notification would otherwise be missed.
    protected override void OnCreate()
    {
        Time.TargetFrameRate = GlobalSetting.FPS;
        GlobalSetting.LoadConfigData();
        var scenes = SceneControlManager.Instance;
        (scenes.CurrentScene, scenes.CurrentSceneType) = (this, SceneType.FirstLoad);
        UIManager.Instance.HideCoinCurrencyMenuLayer(animate: false);
        Player.OnStartLoadComplete += OnPlayerDataLoaded;
    }

    void OnPlayerDataLoaded()
    {
        Player.OnStartLoadComplete -= OnPlayerDataLoaded;
        LocalizingStringManager.Instance.SetLangValue(txtDownload, "TITLE_LOADING_DOWNLOAD");
        GameDataLoadManager.Instance.StartLoadData();

        EnableBoardRules();
        CountStep();

        // While an A/B test runs, the player stays in the group that is stored.
        if (ServerDataTable.Instance.Abtest_on != 1)
            Player.SetUserType("a");
        CountStep();
    }

    void CountStep()
    {
        if (++currentNetworkCnt != totalNetworkCnt)
            return;
        EnableBoardRules();
        Run(LoadAssets());
    }

    IEnumerable<Wait> LoadAssets()
    {
        yield return Wait.NextFrame;
        if (Player.AllClearedEpisode && !IsOffline)
            yield return Wait.Until(() => GameDataLoadManager.IsDone, NetworkPatience);
        AdvancePastClearedEpisode();

        InitBundleManager();
        yield return Wait.Until(() => SceneFirstLoad_Bubble.isBubbleInit);
        yield return Wait.For(LoadEpisodeBundle());
    }

    protected override void OnEpisodeLoaded()
    {
        SessionStart.Record();
        objCharacter.MoveWorldTo(objCharacter.WorldPosition - Vector2.UnitX, 0.4f, Ease.InCirc);
        SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.FirstLoad, Color.Clear, objLoading);
    }

    static void EnableBoardRules()
    {
        var tables = ServerDataTable.Instance;
        tables.Is2x2UsedAbled = tables.IsEmptySpaceSwapAbled = tables.IsSpecialOwenColorAbled = true;
    }
}
