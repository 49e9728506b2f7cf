/*
 * Supplies the gallery's exhibits of scene covers and common dialogs. The dialogs are opened over
 * the lobby through the popup manager, some by type alone and some with their text or buttons set.
 * The covers are built by Cover, which stops the transition at a chosen moment.
 */
namespace OrbitShore.Pilot;

sealed class CoreWing : IGalleryWing
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Cover("cover_curtain_closing", SceneChangeEffect.Curtain, seconds: 0.58f),
        Cover("cover_curtain", SceneChangeEffect.Curtain, seconds: 1.7f),
        Cover("cover_paint", SceneChangeEffect.PaintRoller, seconds: 0.85f),
        Exhibit.OverLobby("dialog_info", _ => Popups
            .OpenCommonPopup(PopupType.PopupCommonInfo, null, Kit.TextOf("EPISODE_UPDATE_TEXT"))),
        Exhibit.OverLobby("dialog_yes_no", _ => Popups
            .OpenCommonPopup(PopupType.PopupCommonYesNo, null, Kit.TextOf("POPUP_UPDATE_DESC"))),
        Exhibit.OverLobby("dialog_ask", _ => Popups.Open<PopupAsk>(PopupType.PopupAsk)
            .SetAskSetting(PopupAsk.AskMessageType.Game_Quit, "Popup_Ask_Button_STAY", "Popup_Ask_Button_QUIT", null, null)),
        Exhibit.OverLobby("dialog_notice", _ => Popups.Open<PopupNotice>(PopupType.PopupNotice)
            .SetNoticeDesc_Key(PopupNotice.NoticeMessageType.Purchase_Fail)),
        Exhibit.OverLobby("dialog_app_quit", PopupType.PopupGameQuit),
        Exhibit.OverLobby("dialog_ad_loading", PopupType.PopupAdLoading),
        Exhibit.OverLobby("dialog_force_update", PopupType.PopupForceUpdate),
    ];

    static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// Run on the scene manager only starts the effect, and game.Run then lets it play. The seconds
    /// thus choose the moment shown: the curtain appears at 0.58 and again at 1.7.
    /// </summary>
    static Exhibit Cover(string name, SceneChangeEffect effect, float seconds) => new(name, game =>
    {
        game.ReachLobby();
        var scenes = SceneControlManager.Instance;
        scenes.Run(scenes.sceneChangeLoading.StartSceneChangeEffect(effect, Color.Black));
        game.Run(seconds);
    });
}
