/*
 * Tests the lobby: what it offers on arrival, where its buttons lead, and how it takes input,
 * music and counters away and gives them back. Most tests start in a room, then tap a button or
 * send a build event through BuildUpManager.Dispatcher, which the lobby answers. Input.IsOpen,
 * Audio.Mixer and the hold flags of UIManager are shared state, so an effect that ends must
 * restore them. The last two tests cover resizing and the allocations of an idle lobby.
 */
using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;
using OrbitShore.Windowless;
using static OrbitShore.Game.QVBuildUp.BuildUpManager.eBuildEventType;

namespace OrbitShore.Tests;

public sealed class LobbyTests
{
    const int AllObjects = 12;

    static BuildUpManager Manager => BuildUpManager.Instance;

    /// <summary>
    /// The cast fails unless the lobby is the current scene.
    /// </summary>
    static SceneLobby Lobby => (SceneLobby)SceneControlManager.Instance.CurrentScene!;

    [Fact]
    public void The_first_launch_tells_the_story_and_the_second_offers_the_wheel()
    {
        using var game = new TestGame();
        game.RunUntil(PopupType.PopupEpisodeDialog);
        game.ReachLobby();
        Assert.Contains("Level 1", game.Texts());

        game.Restart();
        game.RunUntil(() => game.TopPopup != PopupType.PopupNone);
        Assert.Equal(PopupType.PopupDailyBonus, game.TopPopup);
    }

    /// <summary>
    /// With all objects built, the order is to accept the last task, then collect the reward, then
    /// unlock the next episode. A task that awaits acceptance comes before the reward.
    /// </summary>
    [Theory]
    [InlineData(3, false, false, PopupType.PopupTask)]
    [InlineData(AllObjects, true, false, PopupType.PopupTask)]
    [InlineData(AllObjects, false, false, PopupType.PopupEpisodeCompleteReward)]
    [InlineData(AllObjects, false, true, PopupType.PopupEpisodeUnlock)]
    public void The_task_button_leads_to_what_is_due(int built, bool awaitsAcceptance, bool isFinished, PopupType opens)
    {
        using var game = TestGame.InRoom(built: built, isFinished: isFinished);
        // Clears whatever opened on arrival, so the popup checked below can only come from the
        // button.
        PopupManager.Instance.CloseAllPopup(UseCloseEvent: false);
        BuildUpManager.TaskInProgress = awaitsAcceptance ? built : BuildUpManager.NoTask;
        game.Tap("OnPressTask");
        Assert.Equal(opens, game.TopPopup);
    }

