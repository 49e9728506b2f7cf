namespace OrbitShore.Game;

/// <summary>Tells the player that this version is too old.</summary>
public sealed class PopupForceUpdate : Popup
{
    public void OnEventPressLink() { }

    public static Node Layout(PopupForceUpdate popup) =>
        Kit.InfoDialog(popup, "POPUP_UPDATE_TITLE", "icons/update", "POPUP_UPDATE_DESC");
}
