namespace OrbitShore.Game;

// Offers that no longer run. They have no behaviour of their own, and no template.

public sealed class PopupPiggyBank : Popup;

public sealed class PopupSpecialOffer : Popup;

public sealed class PopupSeasonEventPackageShop : Popup;

public sealed class PopupTutorial : Popup;
