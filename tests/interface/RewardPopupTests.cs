/*
 * Checks how granted rewards are presented: the popup's slots, coins flying to the counter, queued
 * grants and their close events, and the timing of explanatory pictures. Grants go through
 * GetReward, which adds to the balance and holds the coin counter back until the popup's flight,
 * or its removal, lets it go.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class RewardPopupTests
{
    /// <summary>
    /// Exactly three rewards fill the slots without a note. It appears only when some are left
    /// over, as with six.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(3, 3, false)]
    [InlineData(6, 3, true)]
    public void Three_slots_show_and_a_note_tells_of_the_rest(int rewards, int slots, bool note)
    {
        using var game = TestGame.InLobby();
        var closed = 0;
        PlayerDataManager_Bubble.Instance.GetReward(
            [.. Enumerable.Range(1, rewards).Select(amount => new RewardData(RewardType.Bomb, amount))], false, () => closed++);
        game.Step();

        Assert.Equal(slots, PopupManager.Instance.CurrentPopup!.Node.Branch().Count(node => node.Name == "Slot"));
        Assert.Equal(note, game.Texts().Contains("And also"));
        // Nothing flies for these items, so input is open after one step and the claim button can
        // be tapped at once.
        Assert.True(Input.IsOpen, "Balls don't fly.");
        game.Tap("OnPressClaim");
        game.RunUntil(PopupType.PopupNone);
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// Place 0 has a slot of its own. Place 4 is the fifth reward, beyond the three slots, and its
    /// coins must fly all the same.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Coins_fly_to_the_counter_from_any_place_in_the_list(int place)
    {
        using var game = TestGame.InLobby();
        var (counter, before) = (UIManager.Instance.updateCoin, PlayerDataManager.Instance.Coin);
        PlayerDataManager_Bubble.Instance.GetReward([.. Enumerable.Range(0, 5)
            .Select(i => i == place ? new RewardData(RewardType.Coin, 95) : new(RewardType.Shoot, 1))]);

        game.Run(0.9f);
        Assert.Equal(before, counter.Shown);
        game.Run(3);
        Assert.Equal((PopupType.PopupRewardItems, before + 95), (game.TopPopup, counter.Shown));
        // 95 coins make three pieces, 95 / 30 rounded down, and each one sounds as it lands.
        Assert.Equal(3, game.Sounds.Count(clip => clip == SoundSFX.Clips[SFXIndex.GetCoinEnd]));
    }

    [Fact]
    public void Grants_in_a_row_are_shown_one_after_another_each_with_its_own_close_event()
    {
        using var game = TestGame.InLobby();
        int[] amounts = [40, 50, 60];
        List<int> closed = [];
        foreach (var amount in amounts)
            PlayerDataManager_Bubble.Instance.GetReward([new(RewardType.Coin, amount)], false, () => closed.Add(amount));

        foreach (var amount in amounts)
        {
            // Time for the popup to appear and its coins to land, so that the claim button takes
            // the tap.
            game.Run(4);
            Assert.Contains($"x {amount}", game.Texts());
            game.Tap("OnPressClaim");
        }
        game.RunUntil(PopupType.PopupNone);

        Assert.Equal(amounts, closed);
        // The starting 100 plus 40, 50 and 60.
        Assert.Equal(250, UIManager.Instance.updateCoin.Shown);
    }

    [Fact]
    public void A_reward_popup_taken_away_unseen_lets_the_counter_go()
    {
        using var game = TestGame.InLobby();
        PlayerDataManager_Bubble.Instance.GetReward(new RewardData(RewardType.Coin, 50));

        // The popup is removed before a frame has run, so no flight will ever release the counter.
        // It must still go from 100 to 150.
        PopupManager.Instance.CloseAllPopup(UseCloseEvent: false);
        game.Step();

        Assert.Equal(150, UIManager.Instance.updateCoin.Shown);
    }

    [Fact]
    public void The_fan_page_rewards_only_the_first_visit()
    {
        using var game = TestGame.InLobby();
        var before = PlayerDataManager.Instance.SoftCoin;
        for (var visit = 0; visit < 2; visit++)
        {
            PopupManager.Instance.Open(PopupType.PopupLikeFanPage);
            game.Tap("OnEventPressLink");
            // Killed without an orderly quit, so the visit has to be saved at the moment of the
            // press or the second one would be rewarded again.
            game.Restart(killed: true);
            game.ReachLobby();
        }
        Assert.Equal((before + 200, 2), (PlayerDataManager.Instance.SoftCoin, game.OpenedAddresses.Count));
    }

    [Theory]
    [InlineData(PopupType.PopupPiggyBankInfo, new[] { 0.2, 1.5, 2.8 })]
    [InlineData(PopupType.PopupSeasonEventInfo, new[] { 0.2, 1.5 })]
    public void An_explanation_brings_in_its_pictures_one_after_another(PopupType type, double[] times)
    {
        using var game = TestGame.InLobby();
        var parts = PopupManager.Instance.Open(type)!.Node.Find("Steps")!.Children;
        var opened = game.SecondsPlayed;
        game.Step();

        var shownAt = new double?[parts.Count];
        while (game.SecondsPlayed - opened < 4)
        {
            game.Step();
            // The ??= keeps the first moment at which a part is seen active and ignores later
            // frames.
            foreach (var (i, part) in parts.Index())
                shownAt[i] ??= part.Active ? game.SecondsPlayed - opened : null;
        }

        // The pictures come first, followed by one arrow between each two: three pictures and two
        // arrows make five.
        Assert.Equal(times.Length * 2 - 1, parts.Count);
        // Zip ends with the shorter list, so exact times are checked for the pictures, while the
        // arrows need only appear.
        Assert.All(times.Zip(shownAt), step => Assert.Equal(step.First, step.Second!.Value, tolerance: 0.04));
        Assert.All(shownAt.Skip(times.Length), arrow => Assert.NotNull(arrow));
    }
}
