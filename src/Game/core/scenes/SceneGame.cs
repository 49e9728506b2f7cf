namespace OrbitShore.Game;

/// <summary>The game scene's root.</summary>
public sealed partial class SceneGame : SceneClass
{
    /// <summary>Dims the room, so that the bubbles stand out against it.</summary>
    static readonly Color RoomDusk = Color.Hex("#8c9ce6");

    public Image ImageBG = null!;

    Text textLevel = null!;

    /// <summary>Ends a play test.</summary>
    public static void GoToMapTool()
    {
        PlayerDataManager.Instance.SettleCoinInLevel();
        SceneControlManager.Instance.LoadScene(SceneType.MapTool, SceneChangeEffect.None);
    }

    public void OnPressEscapeButton()
    {
        if (GameManager.Instance.IsGameEnd())
            return;
        if (GameManager.gameMode == GameManager.GameMode.MapTool)
            GoToMapTool();
        else if (GameManager.gameMode == GameManager.GameMode.Normal)
            AskToQuit();
    }

    public void GoToLobby()
    {
        // The winning shot may have landed while the question was open.
        (GameManager.Instance as GameManager_Normal)?.CutFinaleShort();

        // The player has left the level, and what was bought in it is had even if the run ends under the curtain.
        PlayerDataManager.Instance.SettleCoinInLevel();
        SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.Curtain);
    }

    protected override void OnStart()
    {
        textLevel.Value = $"{Kit.TextOf("POPUP_GAME_START_LEVEL")} {GameManager.GetCurrentMapGID()}";
        if (QVBuildUp.BuildUpManager.textureGameBG is { } room)
            (ImageBG.Sprite, ImageBG.Color) = (room, RoomDusk);
    }

    void AskToQuit() => PopupManager.Instance.Open<PopupAsk>(PopupType.PopupAsk).SetAskSetting(
        PopupAsk.AskMessageType.Game_Quit, "Popup_Ask_Button_STAY", "Popup_Ask_Button_QUIT",
        yesAction: null, noAction: GoToLobby);
}
