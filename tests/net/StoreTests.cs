/*
 * Buys coins in the shop and checks what reaches the balance, the payment record and the
 * pending-purchases file. xUnit builds a new instance for each test case, so the constructor opens
 * a fresh store and Dispose ends the game. A typical test buys, taps a button on the sheet, then
 * calls Relaunch, which kills the game and opens the store again over the same data. What Player
 * shows after that has survived on disk.
 */
using System.Globalization;
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class StoreTests : IDisposable
{
    const string PendingFile = "pending-purchases.json";

    // In German a point groups thousands, which would make 1.99 a hundred times dearer.
    readonly TestGame game = TestGame.WithManagers(new() { Culture = CultureInfo.GetCultureInfo("de-DE") });

    public StoreTests() => OpenStore(Coins());

    static IAPManager Store => IAPManager.Instance;

    static PlayerDataManager_Bubble Record => PlayerDataManager_Bubble.Instance;

    /// <summary>
    /// A new game starts at (100, 0), so one delivery of the standard row gives (550, 1).
    /// </summary>
    static (int Coins, int Purchases) Player => (PlayerDataManager.Instance.Coin, Record.GetPayCount());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_is_on_disk_the_moment_it_is_confirmed()
    {
        var succeeded = 0;
        Assert.True(Store.BuyProduct(StoreProductType.COIN_450, payoutMultiply: 2, success: () => succeeded++));
        Assert.Contains("$1.99", game.Texts());
        game.Tap("ConfirmPurchase");
        // Confirms again after the tap; the results below must still be those of one purchase.
        StoreSheet.Existing!.ConfirmPurchase();

        Relaunch(Coins());

        // The payout is doubled but not the price: 100 + 2 × 450 = 1000 coins and 2 × 1 rainbow
        // balls for 1.99.
        Assert.Equal((1, (1000, 1)), (succeeded, Player));
        Assert.Equal(2, Record.GetSpecialCannonCount(SpecialCannonType.Rainbow));
        Assert.Equal(1.99m, Record.GetTotalPayDallor());
        Assert.Equal("[]", game.Data.ReadText(PendingFile));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancelling_pays_nothing_and_frees_the_store(bool byBackKey)
    {
        PurchaseFault? reason = null;
        Store.BuyProduct(StoreProductType.COIN_450, fail: given => reason = given);
        // Refused because the first sheet is still open; the last line of the test shows that
        // cancelling lifts this.
        Assert.False(Store.BuyProduct(StoreProductType.COIN_450));

        if (byBackKey)
            game.PressBack();
        else
            game.Tap("CancelPurchase");
        game.Run(1);

        Assert.Equal((PurchaseFault.Cancelled, PopupType.PopupNotice, (100, 0)), (reason, game.TopPopup, Player));
        Assert.Null(StoreSheet.Existing);
        Assert.True(Store.BuyProduct(StoreProductType.COIN_450));
    }

    [Fact]
    public void A_purchase_delivered_again_after_a_crash_is_not_paid_twice()
    {
        string? unconfirmed = null;
        // The success callback runs while the purchase is still in the pending file, so this copy
        // is what a crash between payout and clean-up would leave behind.
        Store.BuyProduct(StoreProductType.COIN_450, success: () => unconfirmed = game.Data.ReadText(PendingFile));
        game.Tap("ConfirmPurchase");
        game.Data.Write(PendingFile, unconfirmed!);

        Relaunch(Coins());

        Assert.Equal((550, 1), Player);
        Assert.Equal("[]", game.Data.ReadText(PendingFile));
    }

    [Fact]
    public void A_purchase_whose_goods_could_not_be_saved_is_delivered_again()
    {
        // A directory under the name of the temporary save file makes saving fail, so the purchase
        // must stay pending.
        var obstacle = Directory.CreateDirectory(game.Data.PathOf("progress.dat.tmp"));
        Store.BuyProduct(StoreProductType.COIN_450);
        game.Tap("ConfirmPurchase");
        Assert.Contains("coins", game.Data.ReadText(PendingFile));
        obstacle.Delete();

        Relaunch(Coins());

        Assert.Equal((550, 1), Player);
    }

    [Fact]
    public void A_purchase_of_an_unknown_product_waits_for_a_table_that_knows_it()
    {
        // The first launch sells only "other", so this entry must outlast it unpaid.
        game.Data.Write(PendingFile, """[{ "Id": "coins", "Price": 1.99, "Receipt": "r-1" }]""");

        Relaunch(Coins(id: "other"));
        Assert.Equal((100, 0), Player);

        Relaunch(Coins());
        Assert.Equal((550, 1), Player);
    }

    /// <summary>
    /// The last two are plain digits, yet add nothing either: twenty nines exceed a 64-bit integer,
    /// and the other is the largest decimal.
    /// </summary>
    [Theory]
    [InlineData("free")]
    [InlineData("$1.99")]
    [InlineData("1,99")]
    [InlineData("1e2")]
    [InlineData(" 1.99")]
    [InlineData("99999999999999999999")]
    [InlineData("79228162514264337593543950335")]
    public void A_price_that_is_no_number_sells_as_written_and_adds_nothing_to_the_total_paid(string price)
    {
        var row = Coins();
        row.price = price;
        Relaunch(row);

        Assert.True(Store.BuyProduct(StoreProductType.COIN_450));
        Assert.Contains(price, game.Texts());
        game.Tap("ConfirmPurchase");
        Relaunch(row);

        Assert.Equal((550, 1), Player);
        Assert.Equal(0m, Record.GetTotalPayDallor());
    }

    /// <summary>
    /// With 1 the sum 100 + int.MaxValue overflows, with 2 the multiplied amount does so already.
    /// The second purchase then adds to a full balance.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Amounts_too_large_to_add_fill_the_balance_and_the_stock(int payoutMultiply)
    {
        var row = Coins();
        (row.item_amount_01, row.item_amount_02) = (int.MaxValue, int.MaxValue);
        Relaunch(row);

        for (var purchase = 0; purchase < 2; purchase++)
        {
            Assert.True(Store.BuyProduct(StoreProductType.COIN_450, payoutMultiply));
            game.Tap("ConfirmPurchase");
            game.Run(1);
            PopupManager.Instance.CloseAllPopup(UseCloseEvent: false);
        }
        Relaunch(row);

        Assert.Equal((int.MaxValue, 2), Player);
        Assert.Equal(int.MaxValue, Record.GetSpecialCannonCount(SpecialCannonType.Rainbow));
    }

    [Fact]
    public void The_catalogue_takes_the_first_row_of_each_exact_name()
    {
        // Case counts and the first match wins, so "b" is taken. The row named "1" must not put
        // COIN_800 on sale.
        Relaunch(Coins("Coin 450", "a"), Coins("COIN 450", "b"), Coins("COIN 450", "c"), Coins("1", "d"));

        Assert.Equal("b", Store.GetProduct(StoreProductType.COIN_450)!.Id);
        Assert.False(Store.BuyProduct(StoreProductType.COIN_800));
    }

    static SpecShopProduct Coins(string name = "COIN 450", string id = "coins") => new()
    {
        product_name = name, aos_product_id = id, price = "1.99", is_open = 1,
        item_type_01 = 1, item_amount_01 = 450,
        item_type_02 = 2, item_idx_02 = 2, item_amount_02 = 1,
    };

    void Relaunch(params SpecShopProduct[] rows)
    {
        game.Restart(killed: true);
        OpenStore(rows);
    }

    /// <summary>
    /// The rows must be in place before InitIAP, which takes the products from them. Pending
    /// purchases have to be paid by the time this returns, as tests read Player right after it.
    /// </summary>
    void OpenStore(params SpecShopProduct[] rows)
    {
        game.Step();
        SpecDataManager.Instance.data.specShopProduct = rows;
        Store.InitIAP();
        SceneControlManager.Instance.CurrentSceneType = SceneType.Lobby;
        game.Step();
    }
}
