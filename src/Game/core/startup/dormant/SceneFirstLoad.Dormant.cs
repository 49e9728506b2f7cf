/*
 * Lets callers count a loading step; the step that brings the count to two starts LoadAssets.
 */
namespace OrbitShore.Game;

public sealed partial class SceneFirstLoad
{
    public void CheckMobileVersion() => CountStep();

    public void WaitMobileVersion() => CountStep();

    public void CheckNetworkLoad() => CountStep();

    public void SetUILayer() => CoinMainUI.Instance.HideCoin();
}
