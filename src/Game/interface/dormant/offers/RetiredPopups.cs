namespace OrbitShore.Game;

// Offers that no longer run. They have no behaviour of their own, and only say that they are closed.

public sealed class PopupPiggyBank : Popup
{
    public static Node Layout(Popup popup) =>
        Kit.InfoDialog(popup, "PIGGY_BANK_TITLE", "icons/piggy_bank", "SHOP_PACK_UNAVAILABLE");
}

public sealed class PopupSpecialOffer : Popup
{
    public static Node Layout(Popup popup) => Kit.InfoDialog(popup, "SHOP_TITLE", "shop/bundle_3", "SHOP_PACK_UNAVAILABLE");
}

public sealed class PopupSeasonEventPackageShop : Popup;

public sealed class PopupTutorial : Popup;
