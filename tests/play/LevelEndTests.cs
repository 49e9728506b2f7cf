/*
 * Checks how a level ends: the result popup, the offers to continue or retry after a loss, and
 * what becomes of coins paid inside a level. Won and Lost play a prepared board up to its popup,
 * PaidInLevel goes on to a purchase, and the tests then leave, pay, restart or kill the game from
 * there. Leave and DoubleClick let time pass before they act, because a popup that has just opened
 * does not react to taps beside it. Balances and the fail count are read from the player managers,
 * so a charge or a loss booked twice shows up as a wrong number.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public class LevelEndTests
{
    /// <summary>
    /// The ways Leave can close a popup. BackKeyAndBlocker does two of them with no time in
    /// between, to provoke a double close, while Ok, Negative and WithoutResult skip the screen and
    /// call the popup or its manager directly.
    /// </summary>
    public enum Exit { Button, BackKey, Blocker, BackKeyAndBlocker, Ok, Negative, WithoutResult }

    public enum Purchase { Continue, MoreShots, MoreShotsPopup }

    /// <summary>
    /// The ways a paid level can be over before the restart. Quit has no step of its own in the
    /// test: there the ordinary shutdown itself ends the level.
    /// </summary>
    public enum End { Won, GaveUp, Left, LeftUnderTheCurtain, Quit }

    /// <summary>
    /// Looked up on each use, so an assertion after a restart reads the instance that is current
    /// then.
    /// </summary>
    static PlayerDataManager_Bubble Player => PlayerDataManager_Bubble.Instance;

    static int Coins => PlayerDataManager.Instance.Coin;

    static int Fails => Player.userData.commonData.failCount;

    /// <summary>
    /// The count-up must not depend on the frame rate, so it runs at 60 frames a second, at coarse
    /// steps of 0.1 s and at an uneven 0.037 s.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    [InlineData(0.037f)]
    public void The_result_counts_up_to_the_exact_score_and_lights_the_earned_stars(float frameTime)
    {
        using var game = Won(out var result);
        List<int> shown = [];
        for (var time = 0f; time < 2; time += frameTime)
        {
            game.Step(frameTime);
            shown.Add(int.Parse(result.textScore.Value));
        }

        // Equality with its own sorted copy proves that the shown score never goes down.
        Assert.Equal(shown.Order(), shown);
        // Proves a gradual count instead of a jump: about 0.75 s in, the label is between 40% and
        // 70% of the score. With steps of 0.1 s the index is (int)7.5 = 7, the value after the
        // eighth step.
        Assert.InRange(shown[(int)(0.75f / frameTime)], game.Level.currentScore * 0.4, game.Level.currentScore * 0.7);
        Assert.Equal(("LEVEL 1", game.Level.currentScore), (result.textLevel.Value, shown[^1]));
        // Won sets thresholds of 10, 20 and 100,000, so two stars light up, and the sound of the
        // second one may be heard just once.
        Assert.Equal([true, true, false], result.starUI.onStars.Select(star => star.Node.Active));
        Assert.Single(game.Sounds, SoundSFX.Clips[SFXIndex.QV_popup_star_2]);
    }

    [Fact]
    public void Next_leads_through_the_start_popup_into_the_next_level()
    {
        using var game = Won(out var result);
        // The second click hits the same spot after the first has already been handled, and must
        // not disturb the way to level 2.
        DoubleClick(game, result.buttonNextStage);
        game.Tap("OnClickGamePlay");
        game.RunUntil(SceneType.Game);
        Assert.Equal((2, false), (GameManager.GetCurrentMapGID(), game.Level.IsGameEnd()));
    }

    /// <summary>
    /// Either limit is enough to disable the button after level 1: a table with a single row
    /// although 100 levels are allowed, or five rows with a maximum level of 1.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(5, 1)]
    public void The_last_level_has_no_next(int rows, int maxLevel)
    {
        using var game = Won(out var result, rows, maxLevel);
        Assert.False(result.buttonNextStage.Interactable);
    }

    /// <summary>
    /// The last row presses Next first, so the back key closes the start popup instead of the
    /// result; that must not strand the player in the finished level.
    /// </summary>
    [Theory]
    [InlineData(Exit.Button, false)]
    [InlineData(Exit.BackKey, false)]
    [InlineData(Exit.Blocker, false)]
    [InlineData(Exit.BackKey, true)]
    public void Leaving_the_result_or_the_start_popup_after_it_leads_to_the_lobby(Exit exit, bool afterNext)
    {
        using var game = Won(out _);
        if (afterNext)
            game.Tap("OnPressGoToNextGame");
        Leave(game, exit, button: "OnPressExitToLobby");
        game.RunUntil(SceneType.Lobby);
    }

    [Fact]
    public void A_double_click_continues_once_with_five_shots_and_a_free_comet()
    {
        // 300 coins would pay for two continues, so a double charge would show as 0 instead of
        // 150.
        using var game = Lost(coins: 300);
        DoubleClick(game, game.App.Root.Find("OnClickContinueByCoin")!);
        game.Run(1);
        Assert.Equal((150, 5, 0, PopupType.PopupNone), (Coins, game.Cannon.remainCannonBallCount, Fails, game.TopPopup));
        Assert.Same(CannonFactory.GetSpecialCannon(SpecialCannonType.Shoot), game.Cannon.GetNextConnonBall());
        Assert.True(game.Cannon.IsNextCannonBonus());
        // Firing once more shows that the continued level really accepts shots, beyond having the
        // right counters.
        game.Shoot(90);
    }

    /// <summary>
    /// 149 coins lead to the shop with nothing taken, and 150 are just enough. In neither case is
    /// the loss counted, since the level has not been given up.
    /// </summary>
    [Theory]
    [InlineData(149, 149, PopupType.PopupCoinShop)]
    [InlineData(150, 0, PopupType.PopupNone)]
    public void Continuing_costs_150_coins(int before, int after, PopupType opens)
    {
        using var game = Lost(coins: before);
        game.Tap("OnClickContinueByCoin");
        game.Run(1);
        Assert.Equal((after, opens, 0), (Coins, game.TopPopup, Fails));
    }

    [Fact]
    public void A_visit_to_the_coin_shop_does_not_give_the_level_up()
    {
        using var game = Lost();
        game.Tap("OnClickContinueByCoin");
        game.Run(1);
        game.Tap("BuyProduct");
        game.Tap("ConfirmPurchase");
        game.Tap("OnPressClaim");
        game.Run(1);
        // The shop may or may not still be open after the purchase, so it is closed only if it is
        // on top; the continue popup has to be waiting underneath.
        if (game.TopPopup == PopupType.PopupCoinShop)
            game.PressBack();

        game.Tap("OnClickContinueByCoin");
        game.Run(1);
        Assert.Equal((false, 0), (game.Level.IsGameEnd(), Fails));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_continues()
    {
        using var game = Lost();
        // Both ways out are tried half a second before the video ends, and each must lead back to
        // the offer with no shots granted.
        foreach (var leave in new Action[] { () => game.Tap("LeaveVideo"), game.PressBack })
        {
            game.Tap("ContinueByRewardAds");
            game.Run(RewardedVideo.Seconds - 0.5f);
            leave();
            game.Run(2);
            Assert.Equal((PopupType.PopupGameFail_Continue, 0), (game.TopPopup, game.Cannon.remainCannonBallCount));
        }

        // The double click may start one video only: it gives 3 shots and one counted revive.
        // Missing those shots must then bring the offer back instead of ending the level.
        DoubleClick(game, game.App.Root.Find("ContinueByRewardAds")!);
        game.Run(RewardedVideo.Seconds + 1);
        Assert.Equal((3, 1, 0), (game.Cannon.remainCannonBallCount, game.Level.GetRewardAdReviveCount(), Fails));

        game.MissUntilOutOfShots();
        Assert.Equal(PopupType.PopupGameFail_Continue, game.TopPopup);
    }

    /// <summary>
    /// However many close signals arrive, the fail count has to be exactly 1 once the lobby is
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(Exit.Button)]
    [InlineData(Exit.BackKey)]
    [InlineData(Exit.Blocker)]
    [InlineData(Exit.BackKeyAndBlocker)]
    [InlineData(Exit.Ok)]
    [InlineData(Exit.Negative)]
    [InlineData(Exit.WithoutResult)]
    public void Giving_up_counts_once_however_the_popup_was_closed(Exit exit)
    {
        using var game = Lost();
        Leave(game, exit, button: "OnEventClose");
        game.RunUntil(SceneType.Lobby);
        Assert.Equal(1, Fails);
    }

    [Fact]
    public void A_tap_meant_for_the_board_does_not_give_up()
    {
        using var game = Lost();
        // This is the point that Leave uses to close the popup, but here it is tapped without the
        // second of waiting. So soon after the popup opens, the tap must be ignored.
        game.Tap(new Vector2(10, 1000));
        game.Run(1);
        Assert.Equal(PopupType.PopupGameFail_Continue, game.TopPopup);
    }

    /// <summary>
    /// The offer needs at least 100 cleared levels and no coin purchase: 99 is one short, and a
    /// single purchase rules it out. Without an offer the game is already on its way out of the
    /// level.
    /// </summary>
    [Theory]
    [InlineData(99, 0, false)]
    [InlineData(100, 0, true)]
    [InlineData(100, 1, false)]
    public void A_retry_is_offered_from_level_100_to_those_who_never_bought_coins(int cleared, int purchases, bool offered)
    {
        using var game = Lost(cleared: cleared);
        // Set after the loss but before the popup closes, so the purchase count has to be read at
        // the moment of giving up.
        Player.userData.commonData.payCount_coin = purchases;
        game.Tap("Close");
        game.Run(1);
        Assert.Equal((offered, offered), (game.TopPopup == PopupType.PopupGameFail_Retry, game.Scene == SceneType.Game));
    }

    [Theory]
    [InlineData(Exit.Button)]
    [InlineData(Exit.BackKey)]
    [InlineData(Exit.Blocker)]
    public void Leaving_the_retry_popup_leads_to_the_lobby(Exit exit)
    {
        using var game = Lost(cleared: 100);
        game.Tap("Close");
        game.RunUntil(PopupType.PopupGameFail_Retry);
        Leave(game, exit, button: "GoToLobby");
        game.RunUntil(SceneType.Lobby);
    }

    [Theory]
    [InlineData("OnClickRetry", false)]
    [InlineData("RetryGameWithBonus", true)]
    public void A_retry_replays_the_same_board(string button, bool freeBomb)
    {
        var stage = TestGame.Stage("R,G,B,Y,R,G,B,Y,R,G,B", shots: 1);
        // The top row is filled with random bubbles, so a board that was drawn afresh would almost
        // surely differ from the recorded map.
        stage.clusterCount = stage.boardWidth;
        for (var x = 0; x < stage.boardWidth; x++)
            stage.SetBubble(new(x, 0), new Bubble(BubbleColor.Random));
        using var game = TestGame.InLevel(stage, () => HaveCleared(100));
        // Recorded before the shot, because the shot changes the map. The old level object is kept
        // to tell the replay from the lost level.
        var (map, lostLevel) = (game.Map, game.Level);
        game.Shoot(90);
        game.Tap("Close");

        game.Tap(button);
        // The scene is Game before and after the retry, so waiting for the scene alone would end
        // at once; the old level must be gone as well.
        game.RunUntil(() => !lostLevel.Exists() && game.Scene == SceneType.Game);
        Assert.Equal((map, freeBomb), (game.Map, game.Cannon.GetNextConnonBall() is CannonBall_Bomb));
    }

    /// <summary>
    /// Two free balls meet in two ways: a retry's free bomb with a chosen random start item, and a
    /// continue's free comet with a bomb taken from the gauge.
    /// </summary>
    [Theory]
    [InlineData("RetryGameWithBonus")]
    [InlineData("OnClickContinueByCoin")]
    public void A_free_ball_given_over_a_free_bomb_follows_it_and_neither_joins_the_stock(string button)
    {
        var stage = TestGame.Stage("R,G,B,Y,R,G,B,Y,R,G,B", shots: 1);
        using var game = TestGame.InLevel(stage, () =>
        {
            HaveCleared(100);
            PlayerDataManager.Instance.SetCoin(150);
        });
        var bombs = Player.GetSpecialCannonCount(SpecialCannonType.Bomb);
        if (button == "RetryGameWithBonus")
        {
            game.MissUntilOutOfShots();
            // Gives the player one random item, already chosen, which the retried level will use
            // up on top of its free bomb.
            Player.userData.startItemData = new() { ranItemCount = 1, isRanItemSelet = true };
            game.Tap("Close");
            var lostLevel = game.Level;
            game.Tap(button);
            game.RunUntil(() => !lostLevel.Exists() && game.Scene == SceneType.Game && game.Cannon.isCannonTurn);
        }
        else
        {
            var gauge = game.Level.bombButton;
            // Fills the gauge to its full mark, so that the bomb can be taken without any drops.
            gauge.AddBonusGauge(isAnimation: true, gauge.bonusActiveCount);
            game.Fire(90);
            game.Tap("BombButton");
            // Confirms that the bomb was taken while the last ball was still in flight, the moment
            // at which it is loaded but the level is about to run out of shots.
            Assert.True(InGameCannonBall.IsCannonBallShooting());
            game.RunUntil(PopupType.PopupGameFail_Continue);
            game.Tap(button);
            game.Run(1);
        }

        Assert.Equal(bombs, Player.GetSpecialCannonCount(SpecialCannonType.Bomb));
        // The bomb has to come first and count as free. After it is fired, the other free ball
        // must be next, still marked as free.
        Assert.True(game.Cannon is { nextCannon: [CannonBall_Bomb, _] } && game.Cannon.IsNextCannonBonus());
        game.Shoot(90);
        Assert.True(game.Cannon.IsNextCannonBonus());
        // A free ball put back into the stock would raise the bomb count, and one booked as the
        // player's own would appear among the used items.
        Assert.Equal((bombs, 0), (Player.GetSpecialCannonCount(SpecialCannonType.Bomb), game.Level.GetUsedItemList().Count));
    }

    /// <summary>
    /// 135 coins turn 5 shots into 15 and 134 buy nothing, while a video adds 3 shots and costs no
    /// coins.
    /// </summary>
    [Theory]
    [InlineData(PopupMoreBubbles.MoreBubblesPopupType.Coin, "GetMoreBubbles_Coin", 135, 0, 15)]
    [InlineData(PopupMoreBubbles.MoreBubblesPopupType.Coin, "GetMoreBubbles_Coin", 134, 134, 5)]
    [InlineData(PopupMoreBubbles.MoreBubblesPopupType.RewardAds, "RewardAdsCallback", 0, 0, 8)]
    public void More_shots_come_for_coins_or_a_video(
        PopupMoreBubbles.MoreBubblesPopupType type, string button, int before, int after, int shots)
    {
        using var game = TestGame.InLevel("R,B", shots: 5, coins: before);
        PopupManager.Instance.Open<PopupMoreBubbles>(PopupType.PopupMoreBubbles).SetPopup(type);
        game.Tap(button);
        game.Run(RewardedVideo.Seconds + 1);
        Assert.Equal((after, shots), (Coins, game.Cannon.remainCannonBallCount));
    }

    /// <summary>
    /// The delay of 0.05 s kills the game almost at once, so the record of the payment has to be
    /// saved along with the charge and not some time later.
    /// </summary>
    [Theory]
    [InlineData(Purchase.Continue, 0.05f)]
    [InlineData(Purchase.Continue, 2)]
    [InlineData(Purchase.MoreShots, 0.05f)]
    [InlineData(Purchase.MoreShots, 2)]
    [InlineData(Purchase.MoreShotsPopup, 0.05f)]
    public void Coins_paid_in_a_level_that_a_kill_ends_come_back_once_at_the_next_start(Purchase purchase, float secondsLater)
    {
        using var game = PaidInLevel(purchase, out var price);
        game.Run(secondsLater);
        Assert.Equal(300 - price, Coins);
        // The second restart would reveal a refund that is paid twice, because the balance must
        // still be 300.
        foreach (var _ in new[] { 1, 2 })
        {
            game.Restart(killed: true);
            game.ReachLobby();
            Assert.Equal(300, Coins);
        }
    }

    /// <summary>
    /// A refund is owed only for a level that was cut short. Won and LeftUnderTheCurtain are killed
    /// just after the outcome is decided, before the next scene is reached.
    /// </summary>
    [Theory]
    [InlineData(End.Won)]
    [InlineData(End.GaveUp)]
    [InlineData(End.Left)]
    [InlineData(End.LeftUnderTheCurtain)]
    [InlineData(End.Quit)]
    public void Coins_paid_in_a_level_that_ended_stay_spent(End end)
    {
        // A win needs the board on which shots were bought, since the board behind Continue cannot
        // be cleared with one shot.
        using var game = PaidInLevel(end == End.Won ? Purchase.MoreShots : Purchase.Continue, out var price);
        game.Run(1);
        switch (end)
        {
            case End.Won:
                game.ShootInto(2, 0);
                game.Run(0.5f);
                Assert.True(game.Level.isFinalePlaying);
                break;
            case End.GaveUp:
                // Uses up one of the five bought shots at a chosen angle before the rest are
                // missed.
                game.Shoot(16);
                game.MissUntilOutOfShots();
                game.Tap("Close");
                game.RunUntil(() => SceneControlManager.Instance.IsLoadingScene);
                break;
            case End.Left:
                game.Tap("OnPressEscapeButton");
                game.Tap("SelectNo");
                game.RunUntil(SceneType.Lobby);
                break;
            case End.LeftUnderTheCurtain:
                game.Tap("OnPressEscapeButton");
                game.Tap("SelectNo");
                // Stops inside the scene change, so the kill comes after the player chose to leave
                // but before the lobby has loaded.
                game.Run(0.1f);
                Assert.True(SceneControlManager.Instance.IsLoadingScene);
                break;
        }
        game.Restart(killed: end != End.Quit);
        game.ReachLobby();
        Assert.Equal(300 - price, Coins);
    }

    /// <summary>
    /// Returns a level in which exactly one purchase has been made out of 300 coins, together with
    /// its price. The caller owns the game and must dispose of it.
    /// </summary>
    static TestGame PaidInLevel(Purchase purchase, out int price)
    {
        if (purchase == Purchase.Continue)
        {
            var lost = Lost(coins: 300);
            lost.Tap("OnClickContinueByCoin");
            price = PopupGameFail_Continue.coinContinuePrice;
            return lost;
        }

        // The blue ball at column 7 joins the two at 5 and 6, which leaves the red pair for the
        // red ball that follows. It also takes the shots from 11 to 10, where the icon becomes
        // tappable.
        var game = TestGame.InLevel("R,R,,,,B,B", shots: 11, coins: 300, balls: "B,R");
        price = GameManager_Normal.coinPrice;
        if (purchase == Purchase.MoreShotsPopup)
        {
            PopupManager.Instance.Open<PopupMoreBubbles>(PopupType.PopupMoreBubbles)
                .SetPopup(PopupMoreBubbles.MoreBubblesPopupType.Coin);
            game.Tap("GetMoreBubbles_Coin");
            return game;
        }
        game.ShootInto(7, 0);
        game.RunUntil(() => game.Tappable("MoreBubblesByCoin") is not null);
        game.Tap(TestGame.ScreenPointOf(game.Level.buttonMoreBubble_Coin));
        return game;
    }

    /// <summary>
    /// Wins level 1 with one shot and returns as soon as the result popup opens, so a test can
    /// watch the count-up from its start. rows and maxLevel limit which levels exist after it.
    /// </summary>
    static TestGame Won(out PopupGameClear result, int rows = 3, int maxLevel = 3)
    {
        var stage = TestGame.EasyStage(gid: 1);
        stage.starScore = [10, 20, 100_000];
        var game = TestGame.InLevel(stage, () => TestGame.UseEasyLevels(rows, maxLevel));
        game.Fire(90);
        game.RunUntil(PopupType.PopupGameClear);
        result = (PopupGameClear)PopupManager.Instance.CurrentPopup!;
        return game;
    }

    /// <summary>
    /// Neighbouring bubbles never share a colour and there is only one shot, so the level is lost
    /// quickly. It returns right after the continue popup appears, before that popup reacts to taps
    /// beside it.
    /// </summary>
    static TestGame Lost(int coins = 0, int cleared = 1)
    {
        var game = TestGame.InLevel(TestGame.Stage("R,G,B,Y,R,G,B,Y,R,G,B", shots: 1), () =>
        {
            HaveCleared(cleared);
            PlayerDataManager.Instance.SetCoin(coins);
        });
        game.MissUntilOutOfShots();
        return game;
    }

    static void HaveCleared(int gid)
    {
        // One level more than the cleared one is provided, so the player still has a next level to
        // play.
        TestGame.UseEasyLevels(gid + 1);
        Player.ClearStage(gid, score: 0, starCount: 1);
    }

    static void DoubleClick(TestGame game, Node button)
    {
        game.Run(1.5f);
        // The point is taken before the first tap, so the second one lands there even if the
        // button has gone by then.
        var point = TestGame.ScreenPointOf(button);
        game.Tap(point);
        game.Tap(point);
    }

    static void Leave(TestGame game, Exit exit, string button)
    {
        // Without this wait a tap beside the popup would be ignored as one meant for the board.
        game.Run(1);
        var popups = PopupManager.Instance;
        if (exit is Exit.BackKey or Exit.BackKeyAndBlocker)
            game.PressBack();
        // BackKey maps to null because the key press above has already done the job.
        // BackKeyAndBlocker gets its tap here, before any time has passed.
        Action? close = exit switch
        {
            Exit.Button => () => game.Tap(button),
            Exit.Blocker or Exit.BackKeyAndBlocker => () => game.Tap(new Vector2(10, 1000)),
            Exit.Ok => popups.CurrentPopup!.OnEventOK,
            Exit.Negative => popups.CurrentPopup!.OnEventNegative,
            Exit.WithoutResult => popups.Close,
            _ => null,
        };
        close?.Invoke();
    }
}
