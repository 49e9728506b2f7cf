/*
 * Thins out the popups that Create gathered for the lobby, and adds small helpers over the
 * blocker, the canvas scaler and the type of the top popup.
 */
namespace OrbitShore.Game;

public sealed partial class PopupManager
{
    const int LobbyPopupsKept = 2;

    readonly List<Popup> listPriorityPopupAtLobby = [];

    /// <summary>Thins out the popups gathered for the lobby: the important ones stay, and others only to make up two.</summary>
    public void ShowArrangedPopupAtLobby()
    {
        var gathered = listPriorityPopupAtLobby.Where(popup => popup.Exists()).OrderBy(popup => popup.PriorityAtLobby).ToList();
        listPriorityPopupAtLobby.Clear();

        // With one important popup, room is 1 and the other popup with the lowest PriorityAtLobby
        // stays too. With three, room is -1, and as Skip treats a negative count as zero, all the
        // others go.
        var room = LobbyPopupsKept - gathered.Count(popup => popup.ImportantPriorityAtLobby);
        foreach (var surplus in gathered.Where(popup => !popup.ImportantPriorityAtLobby).Skip(room))
            surplus.Node.Destroy();
        listOpenedPopupObject.RemoveAll(popup => !popup.Exists());

        if (CurrentPopup is not { } top)
            return;
        // Create may have hidden this popup's view when it put another one, now destroyed, on top.
        top.MainView.Active = true;
        SetBlocking(top, top.enabledTouchBlock, top.enabledBackBlocking);
    }

    /// <summary>
    /// With no popup open the type falls back to PopupNone, so that case gives true as well.
    /// </summary>
    public bool ExceptionPopup() =>
        CurrentPopupType is PopupType.PopupNone or PopupType.PopupLiteTutorial or PopupType.PopupLiteTutorialB;

    public void SetObjectBlockerAlpha(bool value) => ObjBackBlocking.Active = value;

    public void ReturnOrigionCanvasScaler() => popupCanvasScaler.MatchWidthOrHeight = origionCanvasScaler;

    public void OpenPopupShopCoin() => StarterPackCloseEventAfterShopCoinButtonPress();
}
