namespace OrbitShore.Game;

public sealed partial class SceneControlManager
{
    /// <summary>Puts the title of the running season over the current scene, at once and without a cover.</summary>
    public void LoadTitleScene()
    {
        // The scene below stays, kept under the title's type, and the title's root becomes the current scene.
        CurrentSceneType = SceneType.Title;
        if (CurrentScene.Exists())
            dicAllSceneClass[SceneType.Title] = CurrentScene;
        SceneTitle.TemplateNamed(SeasonEventData.GetSeasonEventTitleSceneName()).Spawn();
    }

    public void RemoveCurrentScene()
    {
        Leave(CurrentScene, CurrentSceneType);
        (CurrentScene, CurrentSceneType) = (OldScene, OldSceneType);
    }

    public IEnumerable<Wait> ReloadGameScene() => IsLoadingScene ? [] : WithInputOff(Reload());

    IEnumerable<Wait> Reload()
    {
        PopupManager.Instance.CloseAllPopup(UseCloseEvent: false);
        yield return Wait.For(sceneChangeLoading.StartSceneChangeEffect(SceneChangeEffect.Color, Color.Black));
        RemoveCurrentScene();
        yield return Wait.For(Change(SceneType.Game, SceneChangeEffect.None, Color.Black, destroyObj: null));
        yield return Wait.For(sceneChangeLoading.FadeOut(objDestroy: null));
    }
}
