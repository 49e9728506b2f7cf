/*
 * Builds the hub's lasting screens: the top bar with its counters, the effect canvas and the
 * loading modal. While it builds, it stores the counters, icons and cameras in the hub's fields,
 * and the flights later use those icons as landing points. Layout must therefore have run before
 * any flight starts.
 */
namespace OrbitShore.Game;

public sealed partial class UIManager
{
    const float CounterHeight = 56, CounterIconSize = 70;

    // Where coins, stars, season coins and hearts stand; without a season, the hearts take the season coins' place.
    static readonly float[] CounterX = [148, 387, 558, 558], SeasonCounterX = [118, 307, 436, 566];

    static void Layout(UIManager hub)
    {
        var topBar = Kit.Screen(Depths.TopBar, hub.ObjCoinCurrencyPanel = TopBar(hub));
        hub.CoinCurrencyCamera = topBar.Camera!;
        // Items other than coins and hearts fly here. It has to exist before the effect canvas
        // that takes it as a child.
        hub.trIngameItemPosition = new Node("Items").At(Anchor.Bottom, 120, 110);
        hub.Holding(
            topBar.Named("TopBar"),
            hub.EffectCanvas = Kit.Screen(Depths.Effects, hub.trIngameItemPosition),
            hub.modalLoading = UIModalLoading.Layout());
    }

    // The last hundred pixels are left to the lobby's settings button. In a season four counters share the room of three.
    static Node TopBar(UIManager hub)
    {
        // The positions go by index: coins, stars, season coins, hearts. At 0.8 the 208-wide coin
        // plate takes up about 166.
        var (scale, x) = SeasonEventData.IsPlayingSeasonEvent() ? (0.8f, SeasonCounterX) : (1f, CounterX);
        var hearts = hub.ObjTopBarHeart = UpdateHeart.Layout(hub.OnPressHeartShop);
        hub.trHeartPosition = hearts.Heart;
        return new Node("Panel",
            Coins(hub).Scaled(scale).At(Anchor.Left, x[0], 0),
            hub.ObjSoftCoin = Plate(134, hub.updateSoftCoin = new(), hub.trStarPosition = Kit.Icon("icons/star", CounterIconSize))
                .Named("Stars").Scaled(scale).At(Anchor.Left, x[1], 0),
            hub.ObjSeasonEventCoin = SeasonCoins(hub).Scaled(scale).At(Anchor.Left, x[2], 0),
            hearts.Node.Scaled(scale).At(Anchor.Left, x[3], 0))
            .AlongEdge(1, 80).Pivoted(Anchor.Center).At(0, TopBarShownY);
    }

    static Node Coins(UIManager hub)
    {
        // Both buttons start without a click action because each has to pass itself to
        // OnPopupShopCoin, which is possible only once it exists. The icon is also where coins
        // land.
        var icon = Kit.Pressable(Kit.Icon("icons/coin", CounterIconSize), clicked: null).Named("ButtonCoin").Silent();
        var add = Kit.IconButton(Tone.Primary, "icons/plus", clicked: null, size: 72).Named(nameof(OnPopupShopCoin)).Silent();
        icon.Clicked += () => hub.OnPopupShopCoin(icon);
        add.Clicked += () => hub.OnPopupShopCoin(add);
        (hub.ButtonCoin, hub.trCoinPosition) = (icon, icon);
        // The wider right margin keeps the number clear of the plus button.
        return Plate(208, hub.updateCoin = new(), icon, rightMargin: 42).Named("Coins")
            .Holding(add.Scaled(0.84f).At(Anchor.Right, -6, -1));
    }

    static Node SeasonCoins(UIManager hub)
    {
        var counter = hub.updateSeasonEventCoin = new();
        // Scaled to about 67, close to the other counters' 70.
        hub.trSeasonCoinPosition = Kit.Icon("icons/season_coin", 128).With(new ChangeSpriteSeasonEventCoin()).Scaled(0.52f);
        return Plate(108, counter, hub.trSeasonCoinPosition).Named("SeasonCoins").With(new Button(counter.OnPressButton));
    }

    /// <summary>
    /// The left margin of 44 leaves room for the icon. A plate of 134 with the default right margin
    /// has 76 left for its number.
    /// </summary>
    static Node Plate(float width, CurrencyCounter counter, Node icon, float rightMargin = 14) =>
        Kit.Frame("ui/pill", width, CounterHeight,
            Kit.Caption().Outlined(Palette.Navy, 32).Stretched(left: 44, right: rightMargin).With(counter),
            icon.At(Anchor.Left, 6, 1));
}
