/*
 * Shows either a pack's product panel or a sold-out notice; SetPopup chooses by whether the
 * product is on sale. On show it displays the type that the panel already holds, and a caller such
 * as PopupItemShop can switch it to another.
 */
namespace OrbitShore.Game;

/// <summary>Offers the store's pack of one kind of special ball.</summary>
public sealed class PopupBubblePack : Popup
{
    public ProductPanel productPanel = null!;

    Node soldOut = null!;

    public static Node Layout(PopupBubblePack popup) => Kit.Dialog(width: 600, height: 720,
        popup.productPanel = ProductPanel.Pack(popup.BuyProduct),
        popup.soldOut = new Node("SoldOut",
            Kit.Title("SHOP_TITLE"),
            Kit.Showcase("icons/shop", 220).At(0, 100),
            Kit.Body(490, 160).Says("SHOP_PACK_UNAVAILABLE").At(0, -170)).Stretched(),
        Kit.CloseButton(popup));

    public override void OnPopupShow() => SetPopup(productPanel.productType);

    public void SetPopup(StoreProductType productType)
    {
        productPanel.SetProductType(productType);
        (productPanel.Node.Active, soldOut.Active) = (productPanel.IsOnSale, !productPanel.IsOnSale);
    }

    /// <summary>
    /// Only success has a callback, which closes the popup.
    /// </summary>
    public void BuyProduct() => productPanel.BuyProduct(BuyStarterPackCallback, null, null);

    void BuyStarterPackCallback() => OnEventClose();
}
