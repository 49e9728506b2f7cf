/*
 * Builds the shop's dialog and hands its changeable parts to the shop as it goes: the name,
 * picture, description and offer list. SetPopup writes to all four, so the layout must have run
 * first. The rows come later, when SetPopup calls InitScroll.
 */
namespace OrbitShore.Game;

public sealed partial class PopupItemShop
{
    public static Node Layout(PopupItemShop shop)
    {
        var offers = new ShopCoinScroll { spacing_Y = 8, padding_top = 8, padding_bottom = 8, padding_left = 10 };
        shop.shopCoinScroll = Kit.Scroller(offers, new Node("Offers")).Stretched(top: 6, bottom: 6);

        return Kit.Dialog(width: 640, height: 900,
            Kit.Title(shop.textItemName = Kit.Caption()),
            new Node("Ball", Kit.Rays(230), shop.imageItem = Kit.Picture(136, 136).Bobbing(6)).At(-178, 284),
            shop.textItemDesc = Kit.Body(340, 150, align: TextAlign.Left).At(96, 284),
            Kit.Inset(560, 452, shop.shopCoinScroll).At(0, -44),
            Kit.Purse().At(Anchor.Bottom, -168, 112),
            Kit.Button(Tone.Secondary, "icons/shop", Kit.Caption().Says("SHOP_BIG_PACK"), shop.OpenBubblePack, width: 330)
                .At(Anchor.Bottom, 112, 108).ListedIn(shop.DefaultTweeningButtons),
            Kit.CloseButton(shop));
    }
}