    [Fact]
    public void A_finished_past_room_does_not_open_the_next_episode()
    {
        using var game = TestGame.InRoom(episode: 2, isFinished: true);
        Settings.Secure.Set(EpisodeKeys.ObjectState(1, 1), 1);
        // Puts a completed room 1 on show while finished episode 2 is being played. The button
        // must lead back to room 2 rather than judge by the room it sees.
        Manager.LoadEpisodeDataFromAssetBundle(1, SmallRoom.Of(1, SmallRoom.Thing(1)));
        game.Tap("OnPressTask");
        Assert.Equal((PopupType.PopupNone, true), (game.TopPopup, Manager.IsShowing(2)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_uncollected_reward_is_offered_on_arrival_even_after_an_update_added_episodes(bool wasLastEpisode)
    {
        using var game = TestGame.InLobby(new()
        {
            Prepare = _ =>
            {
                SavedGame.InEpisode(1, AllObjects);
                // Even with all episodes marked as cleared, the player must stay in episode 1
                // until its reward is collected.
                Settings.Secure.Set(PlayerDataManager.KEY_ALL_CLEARED_EPISODE, wasLastEpisode);
            },
        });
        Assert.Equal((PopupType.PopupEpisodeCompleteReward, true, 1), (game.TopPopup, Input.IsOpen, BuildUpManager.EpisodeNo));
    }

    /// <summary>
    /// The next level is the cleared one plus 1, kept between 1 and the maximum: 100 + 1 is cut to
    /// 100, and a maximum of 0 or -5 still opens level 1.
    /// </summary>
    [Theory]
    [InlineData(99, 100, 100)]
    [InlineData(100, 100, 100)]
    [InlineData(3, 0, 1)]
    [InlineData(3, -5, 1)]
    public void The_level_button_names_the_level_it_opens(int cleared, int maxLevel, int opens)
    {
        using var game = TestGame.InLobby();
        PlayerDataManager_Bubble.Instance.ClearStage(cleared, score: 0, starCount: 1);
        TestGame.UseEasyLevels(100, maxLevel);
        // Enters the lobby anew so that the button is set from the changed levels.
        SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.None);
        // Waits for the loading to begin; otherwise ReachLobby could be content with the old
        // lobby.
        game.RunUntil(() => SceneControlManager.Instance.IsLoadingScene);
        game.ReachLobby();
        PopupManager.Instance.CloseAllPopup(UseCloseEvent: false);
        Assert.Contains($"Level {opens}", game.Texts());
        Assert.DoesNotContain($"Level {opens + 1}", game.Texts());

        game.Tap("OnClickPlay");
        Assert.Equal($"Level {opens}", Assert.IsType<PopupGameStart>(PopupManager.Instance.CurrentPopup).textLevel.Value);
    }

    [Fact]
    public void The_buttons_are_out_of_reach_from_the_first_frame_of_a_build()
    {
        using var game = TestGame.InRoom();
        // The point is noted beforehand, because the button can no longer be found by name once it
        // is out of reach.
        var play = TestGame.ScreenPointOf(game.Tappable("OnClickPlay")!);
        Manager.Dispatcher(BuildStart);
        // No frame is run between the event and this tap, so the buttons must be blocked at once
        // and not when they have slid away.
        game.Tap(play);
        Assert.Equal(PopupType.PopupNone, game.TopPopup);

        game.Run(1);
        Manager.Dispatcher(BuildComplete);
        game.Run(0.6f);
        game.Tap(play);
        Assert.Equal(PopupType.PopupGameStart, game.TopPopup);
    }

    [Fact]
    public void The_ending_gives_back_input_music_and_buttons_and_points_to_the_next_room()
    {
        using var game = TestGame.InRoom(built: AllObjects, isFinished: true);
        Manager.Dispatcher(DialogStart);
        Manager.Dispatcher(EpisodeComplete);
        Assert.False(Input.IsOpen);

        // Input stays closed for the whole ending, about 7.6 s, and must come back without a tap.
        Assert.InRange(game.RunUntil(() => Input.IsOpen), 7.4f, 7.8f);
        game.Run(0.6f);
        Assert.Equal(1, Audio.Mixer.MusicVolume);
        Assert.NotNull(game.Tappable("OnPressTask"));
        Assert.Contains("New room!", game.Texts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_clear_reward_gives_back_input_and_counters_however_it_ends(bool isInterrupted)
    {
        using var game = TestGame.InRoom();
        // Sets the holds by hand, as they would stand while a reward is on its way to the
        // counters.
        UIManager.holdOnUpdateCoin = UIManager.holdOnUpdateSoftCoin = true;
        Lobby.CheatUpdateCoin();
        game.Run(1.5f);
        Assert.False(Input.IsOpen);

        if (isInterrupted)
            Lobby.Node.Destroy();
        else
            game.Run(2.1f);
        Assert.Equal((true, false, false), (Input.IsOpen, UIManager.holdOnUpdateCoin, UIManager.holdOnUpdateSoftCoin));
    }

    [Fact]
    public void The_room_and_its_blurred_picture_follow_the_window()
    {
        using var game = TestGame.InRoom();
        game.Resize(1080, 2340);
        game.Tap("OnClickPlay");
        Assert.Equal(1024, Manager.EpisodeCamera.View.Width, 0.1f);
        // Half the view's width of 1024 is 512, and the window's shape gives the height: 512 *
        // 2340 / 1080 = 1109.3, cut to 1109.
        Assert.Equal(new(512, 1109), BuildUpManager.textureGameBG?.Size);
    }

    [Fact]
    public void A_lobby_at_rest_allocates_only_when_its_icons_tick()
    {
        using var game = TestGame.InRoom(built: 6, stars: 9);
        game.Run(15);
        // These frames are not counted; they let allocations made on first use happen before the
        // measuring starts.
        for (var frame = 0; frame < 40; frame++)
            AllocatesInAFrame(game);
        // Of 60 frames, at most 2 may allocate, which leaves room for the icons' ticks.
        Assert.InRange(Enumerable.Range(0, 60).Count(_ => AllocatesInAFrame(game)), 0, 2);
    }

    /// <summary>
    /// Compares the bytes allocated on this thread before and after one step and one draw, so work
    /// on other threads goes unseen.
    /// </summary>
    static bool AllocatesInAFrame(TestGame game)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        game.Draw();
        return GC.GetAllocatedBytesForCurrentThread() != before;
    }
}
