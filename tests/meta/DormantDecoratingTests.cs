/*
 * Tests decorating features driven directly through buttons, choosers and managers: dragging to
 * build, trying variants, the blueprint effect, the second ending step and the folding list of
 * levels. Each test starts a room, triggers one feature and then checks that the lobby, the music
 * or the list is back in a usable state. ShownVariant reads what the room displays, while
 * GetSavedBuildIndex reads what is stored, and the two may differ while a variant is being tried.
 */
using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;
using static OrbitShore.Windowless.WindowlessGame;

namespace OrbitShore.Tests;

public sealed class DormantDecoratingTests
{
    const int Sofa = 1;

    static BuildUpManager Manager => BuildUpManager.Instance;

    /// <summary>0 while the sofa is shabby.</summary>
    static int ShownVariant =>
        Manager.episodePrefab!.GetData(Sofa) is { } sofa ? Array.IndexOf(sofa.images, sofa.ShownImage) + 1 : 0;

    /// <summary>
    /// The price lies at 490: one star fewer leaves the sofa shabby.
    /// </summary>
    [Theory]
    [InlineData(489, 0)]
    [InlineData(490, 1)]
    public void A_drop_on_the_target_builds_for_those_who_own_the_price(int stars, int variant)
    {
        using var game = TestGame.InRoom(stars: stars);
        var button = game.AddBuildButton(Sofa);
        game.Tap(nameof(button.OnPressBuildButton));
        game.Run(0.5f);
        // Taken before the drag, because the icon must be back here after the drop whether or not
        // it built anything.
        var home = button.ObjDragIcon.Position;

        game.Drag(ScreenPointOf(button.ObjDragIcon), ScreenPointOf(button.ObjTarget));
        Assert.Equal(home, button.ObjDragIcon.Position);
        game.Run(1);
        // The stars are the same in both cases: the drop requires the price to be owned but does
        // not deduct it.
        Assert.Equal((variant, stars), (ShownVariant, PlayerDataManager.Instance.SoftCoin));

        // The refused drop leaves the build button up. The back key must put that away and not ask
        // the app to quit, which the last assertion checks.
        if (variant == 0)
            game.PressBack();
        game.Tap(nameof(SceneLobby.OnPressTask));
        Assert.Equal((PopupType.PopupTask, false), (game.TopPopup, game.App.QuitRequested));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_tried_variant_is_kept_only_when_applied(bool applies, int kept)
    {
        using var game = TestGame.InRoom();
        var menu = game.ShowVariantChooser(Sofa);
        game.TapVariant(3);
        // The room already shows variant 3 while the stored index is still 0, so trying one saves
        // nothing.
        Assert.Equal((3, 0), (ShownVariant, Manager.GetSavedBuildIndex(1, Sofa)));

        if (applies)
            game.Tap(nameof(menu.OnPressApply));
        else
            game.PressBack();
        game.Run(1.1f);

        Assert.Equal((kept, kept), (ShownVariant, Manager.GetSavedBuildIndex(1, Sofa)));
        Assert.NotNull(game.Tappable(nameof(SceneLobby.OnClickPlay)));
    }

    [Theory]
    [InlineData(true, 4.4f)]
    [InlineData(false, 0)]
    public void The_blueprint_gives_the_lobby_back_even_without_a_picture(bool hasPicture, float seconds)
    {
        using var game = TestGame.InRoom();
        // With no picture there is nothing to animate, yet the callback must still come, and at
        // once.
        if (!hasPicture)
            Manager.episodePrefab!.bluePrintImage = null;
        var completions = 0;

        Manager.StartAnimateEpisodeBlueprintEffect(() => completions++);
        Assert.Equal(seconds, game.RunUntil(() => completions > 0), 0.1f);
        game.Run(1);

        // The extra second would reveal a callback that comes twice.
        Assert.Equal((1, true), (completions, Manager.EpisodeCamera.Enabled));
        Assert.NotNull(game.Tappable(nameof(SceneLobby.OnClickPlay)));
    }

    [Fact]
    public void The_second_ending_step_leads_to_the_episodes_with_the_music_back()
    {
        using var game = TestGame.InRoom();
        game.StartSecondEndingStep();

        Assert.Equal(8.9f, game.RunUntil(PopupType.PopupSelectEpisode), 0.15f);
        Assert.Equal(1, Audio.Mixer.MusicVolume);
        Assert.Null(game.App.Root.GetBelow<AnimateEpisodeEnding>());
    }

    [Fact]
    public void An_entry_unfolds_its_twenty_levels_and_ignores_presses_meanwhile()
    {
        using var game = TestGame.InRoom();
        var entry = UIEpisodeItemList.Template.Spawn(LobbyScreen);
        // Entry 3 covers levels 41 to 60, since (3 - 1) * 20 + 1 = 41. At level 40 it is out of
        // reach and a press unfolds nothing.
        PlayerDataManager.Instance.CurrentLevelNo = 40;
        entry.SetData(3);
        entry.OnPressButton(doNotTween: true);
        Assert.Empty(Balls());

        PlayerDataManager.Instance.CurrentLevelNo = 45;
        entry.SetData(3);
        game.Tap("OnPressEntry");
        // Comes while the first press is still unfolding the entry; if it counted, it would fold
        // the entry again.
        entry.OnPressButton(doNotTween: false);
        game.Run(0.6f);
        Assert.Contains("41-60 Levels", game.Texts());
        Assert.Equal(["41", "42", "43", "44"], Balls("Cleared"));
        Assert.Equal(["45"], Balls("Current"));
        // Levels 46 to 60 are 15, which with 4 cleared and 1 current makes the twenty.
        Assert.Equal(15, Balls("Disabled").Count);

        game.Tap("OnPressEntry");
        Assert.Empty(Balls());

        // Gives the names of the parents, which are the level numbers, of the nodes with the
        // wanted name. The default counts balls in whatever state.
        List<string> Balls(string showing = "TextLevel") =>
            [.. entry.Node.Branch().Where(node => node.Name == showing).Select(node => node.Parent!.Name)];
    }
}
