/*
 * Checks the editor's palettes, its loading overlay and the level-test form in a windowless game.
 * The first test counts palette buttons and follows the queue of first balls, and the second steps
 * the overlay through its fades. The third launches straight into the form instead of the editor,
 * fills it in and sees whether a modal load begins.
 */
using OrbitShore.Game;
using OrbitShore.Windowless;

namespace OrbitShore.Tests;

/// <summary>The editor's palettes and panels, its overlay, and the level-test form.</summary>
public sealed class EditorToolTests
{
    [Fact]
    public void The_palettes_offer_every_choice_and_the_first_balls_count_from_one()
    {
        using var game = TestGame.InEditor();
        var root = game.App.Root;
        Assert.Equal((10, 7, 9, 6, 6), (root.GetAll<MapToolBubbleColorButton>().Count,
            root.GetAll<MapToolBubbleAdditionalColorButton>().Count, root.GetAll<MapToolObstacleButton>().Count,
            root.GetAll<MapToolCannonProportion>().Count, root.GetAll<MapToolFirstCannonButton>().Count));

        var queue = root.GetAll<MapToolFirstCannonResultPanel>().Single().Node;
        string Queued() => string.Join(' ', queue.Children.Select(entry => entry.GetAll<Text>().Single().Value));
        var green = root.GetAll<MapToolFirstCannonButton>().Single(button => button.bubbleColor == BubbleColor.Green);
        // Three letters give three taps: one colour may be queued repeatedly, and the labels count
        // from 1.
        foreach (var _ in "abc")
            game.Tap(green);
        Assert.Equal(("1 2 3", 3), (Queued(), MapToolManager.stageData!.firstCannonColor.Count(c => c == BubbleColor.Green)));

        game.Tap("ClearFirstCannonColor");
        Assert.Equal(("", 0), (Queued(), MapToolManager.stageData.firstCannonColor.Count));
    }

    [Fact]
    public void The_overlay_fades_out_from_where_it_was_and_a_late_show_does_not_hold_it()
    {
        using var game = TestGame.InEditor();
        var loading = Loading.Instance;

        // Half faded in, it takes half the time to go.
        loading.ShowLoading("");
        game.Run(0.1f);
        loading.HideLoading();
        game.Run(0.15f);
        Assert.False(loading.IsLoading());

        // The second show comes 0.05 s into the fade-out and doesn't reverse it: IsLoading is true
        // while the fade lasts, and 0.3 s later the overlay is gone.
        loading.ShowLoading("");
        game.Run(0.3f);
        loading.HideLoading();
        game.Run(0.05f);
        loading.ShowLoading("");
        Assert.True(loading.IsLoading());
        game.Run(0.3f);
        Assert.False(loading.IsLoading());
    }

    /// <summary>
    /// The form refuses a first level after the last, a first level of 0, and a time scale of 0 or
    /// x. A range of one level, 3 to 3, at half speed is accepted.
    /// </summary>
    [Theory]
    [InlineData("5", "3", "3", false)]
    [InlineData("0", "3", "3", false)]
    [InlineData("1", "3", "0", false)]
    [InlineData("1", "3", "x", false)]
    [InlineData("3", "3", "0.5", true)]
    public void The_level_test_starts_only_on_a_sound_range(string first, string last, string timeScale, bool starts)
    {
        using var game = new TestGame(new() { Launch = () => FirstScene.Launch(SceneLevelTestToolStart.Template) });
        game.Run(0.5f);
        foreach (var (field, text) in new[]
        {
            ("OnValueChangedInputStartLevel", first), ("OnValueChangedInputEndLevel", last),
            ("OnValueChangedInputTimeScale", timeScale),
        })
        {
            game.Tap(field);
            game.Type(text);
        }
        game.Tap("OnPressTestStart");
        Assert.Equal(starts, UIManager.Instance.IsModalLoading);
    }
}
