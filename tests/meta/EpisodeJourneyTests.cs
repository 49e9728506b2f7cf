/*
 * Plays whole stretches of the decorating loop and checks what is left after the process is killed
 * along the way. The first test goes through the entire first room; the other two stop a purchase
 * or the end of an episode at chosen moments, restart, and finish whatever is still due. Stars,
 * belongings and episode are compared with values taken before the action, so both a loss and a
 * double payment show up. PlayUpTo and EnterNextEpisode hold the shared steps.
 */
using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Tests;

/// <summary>The decorating loop from end to end, with the shipped episodes and nothing but a player's input.</summary>
public sealed class EpisodeJourneyTests
{
    static BuildUpManager Manager => BuildUpManager.Instance;

    [Fact]
    public void A_new_player_restores_the_first_room_and_moves_into_the_second()
    {
        using var game = new TestGame();
        game.RunUntil(PopupType.PopupEpisodeDialog);
        // ReadDialogue returns the lines it plays, and their running total is compared with the
        // table after the last task.
        var lines = game.ReadDialogue().Count;
        PlayerDataManager.Instance.IncreaseSoftCoin(15);
        // Taken before any task, so that at the end the one difference allowed is a single episode
        // reward.
        var before = game.Belongings;

        while (!Manager.IsPlayingEpisodeComplete)
        {
            game.BuildFirstTask();
            game.AcceptTask();
            lines += game.ReadDialogue().Count;
            // The task list may still be on top after the dialogue; going on too early would press
            // into it.
            game.RunUntil(() => game.TopPopup != PopupType.PopupTask);
        }
        // Equal counts mean that no row of episode 1 was left out or played twice.
        Assert.Equal(ServerDataTable.Instance.m_listTableEpisodeDialog.Count(row => row.episode == 1), lines);

        game.CollectEpisodeReward();
        Assert.Equal(PopupType.PopupEpisodeComplete, game.TopPopup);
        game.RunUntil(() => Manager.IsEndingShown);
        game.RunUntil(() => !Manager.IsEndingShown);

        EnterNextEpisode(game);
        Assert.Contains(game.ReadDialogue(), line => line.StartsWith("Paloma: ", StringComparison.Ordinal));
        Assert.Equal(PopupType.PopupRating, game.TopPopup);

        // A killed restart has to rely on what was saved along the way.
        game.Restart(killed: true);
        game.ReachLobby();
        Assert.Equal((2, 1, before.WithEpisodeReward()), (game.Episode, game.Stars, game.Belongings));
        Assert.Equal((true, 0), (Manager.IsShowing(2), Manager.GetEpisodeProgress(0)));
    }

    // The tap, the stars in the air, the list leaving, the bare room, the object landing, its sparkle, the lobby again.
    [Theory]
    [InlineData(0), InlineData(0.5f), InlineData(1.8f), InlineData(2.5f), InlineData(3.25f), InlineData(4.5f), InlineData(6)]
    public void A_kill_during_a_purchase_keeps_the_object_and_takes_its_price_once(float seconds)
    {
        using var game = TestGame.InRoom(stars: 3);
        game.PressFirstTask();
        game.Run(seconds);
        game.Restart(killed: true);
        game.ReachLobby();

        game.AcceptTask();
        Assert.NotEmpty(game.ReadDialogue());
        // From 3 stars to 2 is one price of 1, and one object has a state other than 0, even when
        // the kill came right after the tap.
        Assert.Equal((2, 1), (game.Stars, Manager.dicUserEpisodeData.Values.Count(state => state != 0)));
        Assert.Null(Manager.GetEpisodeItemOrNull(1));
    }

    [Theory]
    [InlineData("purchase", 0), InlineData("purchase", 4)]
    [InlineData("acceptance", 0.1f), InlineData("acceptance", 1), InlineData("acceptance", 4)]
    [InlineData("gift", 0), InlineData("gift", 1), InlineData("gift", 1.95f), InlineData("gift", 2.05f), InlineData("gift", 2.3f)]
    [InlineData("gift", 4), InlineData("gift", 6), InlineData("gift", 10), InlineData("gift", 20)]
    public void A_kill_on_the_way_out_of_an_episode_loses_nothing_and_pays_nothing_twice(string during, float seconds)
    {
        using var game = TestGame.InRoom(built: 11, stars: 5);
        // Eleven objects built leave one task, so Single holds. The price must be read now, as the
        // purchase takes the task off the list.
        var (before, price) = (game.Belongings, Manager.ListActiveData.Single().table.price);
        PlayUpTo(game, during);
        game.Run(seconds);
        game.Restart(killed: true);

        game.ReachLobby();
        // Depending on the moment of the kill, the gift may be paid already or still be on offer.
        if (game.TopPopup == PopupType.PopupEpisodeCompleteReward)
            game.CollectEpisodeReward();
        game.ReachLobby();
        // A task still in progress was bought but not accepted before the kill, so its dialogue
        // and the ending are still to come.
        if (BuildUpManager.TaskInProgress != BuildUpManager.NoTask)
        {
            game.AcceptTask();
            game.ReadDialogue();
            game.RunUntil(() => Manager.IsEndingShown);
            game.RunUntil(() => !Manager.IsEndingShown);
        }
        EnterNextEpisode(game);
        Assert.Equal((2, 5 - price, before.WithEpisodeReward()), (game.Episode, game.Stars, game.Belongings));
    }

    /// <summary>
    /// The stages build on each other: acceptance includes the purchase, and a gift includes both.
    /// It returns right after the tap that starts the stage, so the caller's seconds count from
    /// there.
    /// </summary>
    static void PlayUpTo(TestGame game, string stage)
    {
        game.PressFirstTask();
        if (stage == "purchase")
            return;
        game.Tap("OnPressTask");
        if (stage == "acceptance")
            return;
        game.RunUntil(PopupType.PopupEpisodeDialog);
        game.Tap("OnPressSkipButton");
        game.RunUntil(() => game.Texts().Contains("Tap to open"));
        game.Tap("OnPressAcceptReward");
    }

    /// <summary>
    /// Expects the lobby with the next episode ready to unlock, and returns when that episode's
    /// first dialogue is open.
    /// </summary>
    static void EnterNextEpisode(TestGame game)
    {
        game.Tap("OnPressTask");
        game.Tap("OnPressUnlock");
        game.RunUntil(PopupType.PopupEpisodeDialog);
    }
}
