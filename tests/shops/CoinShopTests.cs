/*
 * Drives the coin shop from the lobby through checkout, claim and reopening, and compares the
 * balance with what the counters show. Most tests change rows of the product table in place
 * through RowOf, let IAPManager or the shop read them again, and then look at the panels or the
 * payout. Checkout is the shared path from the lobby to the store's sheet. The managers are
 * singletons, so the helpers read whatever game is running, and Dispose ends it after each test.
 */
using System.Globalization;
using OrbitShore.Game;
using static OrbitShore.Game.StoreProductType;

namespace OrbitShore.Tests;

public sealed class CoinShopTests : IDisposable
{
    /// <summary>
    /// German writes decimals with a comma, so the prices expected below with a point also prove
    /// that the culture of the machine doesn't leak into them.
    /// </summary>
    readonly TestGame game = TestGame.InLobby(new() { Culture = CultureInfo.GetCultureInfo("de-DE") });

    /// <summary>
    /// The cast throws when another popup is on top, so the members built on it work only while the
    /// shop is in front.
    /// </summary>
    static PopupCoinShop Shop => (PopupCoinShop)PopupManager.Instance.CurrentPopup!;

    static IEnumerable<StoreProductType> Listed =>
        Shop.productScroll.Content.GetAll<ProductPanel>().Select(panel => panel.productType);

