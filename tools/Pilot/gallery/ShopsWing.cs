/*
 * Stages the shops over the lobby. CoinShop and BallShop open their popup at a given position or
 * for a given ball, then run an action that taps further, such as unfolding the list.
 * Exhibit.OverLobby lets the result come to rest, and the plain shops are opened by type alone.
 */
namespace OrbitShore.Pilot;

sealed class ShopsWing : IGalleryWing
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        CoinShop("shop_coins_folded", PopupCoinShop.ScrollPosition.Bundle, _ => { }),
        CoinShop("shop_coins_unfolded_top", PopupCoinShop.ScrollPosition.Bundle, game => game.Tap("OnClickShowMore")),
        CoinShop("shop_coins_unfolded_bottom", PopupCoinShop.ScrollPosition.Coin, game => game.Tap("OnClickShowMore")),
        CoinShop("shop_coins_bought", PopupCoinShop.ScrollPosition.Bundle, game =>
        {
            // The purchase is confirmed on the store sheet, so the product must be tapped first.
            // With nameof, a renamed method fails the build rather than the tap.
            game.Tap(nameof(ProductPanel.BuyProduct));
            game.Tap(nameof(StoreSheet.ConfirmPurchase));
        }),
        BallShop("shop_balls_bomb", SpecialCannonType.Bomb, _ => { }),
        BallShop("shop_balls_comet", SpecialCannonType.Shoot, _ => { }),
        BallShop("shop_pack", SpecialCannonType.Rainbow, game => game.Tap("OpenBubblePack")),
        Exhibit.OverLobby("shop_hearts", PopupType.PopupShopHeart),
        Exhibit.OverLobby("shop_starter_pack", PopupType.PopupStarterPack),
        Exhibit.OverLobby("shop_season", PopupType.PopupSeasonEventShop),
    ];

    static Exhibit CoinShop(string name, PopupCoinShop.ScrollPosition position, Action<WindowlessGame> then) =>
        Exhibit.OverLobby(name, game =>
        {
            PopupCoinShop.OpenCoinShop(PopupCoinShop.OpenedBy.ETC, position);
            then(game);
        });

    static Exhibit BallShop(string name, SpecialCannonType ball, Action<WindowlessGame> then) => Exhibit.OverLobby(name, game =>
    {
        PopupManager.Instance.Open<PopupItemShop>(PopupType.PopupItemShop).SetPopup(ball);
        then(game);
    });
}
