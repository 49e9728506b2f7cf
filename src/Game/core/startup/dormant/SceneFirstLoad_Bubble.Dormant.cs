namespace OrbitShore.Game;

public sealed partial class SceneFirstLoad_Bubble
{
    /// <summary>Skips the lobby and plays the first level.</summary>
    /// <returns>False when there are no levels.</returns>
    public static bool FirstStartGame()
    {
        if (SpecDataManager.Instance.data.specStageData is not [var first, ..])
            return false;
        GameManager.SetGameData(new StageData(first), GameManager.GameMode.Normal);
        SceneControlManager.Instance.LoadScene(SceneType.Game, SceneChangeEffect.Curtain);
        return true;
    }

    public void SetUILayer() => CoinMainUI.Instance.HideCoin();
}