    /// <summary>
    /// Read anew at each use. A fresh player has 100 coins and 1 Thunder, which the expected totals
    /// include: COIN_450 ends on 550.
    /// </summary>
    static (int Coins, int Shown, int Thunder) Player => (PlayerDataManager.Instance.Coin, UIManager.Instance.updateCoin.Shown,
        PlayerDataManager_Bubble.Instance.GetSpecialCannonCount(SpecialCannonType.Thunder));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(COIN_450, 550, 1)]
    [InlineData(COIN_4000, 4100, 1)]
    [InlineData(LUXURY_BUNDLE, 4400, 19)]
    public void Buying_pays_out_and_every_counter_ends_on_the_balance(StoreProductType product, int coins, int thunder)
    {
        Checkout(product);
        game.Tap("ConfirmPurchase");
        game.Tap("OnPressClaim");
        // The counters run up to the balance over time, so they are compared only after they have
        // had time to arrive.
        game.Run(5);

        Assert.Equal((coins, coins, thunder), Player);
        Assert.Equal(coins, Shop.Node.GetBelow<UpdateCoin>()!.Shown);
        // Closing and opening again shows that the purchase left nothing behind that blocks the
        // lobby's button.
        game.Tap("Close");
        game.Tap("OnPopupShopCoin");
        Assert.Equal(PopupType.PopupCoinShop, game.TopPopup);
    }

    [Fact]
    public void Cancelling_gives_a_notice_and_returns_to_the_shop()
    {
        Checkout(NEWBIE_BUNDLE);
        game.Tap("CancelPurchase");
        Assert.Equal(PopupType.PopupNotice, game.TopPopup);
        game.Run(1);
        // The back key dismisses the notice, and the shop has to come forward again by itself.
        game.PressBack();
        game.RunUntil(PopupType.PopupCoinShop);

        Assert.Equal((100, 100, 1), Player);
    }

    [Theory]
    [InlineData(false, 100, 1)]
    [InlineData(true, 1600, 8)]
    public void After_a_kill_at_the_checkout_only_a_confirmed_purchase_is_delivered(bool confirmed, int coins, int thunder)
    {
        Checkout(HEAVY_BUNDLE);
        // A directory under the name of the temporary file keeps the progress from being saved, so
        // the payout can't simply be read back from there after the kill. A confirmed purchase has
        // to be delivered again from what else was kept.
        var unwritable = Directory.CreateDirectory(game.Data.PathOf("progress.dat.tmp"));
        if (confirmed)
            game.Tap("ConfirmPurchase");
        game.Restart(killed: true);
        // Removed before the lobby is reached, so that the delivery after the restart can be
        // saved.
        unwritable.Delete();
        game.ReachLobby();
        if (confirmed)
            game.Tap("OnPressClaim");
        game.Run(5);

        Assert.Equal((coins, coins, thunder), Player);
    }

    /// <summary>
    /// With type 0 in the fourth slot the bundle still adds its 7 Thunder to the 1 at hand, making
    /// 8. With type 1 there no Thunder is added.
    /// </summary>
    [Theory]
    [InlineData(0, 8)]
    [InlineData(1, 1)]
    public void A_bundle_with_an_empty_fourth_slot_pays_its_bonus_without_being_shown(int fourthType, int thunder)
    {
        var row = RowOf(HEAVY_BUNDLE);
        (row.item_type_04, row.item_type_05) = (fourthType, 0);
        // The row was changed after the products were built from it, so they are built again
        // before the payout.
        IAPManager.Instance.GetProductFromSpec();

        IAPManager.Instance.GetPayOut(row);

        Assert.Equal(thunder, Player.Thunder);
    }

    /// <summary>
    /// The position is 1 at the top, where the bundles are, and 0 at the bottom, where the coins
    /// are.
    /// </summary>
    [Theory]
    [InlineData(PopupCoinShop.ScrollPosition.Bundle, 1)]
    [InlineData(PopupCoinShop.ScrollPosition.Coin, 0)]
    public void The_list_follows_the_table_and_unfolds_at_the_chosen_end(PopupCoinShop.ScrollPosition end, float position)
    {
        // A fold order of 0 puts COIN_1700 first in the folded list only; unfolded, it is back
        // among the coins. The closed COIN_800 is missing from both lists.
        RowOf(COIN_1700).fold_order = 0;
        RowOf(COIN_800).is_open = 0;

        PopupCoinShop.OpenCoinShop(PopupCoinShop.OpenedBy.ETC, end);
        Assert.Equal([COIN_1700, NEWBIE_BUNDLE, DAINTY_BUNDLE, COIN_450], Listed);
        game.Tap("OnClickShowMore");
        game.Run(1);

        Assert.Equal(
            [NEWBIE_BUNDLE, DAINTY_BUNDLE, HEAVY_BUNDLE, SUPER_BUNDLE, LUXURY_BUNDLE, COIN_450, COIN_1700, COIN_2400, COIN_4000],
            Listed);
        Assert.Equal(position, Shop.productScroll.NormalizedPosition, tolerance: 0.001);
        Assert.False(Shop.btnShowMore.Active);
    }

    /// <summary>
    /// The price before is the price divided by the share still paid: 1.99 at 50 is 1.99 / 0.50 =
    /// 3.98. Rates outside 1 to 99 give none. The last row multiplies by 100 and must keep all its
    /// digits, which a double could not.
    /// </summary>
    [Theory]
    [InlineData("1.99", 50, "$3.98")]
    [InlineData("5.00", 30, "$7")]
    [InlineData("1.99", 0, null)]
    [InlineData("1.99", 100, null)]
    [InlineData("1.99", 150, null)]
    [InlineData("1.99", int.MinValue, null)]
    [InlineData("1.99", int.MaxValue, null)]
    [InlineData("92233720368547758.07", 99, "$9223372036854775807")]
    public void A_before_price_is_shown_only_for_a_real_discount(string price, int rate, string? before)
    {
        (RowOf(NEWBIE_BUNDLE).price, RowOf(NEWBIE_BUNDLE).discount_rate) = (price, rate);
        // Has to come after the change to the row and before the shop opens, or the panels would
        // show the former price.
        IAPManager.Instance.InitIAP();

        game.Tap("OnPopupShopCoin");

        var label = PanelOf(NEWBIE_BUNDLE).textBeforePrice!;
        // A label that isn't running counts as no price, whatever text it still holds.
        Assert.Equal(before, label.IsRunning ? label.Value : null);
    }

    /// <summary>
    /// The long numbers ending in 335 are decimal's largest value, and the one ending in 33.5 is
    /// about a tenth of it, so dividing by 0.50 or 0.01 would overflow. The panel then shows the
    /// text as it stands and no price before.
    /// </summary>
    [Theory]
    [InlineData("free", 50)]
    [InlineData("99999999999999999999", 50)]
    [InlineData("79228162514264337593543950335", 50)]
    [InlineData("79228162514264337593543950335", 99)]
    [InlineData("7922816251426433759354395033.5", 99)]
    [InlineData("free", int.MinValue)]
    public void A_product_whose_price_is_no_number_shows_it_as_written(string price, int rate)
    {
        (RowOf(NEWBIE_BUNDLE).price, RowOf(NEWBIE_BUNDLE).discount_rate) = (price, rate);
        IAPManager.Instance.InitIAP();

        game.Tap("OnPopupShopCoin");

        var panel = PanelOf(NEWBIE_BUNDLE);
        Assert.Equal((price, false), (panel.textPrice!.Value, panel.textBeforePrice!.IsRunning));
    }

    [Fact]
    public void Without_a_store_no_opener_opens_or_disturbs_anything()
    {
        IAPManager.Instance.isStoreInitialized = false;
        game.Tap("OnPopupShopCoin");
        game.Step();
        // The button can still be tapped, so no popup and no cover was laid over the lobby.
        Assert.NotNull(game.Tappable("OnPopupShopCoin"));

        var open = PopupManager.Instance.Open(PopupType.PopupShopHeart)!;
        // Lets the heart shop finish opening, so that its own sounds are over before the list is
        // cleared and a later sound can only come from the two openers.
        game.Run(1.5f);
        game.Sounds.Clear();
        PopupCoinShop.OpenCoinShop(PopupCoinShop.OpenedBy.ETC, PopupCoinShop.ScrollPosition.Coin);
        PopupManager.Instance.StarterPackCloseEventAfterShopCoinButtonPress();
        game.Step();

        Assert.Equal([open], PopupManager.Instance.Stack);
        Assert.Empty(game.Sounds);
    }

    [Theory]
    [InlineData(0, PopupType.PopupCoinShop)]
    [InlineData(1, PopupType.PopupCoinShopX2)]
    public void The_double_coin_shop_is_only_for_the_second_purchase(int purchases, PopupType opens)
    {
        // A purchase is recorded without going through the store. Without it, asking for the
        // double shop opens the plain one in its place.
        if (purchases > 0)
            PlayerDataManager_Bubble.Instance.AddPayCount(RowOf(COIN_450));

        PopupManager.Instance.Open(PopupType.PopupCoinShopX2);

        Assert.Equal([opens], PopupManager.Instance.Stack.Select(popup => popup.popupType));
    }

    [Fact]
    public void A_doubling_panel_shows_and_pays_twice_the_row()
    {
        var amount = Kit.Heading(200, 40);
        var panel = new ProductPanel { payoutMultiply = 2, textPayOutMultipliedAmount = { amount } };
        // The panel stands on a screen of its own, outside the shop, so the doubling is shown to
        // belong to the panel. 2 x 800 = 1600, and with the first 100 coins that makes 1700.
        game.Attach(Kit.Screen(Depths.Overlay, panel.Holding(amount.Node)));
        panel.SetProductType(COIN_800);

        panel.BuyProduct();
        game.Tap("ConfirmPurchase");
        game.Tap("OnPressClaim");
        game.Run(5);

        Assert.Equal(("1600", 1700), (amount.Value, Player.Coins));
    }

    [Fact]
    public void A_doubled_amount_too_large_to_show_is_shown_as_the_largest()
    {
        var amount = Kit.Heading(200, 40);
        var panel = new ProductPanel { payoutMultiply = 2, textPayOutMultipliedAmount = { amount } };
        game.Attach(Kit.Screen(Depths.Overlay, panel.Holding(amount.Node)));
        // Half of the largest int plus one is 1073741824. Doubled, that is 2147483648, one more
        // than an int holds, so a plain product would wrap to a negative number.
        RowOf(COIN_800).item_amount_01 = int.MaxValue / 2 + 1;

        panel.SetProductType(COIN_800);

        Assert.Equal($"{int.MaxValue}", amount.Value);
    }

    /// <summary>
    /// The tests write to the row they get here and count on the shop reading that same row.
    /// </summary>
    static SpecShopProduct RowOf(StoreProductType product) => IAPManager.Instance.GetStoreProduct(product)!;

    /// <summary>
    /// Needs the shop in front, and throws unless exactly one panel carries the product.
    /// </summary>
    static ProductPanel PanelOf(StoreProductType product) => Shop.defaultProducts.Single(panel => panel.productType == product);

    /// <summary>From the lobby to the store's sheet, by mouse.</summary>
    void Checkout(StoreProductType product)
    {
        game.Tap("OnPopupShopCoin");
        game.Tap("OnClickShowMore");
        game.Run(1);
        var buy = PanelOf(product).Node.Find("BuyProduct")!;
        // Tapping works only on what is in view, so the list is wheeled down until the button can
        // be hit. The limit of 20 turns keeps a product that never appears from hanging the test.
        for (var turns = 0; turns < 20 && !TestGame.CanTap(buy); turns++)
        {
            game.TurnWheel(TestGame.ScreenPointOf(Shop.productScroll), notches: -2);
            game.Run(0.5f);
        }
        game.Tap(buy);
    }
}
