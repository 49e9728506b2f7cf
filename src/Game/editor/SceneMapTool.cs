namespace OrbitShore.Game;

/// <summary>The editor scene's root. It is kept through a play test, for which it turns the screen upright.</summary>
public sealed class SceneMapTool : SceneClass
{
    public static Template Template { get; } = new("MapTool", () =>
        new SceneMapTool { DontDestroyAtSceneChange = true }.Holding(MapToolManager.Layout(), Loading.Layout()));

    public override IEnumerable<Wait> OnSceneShow()
    {
        // A play test may be left in the middle of a looping sound.
        Audio.Mixer.StopEffects();
        Turn(landscape: true);
        return base.OnSceneShow();
    }

    public void OnSceneHide() => Turn(landscape: false);

    public override void OnSceneHideEnd() => OnSceneHide();

    // There is no loading screen before the editor, so it does the little of the start-up that a play test needs.
    protected override void OnCreate()
    {
        Time.TargetFrameRate = GlobalSetting.FPS;
        GlobalSetting.LoadConfigData();
        EditorSettings.CreateIfMissing();
        SceneControlManager.Instance.SetFirstMapToolSet(this);
        Turn(landscape: true);
    }

    protected override void OnStart() => SceneFirstLoad_Bubble.UseTablesAtHand();

    static void Turn(bool landscape)
    {
        Screen.Landscape = landscape;
        UIManager_Bubble.Instance.SetResolution(landscape ? new(1280, 720) : new(720, 1280));
    }
}
