/*
 * Plays the task list of the room inside a running game: tests open it, start or finish a task,
 * then compare the popup stack, the star count and the episode's progress. Each test starts its
 * own game through TestGame and disposes it at the end. The managers are reached through static
 * members, so a test reads them only after its game has started, and asks again after a restart.
 */
using System.Globalization;
using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;
using OrbitShore.Windowless;

namespace OrbitShore.Tests;

public sealed class TaskListTests
{
    static BuildUpManager Manager => BuildUpManager.Instance;

    [Fact]
    public void Nothing_interrupts_a_purchase_and_it_is_paid_once()
    {
        using var game = TestGame.InRoom(stars: 5);
        // The positions are taken before the list opens, so that later taps land where the lobby's
        // buttons are while the list lies over them.
        var buttons = Array.ConvertAll(["OnPressTask", "OnClickPlay", "OnPressEpisode"], name => game.Tappable(name)!);
        Vector2[] everywhere = [.. buttons.Select(TestGame.ScreenPointOf), new(360, 600), new(360, 440), new(668, 1233)];
        var sofa = Manager.ListActiveData[0];
        game.PressFirstTask();
        var list = PopupManager.Instance.CurrentPopup!;

        var began = Time.SinceLaunch;
        // Even turns press back and odd turns tap. With six points, turn 1 taps the first, turn 3
        // the second and turn 13 the first again. Only a result ends the loop, so the presses
        // themselves must let game time pass.
        for (var turn = 0; !list.HasResult; turn++)
        {
            Assert.Equal([list], PopupManager.Instance.Stack);
            if (turn % 2 == 0)
                game.PressBack();
            else
                game.Tap(everywhere[turn / 2 % everywhere.Length]);
        }

        // One star is paid, five becoming four; a second payment would leave three.
        Assert.Equal(4.85, Time.SinceLaunch - began, tolerance: 0.2);
        Assert.Same(sofa.images[0], sofa.ShownImage);
        Assert.Equal((4, false, false), (game.Stars, UIManager.holdOnUpdateSoftCoin, game.App.QuitRequested));
    }

    [Fact]
    public void The_price_and_the_object_are_one_write()
    {
        using var game = TestGame.InRoom(stars: 5);
        // This puts the state with five stars on disk, so the fallback has something from before
        // the purchase. Were price and object written separately, the fallback would hold one of
        // them, and either the stars or the task would differ below.
        Settings.Flush();
        game.PressFirstTask();

        // The store falls back on the write before the damaged one, which must hold no part of the purchase.
        game.Data.Write("progress.dat", "torn"u8);
        game.Restart(killed: true);
        game.ReachLobby();
        Assert.Equal((5, 0, BuildUpManager.NoTask), (game.Stars, Manager.GetEpisodeProgress(0), BuildUpManager.TaskInProgress));
    }

    [Fact]
    public void The_star_counter_is_let_go_when_a_purchase_is_swept_away()
    {
        using var game = TestGame.InRoom(stars: 5);
        game.PressFirstTask();
        Assert.True(UIManager.holdOnUpdateSoftCoin);
        // Without the close event the list cannot release the counter in its usual closing step,
        // so the release has to happen on this path too.
        PopupManager.Instance.CloseAllPopup(UseCloseEvent: false);
        Assert.False(UIManager.holdOnUpdateSoftCoin);
    }

    /// <summary>
    /// Turkish and Azerbaijani both turn i into İ. The Azerbaijani player is shown an English
    /// title, which must keep its plain I, so the capitals follow the text's language and not the
    /// player's culture.
    /// </summary>
    [Theory]
    [InlineData("az-Latn-AZ", "THE GALLEY KITCHEN")]
    [InlineData("tr-TR", "GEMİ MUTFAĞI")]
    [InlineData("de-DE", "DIE KOMBÜSE")]
    public void The_title_is_in_capitals_of_the_language_it_is_written_in(string culture, string title)
    {
        using var game = TestGame.InLobby(new()
        {
            Culture = CultureInfo.GetCultureInfo(culture),
            Prepare = _ => SavedGame.InEpisode(2, built: 0),
        });

        game.Tap("OnPressTask");

        Assert.Equal(PopupType.PopupTask, game.TopPopup);
        Assert.Contains(title, game.Texts());
    }

    [Fact]
    public void Without_enough_stars_the_next_level_is_offered()
    {
        using var game = TestGame.InRoom(stars: 0);
        game.PressFirstTask();
        Assert.Equal([PopupType.PopupGamePlay], PopupManager.Instance.Stack.Select(popup => popup.popupType));
        Assert.Equal((0, BuildUpManager.NoTask), (Manager.GetEpisodeProgress(0), BuildUpManager.TaskInProgress));
    }

    [Fact]
    public void A_task_is_ticked_off_at_the_next_opening_and_without_a_dialogue_the_list_stays()
    {
        using var game = TestGame.InRoom(stars: 5);
        ServerDataTable.Instance.m_listTableEpisodeDialog.Clear();
        // Things 2 and 4 wait for thing 1, while thing 3 is open from the start. One of four built
        // makes the 25% expected below.
        game.ShowRoom(SmallRoom.Thing(1), SmallRoom.Thing(2, after: [1]), SmallRoom.Thing(3), SmallRoom.Thing(4, after: [1]));
        game.BuildFirstTask();

        game.Tap("OnPressTask");
        game.Run(0.5f);
        Assert.Contains("0%", game.Texts());
        game.PressBack();
        game.Run(3);

        var list = Assert.IsType<PopupBuildUpTask>(PopupManager.Instance.CurrentPopup);
        Assert.Contains("25%", game.Texts());
        // Sorted from the top down, the row that was already there comes first and the two that
        // thing 1 opened follow it. Row 2 is therefore thing 4.
        Assert.Equal([3, 2, 4], list.Node.GetAll<TaskListItem>().OrderBy(row => -row.Node.Position.Y).Select(row => row.Id));

        game.Tap(list.Rows[2].Node.Find("OnPressTaskButton")!);
        Assert.Equal((3, 4), (game.Stars, BuildUpManager.TaskInProgress));
    }

    [Fact]
    public void After_a_task_that_is_not_the_last_the_list_stays_behind_its_dialogue_and_leaves_with_it()
    {
        using var game = TestGame.InRoom(stars: 5);
        game.BuildFirstTask();
        game.AcceptTask();
        Assert.Equal(PopupType.PopupEpisodeDialog, game.TopPopup);

        game.Run(2);
        // The dialogue is on top of the stack, so the list is the entry just below it.
        var list = Assert.IsType<PopupBuildUpTask>(PopupManager.Instance.Stack[^2]);
        Assert.Contains("8%", game.Texts());
        Assert.InRange(TestGame.ScreenPointOf(list.Rows[0].Node).Y, 0, Screen.Size.Y);

        game.ReadDialogue();
        game.RunUntil(PopupType.PopupNone);
    }
}
