/*
 * Plays the clear bonus popup, the score slider and the guide popup inside a simulated game,
 * opening each by a direct call instead of a tap in the lobby. A test creates its own TestGame,
 * writes balances and spec rows straight into the singleton managers, then alternates taps with
 * simulated time before it asserts. The order matters: the reward table and the coins are set
 * before the box is tapped, and the game is run on after a claim so that the popup can come back
 * to the top.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public class DormantPlayTests
{
    /// <summary>
    /// The first prize is 12, from the table, after 9 cleared levels, but 30, which no row holds,
    /// after 10. With 12 the second balance is 12 - 10 + 3 = 5, and with 30 it is 23.
    /// </summary>
    [Theory]
    [InlineData(9, 12)]
    [InlineData(10, 30)]
    public void The_first_bonus_box_is_free_the_next_costs_ten_and_the_boxes_outlast_their_rewards(int cleared, int firstPrize)
    {
        using var game = TestGame.InLobby();
        var wallet = PlayerDataManager.Instance;
        wallet.SetCoin(0);
        PlayerDataManager_Bubble.Instance.userData.commonData.gid = cleared;
        // The row with prob 0 must never be drawn, and its 999 coins would give it away. Box 2 has
        // no row at all, yet opening it still has to pay 3 coins.
        SpecDataManager.Instance.data.specClearBonus =
        [
            new() { box_no = 1, item_type = 1, item_amount = 999, prob = 0 },
            new() { box_no = 1, item_type = 1, item_amount = 12, prob = 5 },
        ];
        PopupManager.Instance.Open(PopupType.PopupClearBonus);

        foreach (var balance in new[] { firstPrize, firstPrize - 10 + 3 })
        {
            game.Tap("OnClickGetReward");
            game.Tap("OnPressClaim");
            game.Run(1.5f);
            Assert.Equal((balance, PopupType.PopupClearBonus), (wallet.Coin, game.TopPopup));
        }

        // With 9 coins the next box is one coin out of reach, so the tap must open the shop and
        // leave the balance alone.
        wallet.SetCoin(9);
        game.Tap("OnClickGetReward");
        Assert.Equal((9, PopupType.PopupCoinShop), (wallet.Coin, game.TopPopup));
    }

    /// <summary>
    /// Item type 9 yields no reward, so the second box stays shut and the 12 coins remain. Type 2
    /// yields a bomb, so 12 - 10 = 2 coins are left.
    /// </summary>
    [Theory]
    [InlineData(9, 12, 0, false)]
    [InlineData(2, 2, 1, true)]
    public void A_paid_bonus_box_takes_its_coins_only_with_a_reward_and_in_the_same_write(
        int itemType, int coins, int bombs, bool opens)
    {
        using var game = TestGame.InLobby();
        var (wallet, player) = (PlayerDataManager.Instance, PlayerDataManager_Bubble.Instance);
        wallet.SetCoin(0);
        var before = player.GetSpecialCannonCount(SpecialCannonType.Bomb);
        SpecDataManager.Instance.data.specClearBonus =
        [
            new() { box_no = 1, item_type = 1, item_amount = 12, prob = 1 },
            new() { box_no = 2, item_type = itemType, item_idx = 1, item_amount = 1, prob = 1 },
        ];
        var popup = PopupManager.Instance.Open<PopupClearBonus>(PopupType.PopupClearBonus);
        game.Tap("OnClickGetReward");
        game.Tap("OnPressClaim");
        game.Run(1.5f);
        game.Tap("OnClickGetReward");
        Assert.Equal((coins, opens), (wallet.Coin, popup.boxes[1].IsOpened()));

        // The second box is never claimed before the kill, so coins and bomb can only match
        // afterwards if both were already saved when the box opened.
        game.Restart(killed: true);
        game.ReachLobby();
        Assert.Equal((coins, before + bombs), (wallet.Coin, player.GetSpecialCannonCount(SpecialCannonType.Bomb)));
    }

    /// <summary>
    /// A threshold counts as soon as it is equalled: 3000 lights two stars. The slider's value
    /// stops at the last threshold, so 9000 reads 6000 with three stars.
    /// </summary>
    [Theory]
    [InlineData(999, 999, 0)]
    [InlineData(3000, 3000, 2)]
    [InlineData(9000, 6000, 3)]
    public void The_score_slider_earns_a_star_for_each_threshold_reached(int score, float value, int stars)
    {
        using var game = TestGame.WithManagers();
        var slider = ScoreSlider.Layout(width: 400);
        game.Attach(Kit.Screen(Depths.Scene, slider));
        slider.InitSlider([1000, 3000, 6000]);
        slider.SetSliderScore(score);
        game.Run(3);
        Assert.Equal((value, stars), (slider.Value, slider.imageStars.Count(mark => mark.Node.Children[0].Active)));
    }

    [Fact]
    public void The_guide_shows_one_page_and_points_where_it_is_told()
    {
        using var game = TestGame.WithManagers();
        var guide = PopupManager.Instance.Create<PopupLiteTutorial>(PopupType.PopupLiteTutorial);
        // The position is a fraction of the screen: 0.25 and 0.75 land on (180, 960), which fits a
        // screen of 720 by 1280. The back key pressed next must not close the guide.
        guide.Open(tutorialIndex: 2, sceneType: 1, descPosition: 3, "", "Tap here", aniType: 6, pos: new(0.25f, 0.75f, 0));
        game.PressBack();
        game.Run(1);

        var page = Assert.Single(guide.MainView.Children, child => child.Active);
        Assert.Equal(("0", -364), (page.Name, page.Position.Y));
        Assert.Contains("Tap here", game.Texts());
        Assert.InRange(Vector2.Distance(new(180, 960), TestGame.ScreenPointOf(page.Find("Tutorial")!)), 0, 1);
    }
}
