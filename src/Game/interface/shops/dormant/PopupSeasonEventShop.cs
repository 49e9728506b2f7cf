namespace OrbitShore.Game;

/// <summary>Where season coins would be spent.</summary>
public sealed class PopupSeasonEventShop : Popup
{
    public static Node Layout(Popup popup) => Kit.InfoDialog(popup, "SHOP_SEASON_TITLE", "icons/season_coin", "SHOP_SEASON_DESC");
}
