/*
 * Runs the player's errands between and within levels by tapping the game's own controls. The
 * spins, the coin packs and the ball shop all end in ClaimReward, which returns only once the
 * reward popup is gone. BuyCoins waits for the coin shop but doesn't open it, so its caller must
 * tap something that does.
 */
namespace OrbitShore.Pilot;

// The wheel, the two shops and the continues.
sealed partial class Playthrough
{
    static int Coins => PlayerDataManager.Instance.Coin;

    void BeginDay()
    {
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap("ClickIconDailyBonus");
        Spin();
        // Coins is read after the first reward, which may itself pay for the second spin.
        if (Coins >= PopupDailyBonus.RetryCoinCount)
            Spin();
        wayfinder.ClearTheWay();

        void Spin()
        {
            game.Tap("OnPressSpin");
            ClaimReward();
        }
    }

    void BuyStartItem()
    {
        game.Tap("OnPopupShopCoin");
        BuyCoins();
        wayfinder.ClearTheWay();
        game.Tap("OnClickPlay");
        game.Tap("OnClickBuyMove");
    }

    /// <summary>With none left, the ball's button leads to the ball shop.</summary>
    void LoadBoughtBall()
    {
        game.Tap("RainbowButton");
        if (game.TopPopup != PopupType.PopupItemShop)
            return;
        game.Tap("BuyItem");
        ClaimReward();
        game.Tap("RainbowButton");
    }

    void Continue(bool byVideo)
    {
        // Short of coins, the first tap on the continue button only leads to the shop, so it takes
        // the second tap below to continue.
        if (!byVideo && Coins < PopupGameFail_Continue.coinContinuePrice)
        {
            game.Tap("OnClickContinueByCoin");
            BuyCoins();
            game.Tap("Close");
        }
        game.Tap(byVideo ? "ContinueByRewardAds" : "OnClickContinueByCoin");
        game.RunUntil(() => !game.Level.IsGameEnd());
    }

    void BuyCoins()
    {
        game.RunUntil(PopupType.PopupCoinShop);
        var pack = PopupManager.Instance.CurrentPopup!.Node.GetAll<ProductPanel>()
            .First(panel => panel.productType == StoreProductType.COIN_450);
        game.Tap(pack.Node.Find("BuyProduct")!);
        game.Tap("ConfirmPurchase");
        ClaimReward();
    }

    void ClaimReward()
    {
        game.RunUntil(PopupType.PopupRewardItems);
        game.Tap("OnPressClaim");
        // Otherwise the next spin's wait could be met by the popup of the last one.
        game.RunUntil(() => game.TopPopup != PopupType.PopupRewardItems);
    }
}
