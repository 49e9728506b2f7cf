/*
 * Follows SceneControlManager through whole scene changes, each starting from a game in the lobby.
 * LoadScene only begins a change; the tests then run the game with RunUntil, which also returns
 * the seconds it took, until the new scene has arrived. Between them they fix what a change does
 * to the old scene, to input, to popups opened meanwhile and to routines still running.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public class SceneTests
{
    static SceneControlManager Scenes => SceneControlManager.Instance;

    /// <summary>
    /// The totals are 1.4, 2.3, 3.4 and 0.8 seconds. The tolerance of 0.1 s lies only above them,
    /// so a change that ends too early fails as well.
    /// </summary>
    [Theory]
    [InlineData(SceneChangeEffect.Color, 0.6f + 0.8f)]
    [InlineData(SceneChangeEffect.PaintRoller, 1.5f + 0.8f)]
    [InlineData(SceneChangeEffect.Curtain, 1.7f + 1.7f)]
    [InlineData(SceneChangeEffect.None, 0.8f)]
    public void A_change_replaces_the_scene_in_the_time_of_its_cover(SceneChangeEffect effect, float seconds)
    {
        using var game = TestGame.InLobby();
        var lobby = Scenes.CurrentScene;
        Scenes.LoadScene(SceneType.Game, effect);

        Assert.InRange(game.RunUntil(SceneType.Game), seconds, seconds + 0.1f);
        Assert.False(lobby.Exists());
        Assert.False(Scenes.sceneChangeLoading.Node.Active);
    }

    [Fact]
    public void Nothing_disturbs_a_change_that_is_under_way()
    {
        using var game = TestGame.InLobby();
        Scenes.LoadScene(SceneType.Game, SceneChangeEffect.Curtain);
        // One second into a change of 3.4 s, the curtain is still at work, so the three calls
        // below all fall within it.
        game.Run(1);

        Scenes.LoadScene(SceneType.Lobby, SceneChangeEffect.Color);
        var latecomer = PopupManager.Instance.Open(PopupType.PopupNotice);
        UIManager.Instance.EnableEventSystem();
        Assert.False(Input.IsOpen);

        game.RunUntil(SceneType.Game);
        // The popup was opened during the change and must not survive into the new scene.
        Assert.False(latecomer.Exists());
        Assert.True(Input.IsOpen);
    }

    [Fact]
    public void A_retry_builds_the_level_anew_and_ends_what_ran_loose_in_the_old_one()
    {
        using var game = TestGame.InLobby();
        Scenes.LoadScene(SceneType.Game, SceneChangeEffect.Curtain);
        game.RunUntil(SceneType.Game);
        // This routine never ends by itself, so IsDone can become true only if the change stops
        // it.
        var (old, loose) = (Scenes.CurrentScene, LooseRoutines.Begin(Forever()));

        Scenes.LoadScene(SceneType.Game, SceneChangeEffect.Curtain);
        // The current scene is already of type Game, so without this step RunUntil could return
        // before the retry has begun.
        game.Step();
        game.RunUntil(SceneType.Game);
        Assert.True(loose.IsDone);
        Assert.False(old.Exists());
        Assert.NotSame(old, Scenes.CurrentScene);

        static IEnumerable<Wait> Forever()
        {
            while (true)
                yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void A_clear_colour_covers_in_black_and_the_given_object_fades_and_goes_with_the_cover()
    {
        using var game = TestGame.InLobby();
        var banner = game.Attach(Kit.Screen(Depths.Cover).Node);
        Scenes.LoadScene(SceneType.Game, SceneChangeEffect.Color, Color.Clear, banner);
        // This is just past the 0.6 s part of the Color change, so the panel is up and its colour
        // can be read.
        game.Run(0.7f);
        var fill = Scenes.sceneChangeLoading.Node.GetAll<ColorFill>().Single(panel => panel.IsRunning);
        Assert.Equal(Color.Black, fill.Color);

        // Waiting for the new scene as well makes sure that the cover is measured while it fades
        // away, not while it comes up.
        game.RunUntil(() => Scenes.CurrentSceneType == SceneType.Game && fill.Node.Alpha < 0.75f);
        Assert.InRange(banner.Alpha, fill.Node.Alpha - 0.05f, fill.Node.Alpha + 0.05f);
        game.RunUntil(SceneType.Game);
        Assert.False(banner.Exists());
    }

    [Fact]
    public void A_kept_scene_comes_back_as_it_was()
    {
        using var game = TestGame.InLobby();
        var lobby = Scenes.CurrentScene!;
        // This must be set before the load. The lobby then goes out of use but still exists, and
        // the way back must find this very object instead of building a new one.
        lobby.DontDestroyAtSceneChange = true;
        Scenes.LoadScene(SceneType.Game, SceneChangeEffect.Color);
        game.RunUntil(SceneType.Game);
        Assert.False(lobby.Node.IsLive);

        Scenes.LoadScene(SceneType.Lobby, SceneChangeEffect.Color);
        game.RunUntil(SceneType.Lobby);
        Assert.Same(lobby, Scenes.CurrentScene);
        Assert.True(lobby.Node.IsLive);
    }
}
