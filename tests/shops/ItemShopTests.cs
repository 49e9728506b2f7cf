/*
 * Plays the shop that opens in a level when the player has run out of a special ball. OpenShop
 * empties the stock of one ball, sets the coins and taps that ball's button; the tests then buy
 * with coins, go by way of the coin shop, or take the pack sold through the store. Player gives
 * coins and Bombs as a pair, so that charge and delivery are checked together. Tests that need
 * other offers replace the table before the shop is opened.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class ItemShopTests : IDisposable
{
    /// <summary>
    /// The buttons of the special balls are pressed inside a level, so the lobby would not do here.
    /// </summary>
    readonly TestGame game = TestGame.InLevel("R,B,G");

    static SpecData Tables => SpecDataManager.Instance.data;

    /// <summary>
    /// Fails without a popup in front, and finds no rows when that popup is not the shop.
    /// </summary>
    static List<ShopCoinPanel> Rows => PopupManager.Instance.CurrentPopup!.Node.GetAll<ShopCoinPanel>();

    static (int Coins, int Bombs) Player =>
        (PlayerDataManager.Instance.Coin, PlayerDataManager_Bubble.Instance.GetSpecialCannonCount(SpecialCannonType.Bomb));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_exact_price_buys_the_balls_and_both_survive_a_kill()
    {
        // The second offer is 3 balls for 270, so the purchase must work with nothing left over.
        OpenShop(coins: 270);
        var row = Rows[1];

        game.Tap(row.Node.Find("BuyItem")!);
        // Coins and balls have already changed hands while the reward is still on show. That is
        // why a kill before the claim loses nothing.
        Assert.Equal((PopupType.PopupRewardItems, (0, 3)), (game.TopPopup, Player));
        game.Restart(killed: true);
        game.ReachLobby();

        Assert.Equal((0, 3), Player);
    }

    [Fact]
    public void Short_of_coins_the_player_buys_some_and_comes_back_for_the_balls()
    {
        // One coin short of the first offer, which costs 100. The 450 bought on the way make 549,
        // and 449 remain after the ball.
        OpenShop(coins: 99);

        game.Tap("BuyItem");
        Assert.Equal((PopupType.PopupCoinShop, (99, 0)), (game.TopPopup, Player));
        // The coin shop has a buy button on each of its panels, so the search starts from the
        // wanted product's own node.
        game.Tap(PopupManager.Instance.CurrentPopup!.Node.Find("COIN_450")!.Find("BuyProduct")!);
        game.Tap("ConfirmPurchase");
        game.Tap("OnPressClaim");
        game.Tap("Close");
        game.RunUntil(PopupType.PopupItemShop);
        // Gives the counter in the shop time to run up to the new balance.
        game.Run(3);
        Assert.Equal(549, PopupManager.Instance.CurrentPopup!.Node.GetBelow<UpdateCoin>()!.Shown);
        game.Tap("BuyItem");
        game.Tap("OnPressClaim");
        game.RunUntil(PopupType.PopupNone);

        Assert.Equal((449, 1), Player);
    }

    [Fact]
    public void A_row_that_gives_nothing_charges_nothing()
    {
        // Type 9 delivers no item. The coins must stay, and the shop stays open with no reward
        // shown.
        Tables.specShopCoin = [Bombs(3, itemType: 9)];
        OpenShop(coins: 500);

        game.Tap("BuyItem");
        game.Run(1);

        Assert.Equal((PopupType.PopupItemShop, (500, 0)), (game.TopPopup, Player));
    }

    [Fact]
    public void A_price_below_nothing_adds_no_coins()
    {
        // Taking away a price of -1000 would turn 500 coins into 1500.
        Tables.specShopCoin = [Bombs(3, price: -1000)];
        OpenShop(coins: 500);

        game.Tap("BuyItem");

        Assert.Equal(500, Player.Coins);
    }

    [Fact]
    public void A_purchase_closes_no_popup_but_the_shop()
    {
        PlayerDataManager.Instance.SetCoin(100);
        var below = PopupManager.Instance.Open(PopupType.PopupShopHeart)!;
        // Opened directly, because the heart shop already lies over the level and its buttons. The
        // 100 coins set above pay for the first offer exactly.
        PopupManager.Instance.Open<PopupItemShop>(PopupType.PopupItemShop).SetPopup(SpecialCannonType.Bomb);

        game.Tap("BuyItem");
        game.Tap("OnPressClaim");
        game.Run(1);

        Assert.Equal([below], PopupManager.Instance.Stack);
    }

    [Fact]
    public void Open_offers_of_the_ball_are_listed_by_size_and_the_last_tier_heaps_every_picture()
    {
        var otherBalls = Tables.specShopCoin.Where(row => row.item_idx != 1);
        // Out of order on purpose, with one closed offer among them, so the test covers both
        // sorting and filtering. The rows of the other balls are kept.
        Tables.specShopCoin = [Bombs(10), Bombs(3), Bombs(4, isOpen: 0), Bombs(5), .. otherBalls];

        OpenShop(coins: 0);

        // Each text gives the amount and then the three picture groups, x for one that is switched
        // on. The first two tiers show one group each, and the third shows them all.
        Assert.Equal(["3:x--", "5:-x-", "10:xxx"], Rows.Select(row =>
            $"{row.textitemAmount!.Value}:{string.Concat(row.icon_tier.Select(group => group.Node.Active ? 'x' : '-'))}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_big_pack_is_bought_through_the_store_and_leads_back_to_the_level(bool hasOffers)
    {
        // Without a single coin offer for the Bomb the shop must still open and lead to the pack.
        if (!hasOffers)
            Tables.specShopCoin = [.. Tables.specShopCoin.Where(row => row.item_idx != 1)];
        OpenShop(coins: 0);
        Assert.Equal(hasOffers, Rows.Count > 0);

        game.Tap("OpenBubblePack");
        game.Tap("BuyProduct");
        game.Tap("ConfirmPurchase");
        game.Tap("OnPressClaim");
        game.Run(1);

        // The coins are still 0: the pack's 10 balls were paid for in the store, and the way back
        // closes the shop too.
        Assert.Equal((PopupType.PopupNone, (0, 10)), (game.TopPopup, Player));
    }

    [Fact]
    public void A_pack_that_is_not_on_sale_never_shows_another_in_its_place()
    {
        // The row is closed before the shop opens. The tap on the pack must then end in the
        // notice, with no buy button of some other pack to press.
        IAPManager.Instance.GetStoreProduct(StoreProductType.BUBBLE_THUNDER_PACK)!.is_open = 0;
        OpenShop(coins: 0, SpecialCannonType.Thunder);

        game.Tap("OpenBubblePack");
        game.Run(1);

        Assert.Null(game.Tappable("BuyProduct"));
        Assert.Contains(Kit.TextOf("SHOP_PACK_UNAVAILABLE"), game.Texts());
    }

    /// <summary>
    /// Type 2 with index 1 is an offer of the Bomb, and the defaults describe one that is open and
    /// can be bought.
    /// </summary>
    static SpecShopCoin Bombs(int amount, int itemType = 2, int isOpen = 1, int price = 10) =>
        new() { item_type = itemType, item_idx = 1, item_amount = amount, price = price, is_open = isOpen };

    /// <summary>Presses the button of a ball that the player has run out of.</summary>
    void OpenShop(int coins, SpecialCannonType ball = SpecialCannonType.Bomb)
    {
        var record = PlayerDataManager_Bubble.Instance;
        // Adding the negative of the count brings the stock to 0, and only then does the button
        // lead to the shop instead of the ball.
        record.AddSpecialCannon(ball, -record.GetSpecialCannonCount(ball));
        PlayerDataManager.Instance.SetCoin(coins);
        game.Tap(game.App.Root.GetAll<SpecialCannonButton>().Single(button => button.type == ball).Node);
        // Stops here with a clear failure if the shop did not open, before a later tap can miss.
        Assert.Equal(PopupType.PopupItemShop, game.TopPopup);
    }
}
