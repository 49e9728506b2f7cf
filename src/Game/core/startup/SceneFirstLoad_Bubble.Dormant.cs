/*
 * Offers a direct start of the first level, and a way to hide the coin display.
 */
namespace OrbitShore.Game;

public sealed partial class SceneFirstLoad_Bubble
{
    /// <summary>Skips the lobby and plays the first level.</summary>
    public void FirstStartGame()
    {
        // A null or empty stage table ends the call with no scene change.
        if (SpecDataManager.Instance.data.specStageData is not [var first, ..])
            return;
        GameManager.SetGameData(new StageData(first), GameManager.GameMode.Normal);
        SceneControlManager.Instance.LoadScene(SceneType.Game, SceneChangeEffect.Curtain);
    }

    public void SetUILayer() => CoinMainUI.Instance.HideCoin();
}
