namespace OrbitShore.Game;

/// <summary>Tells the player that the server can't be reached.</summary>
public sealed class PopupConnectionLost : Popup
{
    public static Node Layout(PopupConnectionLost popup) =>
        Kit.InfoDialog(popup, "POPUP_CONNECTION_LOST_TITLE", "icons/wifi_off", "POPUP_CONNECTION_LOST_DESC");
}
