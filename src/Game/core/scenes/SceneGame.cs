namespace OrbitShore.Game;

/// <summary>The game scene's root.</summary>
public sealed partial class SceneGame : SceneClass
{
    public void OnPressEscapeButton() => PopupManager.Instance.Open<PopupAsk>(PopupType.PopupAsk).SetAskSetting(
        PopupAsk.AskMessageType.Game_Quit, "Popup_Ask_Button_STAY", "Popup_Ask_Button_QUIT", yesAction: null, noAction: GoToLobby);

    public void GoToLobby() => SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.Curtain);
}
