/*
 * Tests that the gift for a finished episode is paid exactly once, whatever the player presses and
 * wherever the game is cut off. Each test starts with all 12 objects built, notes the belongings
 * and compares them after collecting, restarting or accepting the last task.
 * BuildUpManager.IsRewardTaken is the receipt that must agree with what was paid.
 */
using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;
using OrbitShore.Windowless;

namespace OrbitShore.Tests;

public sealed class EpisodeRewardTests
{
    [Fact]
    public void The_gift_cannot_be_dismissed_and_pays_once_however_often_it_is_tapped()
    {
        using var game = TestGame.InRoom(built: 12);
        var before = game.Belongings;
        for (var frame = 0; frame < 120; frame++)
            game.PressBack();
        Assert.Equal((PopupType.PopupEpisodeCompleteReward, before), (game.TopPopup, game.Belongings));

        // The limit of 300 ends the loop if the popup never closes; the assertions then fail
        // instead of the test hanging.
        for (var taps = 0; taps < 300 && game.TopPopup == PopupType.PopupEpisodeCompleteReward; taps++)
            game.Tap(new Vector2(20, 640));
        Assert.Equal(before.WithEpisodeReward(), game.Belongings);
        Assert.Equal((true, true, false), (BuildUpManager.IsRewardTaken, Input.IsOpen, UIManager.holdOnUpdateCoin));
    }

    [Fact]
    public void The_gift_and_its_receipt_are_one_write()
    {
        using var game = TestGame.InRoom(built: 12);
        var before = game.Belongings;
        // Writes the state before the gift to disk, which gives the store a complete earlier write
        // to return to.
        Settings.Flush();
        game.Run(1.1f);
        game.Tap("OnPressAcceptReward");
        game.RunUntil(() => BuildUpManager.IsRewardTaken);

        // The store falls back on the write before the damaged one, which must hold no part of the gift.
        game.Data.Write("progress.dat", "torn"u8);
        game.Restart(killed: true);
        game.ReachLobby();
        // The gift is on offer again and nothing of it is owned. Had the two been written apart,
        // one could have survived without the other.
        Assert.Equal((PopupType.PopupEpisodeCompleteReward, before), (game.TopPopup, game.Belongings));
    }

    [Fact]
    public void A_gift_collected_in_the_lobby_is_not_offered_again_when_the_last_task_is_ticked_off()
    {
        using var game = TestGame.InLobby(new()
        {
            Prepare = _ =>
            {
                SavedGame.InEpisode(1, built: 12, stars: 1);
                // The last object stands, but its task still awaits acceptance, so the gift can be
                // collected before the task is ticked off.
                Settings.Secure.Set(EpisodeKeys.TaskProgress(1), 12);
            },
        });
        var before = game.Belongings;
        game.CollectEpisodeReward();
        game.ReachLobby();

        game.AcceptTask();
        game.ReadDialogue();
        Assert.Equal((PopupType.PopupEpisodeComplete, before.WithEpisodeReward()), (game.TopPopup, game.Belongings));
        Assert.Equal(3, game.RunUntil(() => BuildUpManager.Instance.IsEndingShown), 0.4f);
    }
}
