/*
 * Draws random prices, discounts and amounts with CsCheck and holds them against three rules: a
 * price led by a minus is refused, a discount shows only from 1 to 99, and a purchase leaves no
 * count below 0. The first test works on the table reader alone, while the other two change rows
 * of a running game, redraw the panels and buy. One game serves all draws of a test, so balances
 * carry over from draw to draw. The sampling therefore stays on one thread.
 */
using System.Globalization;
using CsCheck;
using OrbitShore.Game;

namespace OrbitShore.Tests;

/// <summary>Prices and discounts of every shape that a table may hold, drawn many times against the rules of the shops.</summary>
public sealed class PriceDrawTests
{
    const int Draws = 200;

    /// <summary>
    /// Includes the no-break space and the ideographic space, which a check for plain spaces alone
    /// would let through in front of a minus.
    /// </summary>
    static readonly Gen<string> Blanks = Gen.OneOf("", " ", "  ", "\t", "\u00A0", "\u3000");

    /// <summary>Blank, spaced, with a minus anywhere, huge, fractional, with exponents, foreign digits, currency signs, rubbish.</summary>
    static readonly Gen<string> PriceTexts = Gen.Frequency(
        (3, Gen.OneOf("", " ", "-", "0", "-0", "1.99", " 1.99", "1.99 ", "-1.99", " -1.99", "1-99", "1.99-", "\u22121.99",
            "1e2", "1E-2", "$1.99", "1,99", "\u20AC2", "\uFF11.\uFF19\uFF19", "\u0663\u066B\u0665", "NaN", "\u221E", "free",
            "79228162514264337593543950335", "79228162514264337593543950336", "-79228162514264337593543950336",
            "92233720368547758.07", "92233720368547758.08", "0.0000000000000000000000000001")),
        (2, Gen.Decimal.Select(dollars => dollars.ToString(CultureInfo.InvariantCulture))),
        (3, Gen.Char[" -+.,0123456789eE$\u20AC\u2212\u0663\uFF11"].Array[0, 40].Select(chars => new string(chars))),
        (1, Gen.String));

    /// <summary>
    /// Two thirds of the draws lie around the limits 0 and 100, and the rest are extremes or plain
    /// ints, where careless arithmetic would overflow.
    /// </summary>
    static readonly Gen<int> Discounts = Gen.Frequency(
        (4, Gen.Int[-2, 102]), (1, Gen.OneOf(int.MinValue, int.MaxValue, 1000)), (1, Gen.Int));

    /// <summary>What the table lets in: no amount below 0, and now and then one too large to add.</summary>
    static readonly Gen<int> Amounts = Gen.Frequency((3, Gen.Int[0, 1000]), (1, Gen.Int[int.MaxValue - 1000, int.MaxValue]));

    /// <summary>
    /// At 0 nothing is saved, and at 100 nothing would be left to pay, so both ends are excluded.
    /// </summary>
    static bool IsSaving(int discount) => discount is > 0 and < 100;

    [Fact]
    public void A_price_led_by_a_minus_is_refused_whatever_follows_and_one_the_shop_reads_is_taken()
    {
        using var game = new Installation();
        var spec = game.Spec;
        bool Adopts(string price)
        {
            // Looked up on each call, so the version offered is one above the version the table
            // then has, even after an earlier draw was adopted.
            var version = spec.data.GetVersion("shop_product")!.table_version + 1;
            spec.GetNeedDownloadDataList([new() { table_name = "shop_product", table_version = version }]);
            return spec.AdoptTable("shop_product", new[] { new SpecShopProduct { product_name = "COIN 450", price = price } });
        }

        // A refusal alone could have other causes. The second sample sends prices that PriceOf can
        // read down the same path and expects them to be taken, which ties the refusals here to
        // the price. It also means that PriceOf must return null for a price led by a minus.
        Gen.Select(Blanks, PriceTexts).Sample((blanks, rest) => Assert.False(Adopts($"{blanks}-{rest}")), iter: Draws, threads: 1);
        PriceTexts.Where(price => SpecShopProduct.PriceOf(price) is not null)
            .Sample(price => Assert.True(Adopts(price)), iter: Draws, threads: 1);
    }

