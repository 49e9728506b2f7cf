namespace OrbitShore.Game;

/// <summary>Base of every scene's root.</summary>
public class SceneClass : Component
{
    /// <summary>When the scene is left, keep it switched off for a later return in place of destroying it.</summary>
    public bool DontDestroyAtSceneChange;

    /// <summary>Runs behind the cover, which stays until this has ended.</summary>
    public virtual IEnumerable<Wait> OnSceneShow()
    {
        yield return Wait.NextFrame;
    }

    public virtual void OnSceneHideStart() { }

    public virtual void OnSceneHideEnd() { }

    protected override void OnCreate() => SceneControlManager.Instance.CurrentScene = this;
}
