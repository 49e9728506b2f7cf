/*
 * Covers the way into a level: the start popup with its items, stars and gift, the choice of the
 * next level, and the notice shown as play begins. AtStartPopup prepares levels and coins in the
 * lobby and opens the popup; the tests then buy, toggle or start and compare the wallet with the
 * stored items. The notice tests work with elapsed time, since a notice closes by itself and may
 * be covered or replaced before that.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public class LevelStartTests
{
    static PlayerDataManager_Bubble Player => PlayerDataManager_Bubble.Instance;

    /// <summary>
    /// Read through the current player on each use, so it still gives the stored items after a
    /// restart.
    /// </summary>
    static UserStartItemData Items => Player.userData.startItemData;

    [Fact]
    public void A_bought_start_item_survives_a_crash_together_with_its_price()
    {
        // 40 coins are exactly the price of the move item, so the kill has to leave both halves of
        // the sale: no coins, and one item that is still selected.
        using var game = AtStartPopup(gid: 1, coins: 40, out _);
        game.Tap("OnClickBuyMove");

        game.Restart(killed: true);
        game.ReachLobby();
        Assert.Equal((0, 1, true), (PlayerDataManager.Instance.Coin, Items.moveCount, Items.isMoveItemSelet));
    }

    [Fact]
    public void An_owned_item_only_toggles_and_the_chosen_ones_go_into_the_level()
    {
        using var game = AtStartPopup(gid: 2, coins: 200, out _);
        game.Tap("OnClickBuyMove");
        game.Tap("OnClickBuyChargeItem");
        game.Tap("OnClickBuyRandomItem");
        // The second tap on the charge item only deselects it. The three purchases come to 170 of
        // the 200 coins, so a second charge would not leave 30.
        game.Tap("OnClickBuyChargeItem");
        Assert.Equal(30, PlayerDataManager.Instance.Coin);

        game.Tap("OnClickGamePlay");
        game.RunUntil(SceneType.Game);
        Assert.Equal((2, 8, true),
            (GameManager.GetCurrentMapGID(), game.Cannon.remainCannonBallCount, game.Cannon.IsNextCannonBonus()));
        // The move and random items went into the level and are gone; the deselected charge item
        // is still owned.
        Assert.Equal((0, 1, 0), (Items.moveCount, Items.chargeItemCount, Items.ranItemCount));

        var popup = OpenStartPopup(gid: 3);
        Assert.DoesNotContain(popup.btnStartItem, item => item.isItemSelect);
        // A price is shown only for items the player does not own, so the middle one, the charge
        // item, shows none.
        Assert.Equal([true, false, true], popup.btnStartItem.Select(item => item.txtCoinPrice.IsRunning));
    }

    [Fact]
    public void An_item_out_of_reach_leads_to_the_coin_shop()
    {
        using var game = AtStartPopup(gid: 1, coins: 39, out _);
        game.Tap("OnClickBuyMove");
        Assert.Equal((PopupType.PopupCoinShop, 39, 0), (game.TopPopup, PlayerDataManager.Instance.Coin, Items.moveCount));
    }

    /// <summary>
    /// The gift appears at levels 10 and 20 but not at 11, and it disappears once the level is
    /// cleared.
    /// </summary>
    [Theory]
    [InlineData(10, false, true, 0)]
    [InlineData(10, true, false, 2)]
    [InlineData(11, false, false, 0)]
    [InlineData(20, false, true, 0)]
    public void The_popup_shows_earned_stars_and_the_gift_of_an_uncleared_tenth_level(
        int gid, bool cleared, bool gift, int stars)
    {
        using var game = AtStartPopup(gid, coins: 0, out var popup);
        if (cleared)
            Player.ClearStage(gid, score: 3000, starCount: 2);
        // The popup was filled before the clear, so its data is set again to pick up the new
        // stars.
        popup.SetData(gid);
        Assert.Equal((gift, stars), (popup.giftBox.Active, popup.starUI.onStars.Count(star => star.Node.Active)));
    }

    /// <summary>
    /// The level played is the smallest of cleared + 1, the rows in the table and the maximum
    /// level: 3 cleared with 5 rows and a maximum of 3 gives 3, not 4.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 5, 2)]
    [InlineData(3, 5, 3, 3)]
    [InlineData(3, 3, 100, 3)]
    public void The_play_prompt_stops_at_the_last_level_there_is(int cleared, int rows, int maxLevel, int plays)
    {
        using var game = TestGame.InLobby();
        TestGame.UseEasyLevels(rows, maxLevel);
        Player.ClearStage(cleared, score: 0, starCount: 1);
        PopupManager.Instance.Open(PopupType.PopupGamePlay);

        game.Tap("OnClickPlay");
        game.Tap("OnClickGamePlay");
        game.RunUntil(SceneType.Game);
        Assert.Equal(plays, GameManager.GetCurrentMapGID());
    }

    [Fact]
    public void A_notice_that_replaces_the_start_notice_still_leads_to_one_tutorial()
    {
        using var game = TestGame.InLobby();
        var stage = TestGame.Stage("R,G,B,Y,R,G,B,Y,R,G,B", shots: 11, balls: "R,R");
        stage.SetBubble(new(0, 0), new Bubble_Diamond());
        game.StartLevel(stage);
        var notice = PopupManager.Instance.CurrentPopup;

        game.RunUntilTurn();
        // The first shot takes 11 down to 10 while the start notice is still open. The warning has
        // to reuse that popup and change its animation, and the tutorial waiting behind it must
        // not be lost.
        game.Shoot(90);
        Assert.Same(notice, PopupManager.Instance.CurrentPopup);
        Assert.Equal("Left10", notice!.Node.Require<Animator>().Current!.Name);

        game.RunUntil(PopupType.PopupObstacleTutorial);
        Assert.Contains(SoundSFX.Clips[SFXIndex.QV_in_alert_10move], game.Sounds);
        Assert.Contains("Diamond", game.Texts());
        // After this tutorial nothing more may open, which shows that the replaced notice did not
        // lead to a second one.
        game.Tap("OnEventClose");
        game.Run(3);
        Assert.Equal(PopupType.PopupNone, game.TopPopup);
    }

    [Fact]
    public void A_covered_notice_waits_for_its_turn_and_closes_once()
    {
        using var game = TestGame.InLevel("R,B");
        var closes = 0;
        game.Level.ShowInGameNotice(PopupInGameNotice.NoticeType.Left10, () => closes++);
        // The question covers the notice for 3 seconds, longer than it would normally stay, yet
        // its callback must not run until it has been uncovered.
        game.Tap("OnPressEscapeButton");
        game.Run(3);
        Assert.Equal((0, PopupType.PopupAsk), (closes, game.TopPopup));

        game.Tap("SelectYes");
        game.Run(3);
        Assert.Equal((1, PopupType.PopupNone), (closes, game.TopPopup));
    }

    [Fact]
    public void The_start_notice_is_seen_after_the_curtain_has_opened()
    {
        using var game = TestGame.InLobby();
        TestGame.UseEasyLevels(1);
        game.Tap("OnClickPlay");
        game.Tap("OnClickGamePlay");
        game.RunUntil(SceneType.Game);
        // The wait is measured from the arrival in the game scene. Less than a second would mean
        // that the notice had used up its time behind the curtain.
        Assert.InRange(game.RunUntil(PopupType.PopupNone), 1, 2);
    }

    static TestGame AtStartPopup(int gid, int coins, out PopupGameStart popup)
    {
        var game = TestGame.InLobby();
        // Twenty levels cover every gid the tests here ask for, up to the gift at level 20.
        TestGame.UseEasyLevels(20);
        PlayerDataManager.Instance.SetCoin(coins);
        popup = OpenStartPopup(gid);
        return game;
    }

    static PopupGameStart OpenStartPopup(int gid)
    {
        var popup = PopupManager.Instance.Open<PopupGameStart>(PopupType.PopupGameStart);
        // The popup learns its level only from this call, so it must follow the opening and come
        // before any tap.
        popup.SetData(gid);
        return popup;
    }
}