    [Fact]
    public void Every_product_panel_shows_a_discount_only_for_a_saving_and_a_purchase_never_lowers_the_total_paid()
    {
        using var game = TestGame.InLobby();
        var store = IAPManager.Instance;
        var record = PlayerDataManager_Bubble.Instance;
        game.Tap("OnPopupShopCoin");
        game.Tap("OnClickShowMore");
        game.Run(1);
        var shop = (PopupCoinShop)PopupManager.Instance.CurrentPopup!;
        // Created without being opened. Its one panel serves all four packs, so SetPopup has to
        // run again before each look at it.
        var pack = (PopupBubblePack)PopupManager.Instance.Create(PopupType.PopupBubblePack)!;
        StoreProductType[] packs =
        [
            StoreProductType.BUBBLE_BOMB_PACK, StoreProductType.BUBBLE_SHOOT_PACK,
            StoreProductType.RAINBOW_BUBBLE_PACK, StoreProductType.BUBBLE_THUNDER_PACK,
        ];
        // Pairs each panel with its product and with the call that redraws it, so that one draw
        // can treat the shop's panels and the pack's alike.
        List<(ProductPanel Panel, StoreProductType Type, Action Show)> shown =
        [
            .. shop.defaultProducts.Select(panel => (panel, panel.productType, (Action)panel.SetProductPanel)),
            .. packs.Select(type => (pack.productPanel, type, (Action)(() => pack.SetPopup(type)))),
        ];

        Gen.Select(Gen.Int[0, shown.Count - 1], PriceTexts, Discounts, Amounts).Sample((index, price, discount, amount) =>
        {
            var (panel, type, show) = shown[index];
            var row = store.GetStoreProduct(type)!;
            (row.price, row.discount_rate, row.item_amount_01) = (price, discount, amount);
            // The order matters: the row is changed, the store reads it, and only then is the
            // panel drawn. Otherwise the panel would still show the draw before.
            store.InitIAP();
            show();

            // Holds even for a price text that is no number; such a product stays on sale.
            Assert.True(panel.IsOnSale);
            Assert.Equal(IsSaving(discount), IsShown(panel.panelDiscountRate!, panel));
            // Checks one direction only. A panel may have no label for the price before, and even
            // a real saving may show none when the price can't be read.
            Assert.True(IsSaving(discount) || panel.textBeforePrice is not { } before || !IsShown(before.Node, panel));

            var paid = record.GetTotalPayDallor();
            // Bought through the store and not by a tap, since the pack's panel is not on the
            // screen.
            Assert.True(store.BuyProduct(type));
            game.Tap("ConfirmPurchase");
            game.Tap("OnPressClaim");
            // The upper bound is the largest decimal, so only the lower one can fail. The total
            // may stay the same, for example when the price is unreadable.
            Assert.InRange(record.GetTotalPayDallor(), paid, decimal.MaxValue);
            AssertNothingBelowNothing();
        }, iter: Draws, threads: 1);
    }

    [Fact]
    public void Every_ball_offer_shows_a_discount_only_for_a_saving_and_a_purchase_leaves_nothing_below_nothing()
    {
        using var game = TestGame.InLevel("R,B,G");
        // The price may be any int, also one below 0, unlike the amounts. The four balls are drawn
        // by their item index.
        var offers = Gen.Select(Gen.Int, Discounts, Amounts, Gen.Int[1, 4]).Select((price, discount, amount, ball) =>
            new SpecShopCoin { item_type = 2, item_idx = ball, item_amount = amount, price = price, discount_rate = discount, is_open = 1 });

        // A failed draw is printed as the JSON of its rows together with the coins, so that it can
        // be repeated by hand.
        Gen.Select(offers.Array[1, 4], Gen.Int[0, int.MaxValue]).Sample((rows, coins) =>
        {
            SpecDataManager.Instance.data.specShopCoin = rows;
            PlayerDataManager.Instance.SetCoin(coins);
            // The shop is opened for the ball of the first row. All rows drawn are open, so at
            // least one offer is listed and shown[0] exists.
            var ball = CannonFactory.ConvertItemIndexToSpecialCannonType(rows[0].item_idx);
            PopupManager.Instance.Open<PopupItemShop>(PopupType.PopupItemShop).SetPopup(ball);
            game.Step();

            var shown = PopupManager.Instance.CurrentPopup!.Node.GetAll<ShopCoinPanel>();
            // The discount is taken from the panel's own item, because the shop lists only the
            // rows of one ball and sorts them.
            Assert.All(shown, panel =>
                Assert.Equal(IsSaving(panel.data.item.discount_rate), IsShown(panel.panelDiscountRate!, panel)));

            game.Tap(shown[0].Node.Find("BuyItem")!);
            AssertNothingBelowNothing();
            // Depending on the draw, the tap leaves a reward, the coin shop or the item shop in
            // front. All are closed without their close events, so that the next draw starts from
            // the bare level.
            PopupManager.Instance.CloseAllPopup(UseCloseEvent: false);
            game.Run(1);
        }, iter: Draws / 2, threads: 1, print: draw => $"{string.Join(" ", draw.Item1.Select(Json.Write))} coins {draw.Item2}");
    }

    /// <summary>Switched on, and so is everything between it and its panel.</summary>
    static bool IsShown(Node node, Component panel) => node.Active && (node == panel.Node || node.Parent is { } above && IsShown(above, panel));

    static void AssertNothingBelowNothing()
    {
        var (player, record) = (PlayerDataManager.Instance, PlayerDataManager_Bubble.Instance);
        // Includes a count for each kind of special ball, so a new kind is covered as soon as it
        // joins the enum.
        int[] counts =
        [
            player.Coin, player.SoftCoin, player.SeasonEventCoin,
            .. Enum.GetValues<SpecialCannonType>().Select(record.GetSpecialCannonCount),
        ];
        // The message lists all the counts in order, since the failing value alone would not tell
        // which one it is.
        Assert.All(counts, count => Assert.True(count >= 0, $"{string.Join(", ", counts)}"));
    }
}
