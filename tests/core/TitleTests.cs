/*
 * Plays the title scene and the loading curtain inside a simulated game. Each test builds a
 * TestGame, taps a handler by name or runs a coroutine, and then lets RunUntil advance the game to
 * a scene, a popup or a condition. Managers are reached through static instances, so the game has
 * to exist before a test touches them.
 */
using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Tests;

public sealed class TitleTests
{
    [Theory]
    [InlineData(true, SceneType.Game)]
    [InlineData(false, SceneType.Lobby)]
    public void The_start_button_takes_a_new_player_straight_to_the_first_level(bool isNew, SceneType next)
    {
        using var game = TestGame.InRoom();
        PlayerDataManager.Instance.IsFirstAppInstall = isNew;
        var title = game.ShowTitle();

        game.Tap(nameof(title.OnPressGameStart));
        game.RunUntil(next);

        // Inactive objects are searched too, so a title that was merely hidden would fail here.
        Assert.Empty(game.App.Root.GetAll<SceneTitle>(includeInactive: true));
    }

    [Fact]
    public void The_title_comes_over_the_scene_shown_and_the_start_button_returns_to_it()
    {
        using var game = TestGame.InRoom();
        PlayerDataManager.Instance.IsFirstAppInstall = false;
        var scenes = SceneControlManager.Instance;
        var lobby = scenes.CurrentScene;
        var title = game.ShowTitle();
        // The lobby survives beneath the title, which is why the same object can be demanded again
        // after the tap.
        Assert.Equal((SceneType.Title, true), (scenes.CurrentSceneType, lobby.Exists()));

        game.Tap(nameof(title.OnPressGameStart));
        game.RunUntil(SceneType.Lobby);
        Assert.Same(lobby, scenes.CurrentScene);
        Assert.False(title.Exists());
    }

    [Fact]
    public void A_failed_download_offers_a_retry_which_starts_the_game()
    {
        using var game = TestGame.InRoom();
        var title = game.ShowTitle();
        (PlayerDataManager.Instance.IsFirstAppInstall, PlayerDataManager.Instance.PlayingEpisodeNo) = (false, 5);
        // The network must be down before CheckAssets runs and up again before OK is tapped, so
        // the first attempt fails and the second succeeds.
        game.Network.IsDown = true;

        title.Run(title.CheckAssets());
        game.RunUntil(PopupType.PopupConnectionLost);
        game.Network.IsDown = false;
        game.Tap("OnEventOK");
        game.RunUntil(SceneType.Lobby);

        Assert.True(BuildUpManager.Instance.IsShowing(5));
    }

    [Fact]
    public void The_dissolve_holds_a_still_of_the_screen_until_the_load_ends()
    {
        using var game = TestGame.WithManagers();
        var loading = SceneLoading.Template.Spawn();
        var still = loading.Node.GetBelow<SceneLoading_Dissolve>(includeInactive: true)!;

        var covering = loading.Run(loading.LoadingStart(LoadingType.Dissolve));
        game.RunUntil(() => covering.IsDone);
        // The still can be measured once the covering has finished; after the uncovering it is
        // gone and its node inactive.
        Assert.Equal(Screen.Size, still.loadingTexture?.Size);

        var uncovering = loading.Run(loading.LoadingEnd(LoadingType.Dissolve));
        game.RunUntil(() => uncovering.IsDone);
        Assert.Equal((null, false), (still.loadingTexture, still.Node.Active));
    }
}
