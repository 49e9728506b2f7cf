/*
 * Checks how long shared objects live: singleton managers, a canvas, pooled copies and the streams
 * of a shell command. Tests that need a node tree open an empty game with `using`, so it is
 * disposed even when an assertion throws. The nested Manager gives MonoSingleton a type that only
 * this class can reach.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public class LifetimeTests
{
    [Fact]
    public void The_instance_is_the_newest_then_any_survivor_then_a_hidden_one()
    {
        using var game = TestGame.Empty();
        var (older, newer) = (game.Attach(new Manager()), game.Attach(new Manager()));
        Assert.Same(newer, Manager.Instance);
        newer.Node.Destroy();
        Assert.Same(older, Manager.Instance);
        older.Node.Destroy();

        Assert.Null(Manager.Existing);
        // The arguments run left to right, so Instance has made its manager before GetAll searches
        // for it. Existing, read just above, must not create one.
        Assert.Same(Manager.Instance, Assert.Single(game.App.Root.GetAll<Manager>()));
    }

    [Fact]
    public void Tearing_down_a_canvas_creates_no_manager()
    {
        using var game = TestGame.Empty();
        var scene = game.Attach(new Node("Scene", new UIManager_Bubble(), Kit.Screen(0)));
        scene.Destroy();
        Assert.Empty(game.App.Root.Children);
    }

    [Fact]
    public void A_pooled_copy_comes_back_as_new_and_is_never_handed_out_twice()
    {
        using var game = TestGame.Empty();
        var built = 0;
        // The template's own scale of 2 differs from both 1 and the 9 set below, so the later
        // check shows that reuse restores the template's scale.
        var template = new Template("Spark", () => new Node($"{built++}").Scaled(2).With(new DisappearObject()));
        var (pool, parent) = (ObjectGenerator.Instance, game.Attach(new Node()));

        var first = pool.GenerateObject(template, parent).At(5, 5).Scaled(9).Turned(30);
        game.Run(1);
        Assert.False(first.Active);
        // The copy went inactive by itself during the run and is now returned by hand as well. If
        // both returns counted, the two calls below would hand out the same copy.
        pool.UnActiveObject(first);

        Assert.Same(first, pool.GenerateObject(template, parent));
        Assert.Equal((true, Vector2.Zero, new(2), 0), (first.IsLive, first.Position, first.Scale, first.Rotation));
        Assert.NotSame(first, pool.GenerateObject(template, parent));

        built = 0;
        pool.GenerateInAdvance(template, 3);
        pool.GenerateInAdvance(template, 2);
        // The second request is met by copies already waiting, so the total is 3 and not 3 + 2 =
        // 5.
        Assert.Equal(3, built);
    }

    [Fact]
    public void A_command_with_more_output_than_a_pipe_holds_ends()
    {
        // Each stream carries 30000 lines, well over 100 kB. Reading one stream to its end before
        // touching the other would leave the command blocked on a full pipe, and the test would
        // hang.
        var command = OperatingSystem.IsWindows()
            ? "for /l %i in (1,1,30000) do @(echo %i& echo %i 1>&2)"
            : "seq 30000 >&2; seq 30000";
        Assert.EndsWith("30000", Command.ExecuteCommand(command).TrimEnd());
    }

    sealed class Manager : MonoSingleton<Manager>;
}
