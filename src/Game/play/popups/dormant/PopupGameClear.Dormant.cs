/*
 * Offers a direct way into the next level, which skips choosing start items.
 */
namespace OrbitShore.Game;

public partial class PopupGameClear
{
    /// <summary>Starts the next level without its start popup.</summary>
    public void GoToNextGame()
    {
        if (!HasNextLevel)
            return;
        // The list counts from 0, so index Gid is the next level: 5 reads level 6.
        GameManager.SetGameData(new StageData(SpecDataManager.Instance.data.specStageData[Gid]), GameManager.GameMode.Normal);
        SceneControlManager.Instance.LoadScene(SceneType.Game, SceneChangeEffect.Curtain);
    }

    public void OnCloseGameStartPopup() => ExitToLobby();

    public void OnCloseClearBonusPopup() { }
}
