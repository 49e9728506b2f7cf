namespace OrbitShore.Game;

public sealed partial class SceneGame
{
    public void SetUILayer() => CoinMainUI.Instance.HideCoin();

    /// <summary>Not the routine of the same name, which is the one that a scene change runs.</summary>
    public new void OnSceneShow() { }
}
