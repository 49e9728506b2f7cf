namespace OrbitShore.Game;

/// <summary>The layouts of shops that can be opened but have nothing to sell, and say so.</summary>
public static class ClosedShops
{
    public static Node Hearts(Popup popup) => Kit.InfoDialog(popup, "SHOP_HEARTS_TITLE", "icons/heart", "SHOP_HEARTS_DESC");

    public static Node StarterPack(Popup popup) =>
        Kit.InfoDialog(popup, "SHOP_STARTER_PACK_TITLE", "icons/starter_pack", "SHOP_STARTER_PACK_DESC");
}
