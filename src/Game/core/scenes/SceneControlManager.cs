namespace OrbitShore.Game;

/// <summary>The only way to change scenes. The first scene stays for the whole run; the others come and go above it.</summary>
public sealed partial class SceneControlManager : MonoSingleton<SceneControlManager>
{
    public SceneClass? CurrentScene, OldScene;
    public SceneType CurrentSceneType = SceneType.None, OldSceneType = SceneType.None;
    public UISceneLoading sceneChangeLoading = null!;

    readonly Dictionary<SceneType, SceneClass> dicAllSceneClass = [];

    /// <summary>A change is under way. Input stays off meanwhile, whoever switches it on.</summary>
    public bool IsLoadingScene
    {
        get;
        private set => Input.Locked = field = value;
    }

    /// <summary>Returns at once. It is ignored while another change is under way.</summary>
    /// <param name="destroyObj">Goes away together with the cover.</param>
    public void LoadScene(
        SceneType newSceneType, SceneChangeEffect sceneChangeEffect, Color fadeColor = default, Node? destroyObj = null)
    {
        if (!IsLoadingScene)
            Run(WithInputOff(Change(newSceneType, sceneChangeEffect, fadeColor, destroyObj)));
    }

    /// <summary>Makes the editor's root the current scene, and the one that a return to the editor finds.</summary>
    public void SetFirstMapToolSet(SceneClass root) =>
        (dicAllSceneClass[SceneType.MapTool], CurrentScene, CurrentSceneType) = (root, root, SceneType.MapTool);

    IEnumerable<Wait> WithInputOff(IEnumerable<Wait> steps)
    {
        IsLoadingScene = true;
        try
        {
            yield return Wait.For(steps);
        }
        finally
        {
            IsLoadingScene = false;
            Input.Enabled = true;
        }
    }

    IEnumerable<Wait> Change(SceneType type, SceneChangeEffect effect, Color fadeColor, Node? destroyObj)
    {
        (OldScene, OldSceneType) = (CurrentScene, CurrentSceneType);
        PopupManager.Instance.CloseAllPopup(UseCloseEvent: false);
        var coverColor = fadeColor == Color.Clear ? Color.Black : fadeColor;
        yield return Wait.For(sceneChangeLoading.StartSceneChangeEffect(effect, coverColor));

        // With no cover to wait for, the old scene would be destroyed under the feet of the code that asked for the change.
        if (effect == SceneChangeEffect.None)
            yield return Wait.EndOfFrame;
        Leave(OldScene, OldSceneType);
        if (!OldScene.Exists())
            OldScene = null;
        if (OldSceneType == SceneType.Lobby && type == SceneType.Game)
            QVBuildUp.BuildUpManager.UnloadCachedBundle();

        // The old scene went on playing while the cover closed, and may have opened another popup.
        PopupManager.Instance.CloseAllPopup(UseCloseEvent: false);
        App.Current.ReleaseMemory();

        yield return Wait.For(Enter(type));
        yield return Wait.For(effect == SceneChangeEffect.Curtain
            ? sceneChangeLoading.FadeOutForCurtain(destroyObj)
            : sceneChangeLoading.FadeOut(destroyObj));
    }

    void Leave(SceneClass? root, SceneType type)
    {
        if (root.Exists())
            root.OnSceneHideStart();
        if (type == SceneType.Game)
            LooseRoutines.StopAll();
        if (!root.Exists())
            return;

        root.OnSceneHideEnd();
        root.Node.Active = false;
        if (root.DontDestroyAtSceneChange)
            return;
        dicAllSceneClass.Remove(type);
        root.Node.Destroy();
    }

    IEnumerable<Wait> Enter(SceneType type)
    {
        if (dicAllSceneClass.TryGetValue(type, out var kept))
        {
            (CurrentScene, CurrentSceneType) = (kept, type);
            kept.Node.Active = true;
        }
        else if (TemplateOf(type) is { } template)
        {
            if (type == SceneType.Lobby)
                Audio.Mixer.StopEffects();
            yield return Wait.NextFrame;
            template.Spawn();
        }

        if (!CurrentScene.Exists())
            yield break;
        dicAllSceneClass.TryAdd(type, CurrentScene);
        CurrentSceneType = type;

        // As a routine of its own, so that a fault in it can't leave the cover down.
        yield return Run(CurrentScene.OnSceneShow()).Finished;
    }

    static Template? TemplateOf(SceneType type) => type switch
    {
        SceneType.Lobby => SceneLobby.Template,
        SceneType.Game => SceneGame.Template,
        _ => null,
    };
}
