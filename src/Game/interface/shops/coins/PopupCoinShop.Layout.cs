namespace OrbitShore.Game;

public partial class PopupCoinShop
{
    const float AwningHeight = 105, HeaderHeight = 96;

    // The room that the counter can take, and the share of it that is table.
    const float CounterLeast = 110, CounterMost = 320, TableShare = 0.38f;

    Node counter = null!, wares = null!;

    /// <summary>A market stall that fills the screen: a signboard, an awning, and the goods on the wall below.</summary>
    public static Node Layout(PopupCoinShop shop)
    {
        shop.defaultProducts.AddRange(
        [
            ProductPanel.Bundle(StoreProductType.NEWBIE_BUNDLE, "shop/bundle_1"),
            ProductPanel.Bundle(StoreProductType.DAINTY_BUNDLE, "shop/bundle_2"),
            ProductPanel.Bundle(StoreProductType.HEAVY_BUNDLE, "shop/bundle_3"),
            ProductPanel.Bundle(StoreProductType.SUPER_BUNDLE, "shop/bundle_4"),
            ProductPanel.Bundle(StoreProductType.LUXURY_BUNDLE, "shop/bundle_5", isFinest: true),
            ProductPanel.CoinPack(StoreProductType.COIN_450, "shop/coins_1"),
            ProductPanel.CoinPack(StoreProductType.COIN_800, "shop/coins_2"),
            ProductPanel.CoinPack(StoreProductType.COIN_1700, "shop/coins_3"),
            ProductPanel.CoinPack(StoreProductType.COIN_2400, "shop/coins_4"),
            ProductPanel.CoinPack(StoreProductType.COIN_4000, "shop/coins_5"),
        ]);
        shop.btnShowMore = Kit.Button(Tone.Reward, "SHOP_SHOW_MORE", shop.OnClickShowMore, width: 380, height: 84);
        var goods = new Stack(Axis.Vertical, spacing: 10) { Padding = 36 }
            .Holding([.. shop.defaultProducts.Select(panel => panel.Node), shop.btnShowMore]);

        return new Node("Stall",
            // The wall runs on below the screen, since the stall overshoots as it slides in.
            Image.Of("shop/wall").Stretched(bottom: -120).Solid(),
            shop.counter = Counter(shop).Hidden(),
            shop.productScroll = Kit.Scroller(new ScrollView(), goods).Stretched(top: HeaderHeight + 70),
            Image.Of("shop/awning").AlongEdge(1, AwningHeight).At(0, 6 - HeaderHeight).Solid(),
            Image.Of("shop/signboard").AlongEdge(1, HeaderHeight).Holding(
                Kit.Purse().At(Anchor.Left, 128, 0),
                Kit.Heading(260, 54, Tone.Reward.Outline()).Says("SHOP_TITLE").At(0, 2),
                Kit.CloseButton(shop).At(Anchor.Right, -56, 0))).Stretched();
    }

    // On a tall screen the short list leaves the wall bare, so the stall's counter rises into the gap.
    protected override void OnLateUpdate()
    {
        var room = MathF.Min(productScroll.Node.Size.Y - productScroll.Content.Size.Y, CounterMost);
        counter.Active = room >= CounterLeast;
        counter.AnchoredPosition = new(0, room * TableShare);
        wares.Scale = new(room / CounterMost);
    }

    /// <summary>Its origin is the middle of the table top.</summary>
    static Node Counter(PopupCoinShop shop) => new Node("Counter",
        Image.Of("shop/counter").Pivoted(Anchor.Top).At(0, 22),
        shop.wares = new Node("Wares",
            Ware("shop/bundle_2", 170, x: -250),
            Ware("shop/coins_4", 150, x: 262),
            Ware("icons/gull", 200, x: -20),
            Ware("shop/coins_2", 120, x: 128))).At(Anchor.Bottom, 0, 0);

    static Node Ware(string art, float size, float x) => Kit.Icon(art, size).At(x, size * 0.38f);

    /// <summary>Brings the cards in one after another, from the end of the list that is in view.</summary>
    void DealCards()
    {
        var cards = productScroll.Content.Children.Where(card => card.Active);
        foreach (var (turn, card) in (scrollPos == ScrollPosition.Coin ? cards.Reverse() : cards).Index())
        {
            card.ScaleTo(1, 0.3f, Ease.OutBack).From(new(0.85f)).Delayed(turn * 0.05f);
            card.FadeTo(1, 0.15f).From(0).Delayed(turn * 0.05f);
        }
    }
}
