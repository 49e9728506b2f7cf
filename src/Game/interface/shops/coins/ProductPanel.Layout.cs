/*
 * Builds three looks for a ProductPanel: a bundle card, a coin-pack card and the inside of a pack
 * dialog. Each sets a product type and fills only the labels it has; the code that shows the
 * product skips the missing ones. PayOutIcon and PayOutAmount append to the slot lists, so the
 * order in which a layout calls them decides which item slot each one shows.
 */
namespace OrbitShore.Game;

public sealed partial class ProductPanel
{
    const float CardWidth = 672;

    static readonly Color Plum = Color.Hex("#4a1c8c");

    /// <summary>A tall card: the picture and the coins, the four balls on a tray, the name and the price.</summary>
    public static ProductPanel Bundle(StoreProductType type, string art, bool isFinest = false)
    {
        var panel = new ProductPanel { productType = type }.Named($"{type}").Sized(CardWidth, 268);
        var (outline, ink) = isFinest ? (Palette.Ink, Palette.Ink) : (Plum, Palette.Cream);
        // Arguments are evaluated from left to right, so the coins take slot 0 and the four balls
        // slots 1 to 4. Moving the tray before the coins would give the balls slots 0 to 3 and the
        // coins slot 4.
        return panel.Holding(
            Image.Of(isFinest ? "shop/card_gold" : "shop/card_purple").Stretched(),
            Image.Of("ui/glow").Sized(250).At(-218, 10).Faded(0.7f),
            Image.Of(art).Sized(209, 180).At(-214, 26),
            new Node("Coins", panel.PayOutIcon(50).At(-50, 0), panel.PayOutAmount(110, 38, outline, TextAlign.Left).At(34, 0))
                .At(-214, -80),
            panel.textProductName = Kit.Heading(400, 34, outline).At(106, 92),
            Kit.Inset(404, 96, Kit.Row(spacing: 4, panel.Ball(), panel.Ball(), panel.Ball(), panel.Ball())).At(106, 18),
            panel.PriceButton(panel.BuyProduct, width: 220).At(198, -71),
            panel.panelDiscountRate = new Node("Discount",
                ShopKit.DiscountTag(96, out panel.textDiscountRate).At(-304, 96),
                panel.textBeforePrice = ShopKit.BeforePrice(ink).At(14, -68)));
    }

    /// <summary>A low card: a heap of coins, how many they are, and the price.</summary>
    public static ProductPanel CoinPack(StoreProductType type, string art)
    {
        var panel = new ProductPanel { productType = type }.Named($"{type}").Sized(CardWidth, 124);
        // The heap is fixed art, as nothing is added to imagePayOut, and textBeforePrice stays
        // null, so no former price appears. The one amount shows slot 0.
        return panel.Holding(
            Image.Of("ui/card").Stretched(),
            Image.Of(art).Sized(135, 120).At(-250, 8),
            panel.PayOutAmount(170, 46, Palette.Ink, TextAlign.Left).Tinted(Palette.Gold).At(-84, 20),
            panel.textProductName = Kit.Label(200, 22, TextAlign.Left).At(-69, -24),
            panel.PriceButton(panel.BuyProduct, width: 220).At(198, 1),
            panel.panelDiscountRate = ShopKit.DiscountTag(84, out panel.textDiscountRate).At(58, 12));
    }

    /// <summary>The inside of a dialog that offers one pack of balls.</summary>
    public static ProductPanel Pack(Action buy)
    {
        // The bomb pack is only the starting type, until SetProductType replaces it. The buy
        // action comes from outside, so that the dialog can add its own success callback.
        var panel = new ProductPanel { productType = StoreProductType.BUBBLE_BOMB_PACK }.Stretched();
        return panel.Holding(
            Kit.Title(panel.textProductName = Kit.Caption()),
            Kit.Frame("shop/card_purple", 480, 340,
                Kit.Rays(330).At(0, 4),
                panel.PayOutIcon(200).At(0, 26).Bobbing(),
                Kit.Heading(50, 52, Plum).Showing("×").At(-42, -104),
                panel.PayOutAmount(150, 68, Plum, TextAlign.Left).At(54, -104)).At(0, 96),
            Kit.Body(480, 44, 28).Says("SHOP_PACK_DESC").At(0, -104),
            panel.PriceButton(buy, width: 320, height: 104).At(Anchor.Bottom, 0, 108),
            panel.panelDiscountRate = new Node("Discount",
                ShopKit.DiscountTag(130, out panel.textDiscountRate).At(-206, 226).Pulsing(),
                panel.textBeforePrice = ShopKit.BeforePrice(Palette.Ink).Scaled(1.3f).At(0, -162)));
    }

    /// <summary>
    /// Also sets textPrice, so a second button on the same panel would take the price label from
    /// the first.
    /// </summary>
    Node PriceButton(Action buy, float width, float height = 78) =>
        Kit.Button(Tone.Primary, textPrice = Kit.Caption(), buy, width, height);

    /// <summary>
    /// The icon and the amount show the same slot only if both lists are equally long before the
    /// call.
    /// </summary>
    Node Ball() => new Node("Ball", PayOutIcon(70).At(-6, 4), PayOutAmount(56, 30, Palette.Navy).At(22, -22)).Sized(92, 80);

    Image PayOutIcon(float size)
    {
        imagePayOut.Add(Kit.Picture(size, size));
        return imagePayOut[^1];
    }

    Text PayOutAmount(float width, float fontSize, Color outline, TextAlign align = TextAlign.Center)
    {
        var amount = Kit.Heading(width, fontSize, outline);
        amount.Align = align;
        textPayOutAmount.Add(amount);
        return amount;
    }
}
