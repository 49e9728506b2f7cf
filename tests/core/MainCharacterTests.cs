/*
 * Checks how main character figures are chosen, animated and placed. The constructor attaches the
 * figure pool to an empty game, and xUnit builds a new instance for each case, so no figure is
 * carried over. Tests get figures either straight from UIManager or through the holders
 * MainCharInPopup and MainCharShow, which fetch one once they are attached. Where motion matters,
 * the game is run for a set time between checks.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class MainCharacterTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly Pool pool;

    public MainCharacterTests()
    {
        pool = game.Attach(new Pool(GamePools.CharPoolName, MainCharacters.Templates));
        // The season is static and outlives a test. Without this reset, a Halloween case could
        // change the figures of the tests after it.
        SeasonEventData.CurrentSeasonEvent = SeasonEventType.None;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, SeasonEventType.None, "MainChar_1")]
    [InlineData(2, SeasonEventType.None, "MainChar_2")]
    [InlineData(1, SeasonEventType.Halloween, "MainChar_1_Halloween")]
    [InlineData(2, SeasonEventType.Halloween, "MainChar_2_Halloween")]
    public void Every_figure_plays_every_animation_without_allocating(int charNo, SeasonEventType season, string name)
    {
        const string Animations =
            "Normal Idle01 Idle02 Idle03 Smile01 Smile02 Smile03 Surprised01 Surprised02 Idle Happy Sad Dance";
        SeasonEventData.CurrentSeasonEvent = season;
        var figure = UIManager.Instance.GetSpawnedMainChar(charNo)!;
        var skeleton = figure.Require<Skeleton>();
        Assert.Equal(name, figure.Name);
        // Work done in the first second stays out of the byte counts, which then cover only Play
        // and the 200 updates.
        game.Run(seconds: 1);

        foreach (var animation in Animations.Split(' '))
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            skeleton.Play(animation);
            for (var frame = 0; frame < 200; frame++)
                skeleton.OnUpdate();
            // The count is read before the tuple and the assertion do their own work. Playing must
            // still give the requested name, so the animation may not switch to another within 200
            // updates.
            Assert.Equal((0, animation), (GC.GetAllocatedBytesForCurrentThread() - before, skeleton.Playing));
        }
    }

    /// <summary>
    /// Number 0 leaves the choice open among the expression's variants, while 2 fixes the second
    /// one. An unknown expression falls back to "Idle", and an empty one to "Normal".
    /// </summary>
    [Theory]
    [InlineData("", 0, "Normal")]
    [InlineData("NORMAL", 2, "Idle02")]
    [InlineData("NORMAL", 0, "Idle01 Idle02 Idle03")]
    [InlineData("HAPPY", 0, "Smile01 Smile02 Smile03")]
    [InlineData("AMAZING", 0, "Surprised01 Surprised02")]
    [InlineData("GRUMPY", 0, "Idle")]
    public void An_expression_picks_among_its_own_animations(string expression, int number, string expected)
    {
        // Every expected variant must turn up, not just no foreign one. With three equally likely
        // variants, 30 draws miss one about once in 64,000 runs. The expected names have to be
        // listed in sorted order to match Order.
        var played = Enumerable.Range(0, 30)
            .Select(_ => UIManager.Instance.SetMainChar(1, game.App.Root, expression, number)!.Require<Skeleton>().Playing);
        Assert.Equal(expected.Split(' '), played.Distinct().Order());
    }

    [Fact]
    public void A_popups_character_waits_out_of_sight_and_then_springs_to_its_place()
    {
        var holder = new MainCharInPopup { MainCharNo = 2, Expression = "HAPPY" }.At(40, 120);
        game.Attach(holder);
        game.Run(seconds: 0.1f);
        // The times add up: at 0.1 s the figure is hidden and the holder is far below its place,
        // at 0.3 s the figure is live, and at 0.8 s the holder is back at exactly (40, 120).
        Assert.Equal((false, -972), (holder.MainChar!.Active, holder.Node.AnchoredPosition.Y));
        game.Run(seconds: 0.2f);
        Assert.True(holder.MainChar.IsLive);
        game.Run(seconds: 0.5f);
        Assert.Equal(new(40, 120), holder.Node.AnchoredPosition);
    }

    [Fact]
    public void Without_a_figure_the_holder_stays_where_it_is()
    {
        // The pool must go before the holder is attached, since that is when a figure is sought.
        // With none found, the holder must not be moved out of sight, as nothing would bring it
        // back.
        pool.Node.Destroy();
        var holder = new MainCharInPopup().At(40, 120);
        game.Attach(holder);
        game.Run(seconds: 0.1f);
        Assert.Null(holder.MainChar);
        Assert.Equal(new(40, 120), holder.Node.AnchoredPosition);
    }

    [Fact]
    public void A_hidden_character_is_used_again_and_stands_behind_its_neighbours()
    {
        var holder = new MainCharShow().Holding(new Node("Speech"));
        game.Attach(holder);
        // Moving the figure off its default position makes the reset to zero visible when it is
        // shown again.
        var figure = holder.MainChar!.At(5, 5);
        holder.HideMainChar();
        Assert.False(figure.IsLive);

        holder.Enabled = false;
        holder.Enabled = true;
        // Index 0 puts the figure ahead of "Speech" among the children, although "Speech" was
        // there first.
        Assert.Same(figure, holder.Node.Children[0]);
        Assert.Equal((true, default), (figure.IsLive, figure.AnchoredPosition));
    }
}
