namespace OrbitShore.Game;

/// <summary>The loading screen, which leads to the lobby.</summary>
public sealed partial class SceneFirstLoad : SceneClass
{
    Node objLoading = null!;

    protected override void OnCreate() => Time.TargetFrameRate = GlobalSetting.FPS;

    protected override void OnStart()
    {
        GlobalSetting.LoadConfigData();
        var scenes = SceneControlManager.Instance;
        (scenes.CurrentScene, scenes.CurrentSceneType) = (this, SceneType.FirstLoad);
        LocalizingStringManager_Bubble.Instance.InitLocalizing();
        scenes.LoadScene(SceneType.Lobby, SceneChangeEffect.FirstLoad, destroyObj: objLoading);
    }
}
