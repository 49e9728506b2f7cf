/*
 * Lays out the update banner: an icon, a message and a button that opens the store's address. The
 * movement, the sounds and the closing come from Banner.
 */
namespace OrbitShore.Game;

/// <summary>Tells the player that the store has a newer version.</summary>
public sealed class BannerUpdateNotification : Banner
{
    public bool isSendedAppEvent;
    public string storeVersion = "";

    public static void PressGoToMarketButton() => Device.OpenAddress(UIManager.StoreURL);

    public static Node Layout()
    {
        var banner = new BannerUpdateNotification();
        // ObjectMainView is assigned while the tree is built, so it is ready when the base's
        // OnStart needs it.
        return banner.Holding(banner.ObjectMainView = Kit.Card(690, 116,
            Kit.Icon("icons/update", 80).At(Anchor.Left, 62, 2),
            Kit.Body(360, 84, 28, TextAlign.Left).Says("BANNER_UPDATE_DESC").At(-46, 2),
            Kit.Button(Tone.Primary, "POPUP_UPDATE_TITLE", PressGoToMarketButton, 180, 80).At(Anchor.Right, -110, 1)).Solid());
    }
}
