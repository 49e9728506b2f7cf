/*
 * Builds the checkout's nodes in their hidden state: shade transparent, panel below the screen.
 * OnStart slides them in from there and Answer sends them back. Both buttons end in Answer, which
 * takes only the first press.
 */
namespace OrbitShore.Game;

public sealed partial class StoreSheet
{
    const float Height = 580;
    const float ShownY = Height / 2 + 20;
    /// <summary>
    /// The panel is placed by its middle: -580 / 2 - 70 = -360 hides it wholly, while ShownY, 310,
    /// leaves a gap of 20 beneath it.
    /// </summary>
    const float HiddenY = -Height / 2 - 70;

    /// <summary>
    /// The shade and panel fields are set while the tree is built, before OnStart animates them.
    /// </summary>
    static Node Layout(StoreSheet sheet, Product product) => sheet.Holding(Kit.Screen(Depths.Overlay,
        sheet.shade = Kit.Shade().Solid().Faded(0),
        sheet.panel = Kit.Dialog(width: 680, height: Height,
            Kit.Title("STORE_SHEET_TITLE", width: 540),
            ProductCard(product).At(0, 115),
            Kit.Icon("icons/info", 60).Tinted(Palette.Teal).At(-258, -45),
            Kit.Body(500, 90, fontSize: 28, TextAlign.Left).Says("STORE_SHEET_NO_CHARGE").At(38, -45),
            Kit.Row(spacing: 24,
                Kit.Button(Tone.Danger, "STORE_SHEET_CANCEL", sheet.CancelPurchase, width: 270),
                Kit.Button(Tone.Primary, "STORE_SHEET_BUY", sheet.ConfirmPurchase, width: 270)).At(Anchor.Bottom, 0, 108))
            .At(Anchor.Bottom, 0, HiddenY)));

    static Node ProductCard(Product product) => Kit.Card(590, 190,
        Kit.Icon("icons/shop", 120).At(-210, 0),
        Kit.Label(275, fontSize: 32, TextAlign.Left).Showing(product.Title).At(2, 48),
        Kit.Label(125, fontSize: 34, TextAlign.Right).Showing(product.PriceText).Tinted(Palette.Teal).At(206, 48),
        Kit.Body(404, 90, fontSize: 26, TextAlign.Left).Showing(product.Description).At(66, -24));
}
