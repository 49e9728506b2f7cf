/*
 * Stages the parts of the interface that UIManager draws over other screens: loading screens, the
 * top bar, flying rewards and the lost connection popup. The top bar pictures and the flights
 * start from ShowTopBar, which reaches the lobby and sets the balances, and then change hearts or
 * start effects. The overlays use Exhibit.OverLobby, which brings its own waiting time.
 */
namespace OrbitShore.Pilot;

sealed class HubWing : IGalleryWing
{
    static readonly DateTimeOffset Halloween = new(2026, 10, 25, 12, 0, 0, TimeSpan.Zero);

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("hub_loading_screen", game => game.Run(1.2f)) { Options = WithSilentServer },
        new("hub_top_bar_season", game => ShowTopBar(game, coins: 128_450, stars: 36))
        {
            Options = options => options with { StartTime = Halloween },
        },
        new("hub_top_bar_refilling", game =>
        {
            // The heart is taken only after the balances have settled, and one more frame then
            // runs so that the game can respond before the picture.
            ShowTopBar(game, coins: 1240, stars: 7);
            PlayerDataManager.Instance.IncreaseHeart(-1, autoInc: true);
            game.Step();
        }),
        new("hub_top_bar_unlimited", game =>
        {
            ShowTopBar(game, coins: 1_234_567, stars: 1_234);
            PlayerDataManager.Instance.SetUnlimitHeart(3723);
            game.Step();
        })
        {
            Options = options => options with { StartTime = Halloween },
        },
        new("hub_flights", game =>
        {
            ShowTopBar(game, coins: 1240, stars: 7);
            // The effects are started at different times to be caught in one picture: the coins
            // and stars are 1.58 seconds old by then, the bomb only 0.38.
            Hub.ShowGetCoinEffect(Hub.EffectCanvas, new(0, -100), callBack: null, getCoin: 300);
            Hub.ShowGetSoftCoinEffect(Hub.EffectCanvas, new(220, -200), callBack: null, getSoftCoin: 300);
            game.Run(1.2f);
            Hub.ShowItemGetEffect(ServerItemIndex.Bomb, Art.Get("balls/bomb"), 2, new(0.3f, 0.3f), Hub.EffectCanvas);
            game.Run(0.38f);
        }),
        Exhibit.OverLobby("hub_loading_overlay", _ => Hub.ShowLoading()),
        Exhibit.OverLobby("hub_connection_lost", PopupType.PopupConnectionLost),
    ];

    static UIManager Hub => UIManager.Instance;

    /// <summary>
    /// Network requests that ask this predicate are left hanging, so the loading screen is still
    /// there after 1.2 seconds.
    /// </summary>
    static WindowlessOptions WithSilentServer(WindowlessOptions options) =>
        options with { Prepare = game => game.Network.Hangs = _ => true };

    static void ShowTopBar(WindowlessGame game, int coins, int stars)
    {
        game.ReachLobby();
        PlayerDataManager.Instance.SetCoin(coins);
        PlayerDataManager.Instance.SetSoftCoin(stars);
        game.Run(1);
    }
}
