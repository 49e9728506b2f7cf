/*
 * Follows a level from its first shot to its saved record: shots bought, items used, captions, the
 * finale, and ways of breaking off in between. Boards are short strings whose cells fill the top
 * row from column 0, so a ball shot to column 2 completes a red pair at 0 and 1 and wins. Tests on
 * saving then restart the game, cleanly or by a kill, and read the record once the lobby is back.
 * Others check that a scene change, an open popup or an editor play test leaves alone what it must
 * not touch.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public class LevelFlowTests
{
    static PlayerDataManager_Bubble Record => PlayerDataManager_Bubble.Instance;

    /// <summary>
    /// The winning shot brings 90 points and each unused shot 100: with 11 shots that is 90 + 10 ×
    /// 100 = 1090, and with 999 it is 99,890.
    /// </summary>
    [Theory]
    [InlineData(1, 90, 0)]
    [InlineData(11, 1090, 1)]
    [InlineData(999, 99890, 3)]
    public void The_finale_scores_what_is_left_and_the_clear_is_saved(int shots, int score, int stars)
    {
        using var game = TestGame.InLevel("R,R,,,N", shots);
        game.ShootInto(2, 0);
        Assert.Null(game.Tappable("MoreBubblesByCoin"));
        // The finale has to end within 10 seconds even with 998 shots left. The kill right after
        // it proves that the clear is saved by the time the popup shows.
        Assert.InRange(game.RunUntil(PopupType.PopupGameClear), 0, 10);
        game.Restart(killed: true);
        game.ReachLobby();
        Assert.Equal((1, score, stars), (Record.GetStageClearCount(1), Record.GetBestScore(1), Record.GetStarCount(1)));
    }

    /// <summary>
    /// The three delays stop the finale at different stages, yet the record must hold the full 90 +
    /// 30 × 100 = 3090 points, not just those counted so far.
    /// </summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.6f)]
    [InlineData(2.4f)]
    public void Closing_the_window_during_the_finale_records_the_clear_with_all_its_points(float secondsLater)
    {
        using var game = TestGame.InLevel("R,R,,,N", shots: 31);
        game.ShootInto(2, 0);
        game.Run(secondsLater);
        Assert.True(game.Level.isFinalePlaying);
        game.Restart();
        game.ReachLobby();
        Assert.Equal((1, 3090, 2), (Record.GetStageClearCount(1), Record.GetBestScore(1), Record.GetStarCount(1)));
    }

    [Fact]
    public void Quitting_a_level_that_was_won_behind_the_question_records_the_clear_with_all_its_points()
    {
        using var game = TestGame.InLevel("R,R,,,N", shots: 101);
        // Only fired, not waited for, so the question opens while the ball is in the air and the
        // win happens behind it.
        game.Fire(game.AimInto(new(2, 0)));
        game.Tap("OnPressEscapeButton");
        game.RunUntil(() => game.Level.isFinalePlaying && game.TopPopup == PopupType.PopupAsk);
        // No is the answer that leaves the level; the clear still has to be recorded with 90 + 100
        // × 100 = 10,090 points.
        game.Tap("SelectNo");
        game.RunUntil(SceneType.Lobby);
        Assert.Equal((1, 10090, 3), (Record.GetStageClearCount(1), Record.GetBestScore(1), Record.GetStarCount(1)));
    }

    [Fact]
    public void A_shot_that_lands_while_the_curtain_closes_decides_nothing()
    {
        using var game = TestGame.InLevel("R,R");
        game.Fire(game.AimInto(new(2, 0)));
        // The scene change begins while the winning ball is still flying. Once leaving has
        // started, the hit must bring neither a star nor a cleared level.
        SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.Curtain);
        game.RunUntil(SceneType.Lobby);
        Assert.Equal((0, 0), (game.Stars, Record.GetGID()));
    }

    [Fact]
    public void No_shots_are_sold_once_the_level_is_won()
    {
        using var game = TestGame.InLevel("R,R", shots: 11, coins: 135);
        // These three shots stay away from the red pair and take the count from 11 to 8, low
        // enough for the icon to appear before the level is won.
        game.ShootInto(8, 0);
        game.ShootInto(7, 0);
        game.ShootInto(9, 0);
        game.RunUntil(() => game.Tappable("MoreBubblesByCoin") is not null);
        game.ShootInto(2, 0);
        Assert.Null(game.Tappable("MoreBubblesByCoin"));
        // Goes past the hidden icon and asks for the sale directly. The player has exactly the
        // price of 135, so a sale would leave 0 coins.
        game.Level.OpenMoreBubblePopup(PopupMoreBubbles.MoreBubblesPopupType.Coin);
        Assert.Equal((true, 135), (game.Level.isGameClear, PlayerDataManager.Instance.Coin));
    }

    [Fact]
    public void A_crash_during_the_finale_does_not_leave_the_level_to_earn_its_star_again()
    {
        using var game = TestGame.InLevel("R,R,,,N", shots: 31);
        game.ShootInto(2, 0);
        // Killed right after the winning shot, so the star and the cleared level must already be
        // saved when the finale starts, without waiting for its points.
        game.Restart(killed: true);
        game.ReachLobby();
        Assert.Equal((1, 1), (game.Stars, Record.GetGID()));
    }

    [Theory]
    [InlineData(134, 134, 10)]
    [InlineData(135, 0, 20)]
    [InlineData(1000, 865, 20)]
    public void Ten_more_shots_cost_135_coins_however_often_the_icon_is_tapped(int before, int after, int shots)
    {
        using var game = TestGame.InLevel("R,,,B", shots: 11, coins: before);
        // With 11 shots there is no offer yet; the next shot brings the count to 10 and the icon
        // with it.
        Assert.Null(game.Tappable("MoreBubblesByCoin"));
        game.Shoot(80);
        var icon = TestGame.ScreenPointOf(game.Level.buttonMoreBubble_Coin);
        // The taps come 0.2 s apart, faster than the purchase settles. 1000 coins would pay for
        // more than one sale, so 865 proves that just one went through.
        for (var tap = 0; tap < 4; tap++)
        {
            game.Tap(icon);
            game.Run(0.2f);
        }
        game.Run(1);
        Assert.Equal((after, $"{shots}"), (PlayerDataManager.Instance.Coin, game.Cannon.textCannonBallCount.Value));
        // The icon keeps running only for the player who could not pay; a purchase takes it away.
        Assert.Equal(before < 135, game.Level.buttonMoreBubble_Coin.IsRunning);
    }

    [Fact]
    public void Selected_start_items_are_used_up()
    {
        // The items are set before the level starts. The move item makes 20 shots into 23, and one
        // of each kind is used up, so 1, 2 and 3 become 0, 1 and 2.
        using var game = TestGame.InLevel(TestGame.Stage("R", shots: 20), () => Record.userData.startItemData = new()
        {
            moveCount = 1, chargeItemCount = 2, ranItemCount = 3,
            isMoveItemSelet = true, isChargeItemSelet = true, isRanItemSelet = true,
        });
        game.Run(1);
        Assert.True(game.Cannon.IsNextCannonBonus());
        Assert.Equal((23, 15, 4), (game.Cannon.remainCannonBallCount, game.Level.bombButton.bonusCount,
            game.Level.shootButton.bonusCount));
        Assert.True(Record.userData.startItemData is { moveCount: 0, chargeItemCount: 1, ranItemCount: 2 });
    }

    [Fact]
    public void Only_the_first_new_obstacle_is_explained_even_when_the_warning_replaces_the_start_notice()
    {
        using var game = TestGame.InLobby();
        // Two new obstacles are on the board, and 10 shots bring the low-shots warning at the very
        // start. Still, only one tutorial may be recorded: the chain, although it comes second on
        // the board.
        game.StartLevel(TestGame.Stage("SL:R,CH:B", shots: 10));
        game.RunUntil(PopupType.PopupObstacleTutorial);
        Assert.Equal([ObstacleTutorialType.Chain], Record.userData.tutorialData.completeObstacleTutorials);
    }

    [Fact]
    public void Running_out_of_shots_offers_to_continue_and_the_exit_asks_first()
    {
        using var game = TestGame.InLevel("R,,,B", shots: 2);
        game.Tap("OnPressEscapeButton");
        Assert.Equal(PopupType.PopupAsk, game.TopPopup);
        // The press begins while the question is open and ends after it has closed. Such a release
        // must not fire, so both shots remain.
        game.Press(new(360, 1000));
        PopupManager.Instance.Close();
        game.Release(new(360, 1000));
        Assert.Equal(2, game.Cannon.remainCannonBallCount);

        game.MissUntilOutOfShots();
        Assert.Equal(PopupType.PopupGameFail_Continue, game.TopPopup);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_play_test_returns_to_the_editor_won_or_lost_and_keeps_nothing(bool win)
    {
        using var game = TestGame.InEditor();
        // A snapshot of the whole record, compared at the end to show that a play test counts
        // neither as a play nor as a win or loss.
        var before = (game.Stars, Record.GetGID(), Record.GetPlayCount(), Record.GetClearCount(), Record.GetFailCount());
        GameManager.SetGameData(
            win ? TestGame.EasyStage(gid: 1) : TestGame.Stage("R,G,B,Y,R,G,B,Y,R,G,B", shots: 1), GameManager.GameMode.MapTool);
        SceneControlManager.Instance.LoadScene(SceneType.Game, SceneChangeEffect.None);
        game.RunUntil(() => game.Scene == SceneType.Game && game.Cannon.isCannonTurn);
        game.Fire(90);

        HashSet<PopupType> seen = [];
        // The condition also collects each popup on top while the game runs, so one that opened
        // only briefly is still caught.
        game.RunUntil(() =>
        {
            seen.Add(game.TopPopup);
            return game.Scene == SceneType.MapTool;
        });
        // Runs on after the return, so that a late popup or save would still be noticed.
        game.Run(2);
        Assert.Empty(seen.Intersect([PopupType.PopupGameClear, PopupType.PopupGameFail_Continue, PopupType.PopupGameFail_Retry]));
        Assert.Equal(before, (game.Stars, Record.GetGID(), Record.GetPlayCount(), Record.GetClearCount(), Record.GetFailCount()));
    }

    [Fact]
    public void One_caption_at_a_time_and_one_per_filling_of_a_gauge()
    {
        using var game = TestGame.InLevel("R,B");
        var (level, captions) = (game.Level, game.Level.objFreeBubble);
        bool[] Shown() => [.. captions.Select(caption => caption.Active)];

        // The gauge is filled to its mark, so a drop of 6 has two captions to offer, and only the
        // one for the full gauge may show.
        level.bombButton.AddBonusGauge(isAnimation: true, level.bombButton.bonusActiveCount);
        level.OnDropBubble(6);
        Assert.Equal([false, true, false], Shown());
        game.Run(2.5f);
        level.bombButton.Refresh();
        // The gauge is still full but has been announced already, and 5 dropped bubbles are too
        // few for praise, so nothing shows.
        level.OnDropBubble(5);
        Assert.Equal([false, false, false], Shown());

        level.OnDropBubble(6);
        Assert.Equal([true, false, false], Shown());
        // Each dropped bubble adds one, even beyond the full mark: 6 + 5 + 6 = 17.
        Assert.Equal(level.bombButton.bonusActiveCount + 17, level.bombButton.bonusCount);
        Assert.Equal("Fantastic!", captions[0].Get<Text>()!.Value);
    }

    [Fact]
    public void A_retry_keeps_its_colours()
    {
        // Each question mark is a cell whose colour is drawn at the start. Reloading the scene
        // must keep the drawn colours, and none may be left undrawn.
        var stage = TestGame.Stage("?,,?,,?,,?,,?,,?");
        using var game = TestGame.InLevel(stage);
        var first = game.Map;
        SceneControlManager.Instance.LoadScene(SceneType.Game, SceneChangeEffect.Curtain);
        game.RunUntil(SceneType.Game);
        Assert.Equal(first, game.Map);
        Assert.DoesNotContain('?', first);
    }
}
