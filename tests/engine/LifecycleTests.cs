/*
 * Checks when component hooks, routines, timers and sequences run and when they stop. Probe writes
 * each hook call into a shared list, so one string shows the order across a whole tree. The tests
 * move game time themselves through Step and Run, and at 60 frames a second their results can be
 * stated as exact frame counts.
 */
namespace OrbitShore.Tests;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_in_their_order_and_only_once_the_tree_is_attached()
    {
        using var game = TestGame.Empty();
        List<string> calls = [];
        var parent = new Probe("a", calls).Holding(new Probe("b", calls), new Probe("hidden", calls).Hidden());
        Assert.Empty(calls);

        game.Attach(parent);
        game.Step();
        parent.Node.Destroy();
        game.Step();

        // Each phase covers the whole tree, parent first, before the next begins. The hidden probe
        // leaves no entry, not even a create.
        Assert.Equal(
            "a.create b.create a.enable b.enable a.start b.start "
            + "a.update b.update a.late b.late a.disable b.disable a.destroy b.destroy",
            string.Join(' ', calls));
    }

    [Fact]
    public void Switching_a_node_off_and_on_neither_restarts_nor_doubles_it()
    {
        using var game = TestGame.Empty();
        List<string> calls = [];
        var probe = game.Attach(new Probe("a", calls));
        game.Step();
        calls.Clear();

        probe.Node.Active = false;
        probe.Node.Active = true;
        game.Step();

        Assert.Equal("a.disable a.enable a.update a.late", string.Join(' ', calls));
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        using var game = TestGame.Empty(throwsOnError: false);
        List<string> calls = [];
        var probe = game.Attach(new Probe("a", calls));
        probe.Run([Wait.Until(() => Time.Frame > 0 ? throw new InvalidOperationException() : false)]);
        probe.After(0, () => throw new InvalidOperationException());

        game.Run(0.1f);

        // Six frames pass in 0.1 seconds and none loses its late update. Two errors in all mean
        // that the routine whose wait threw is not tried again.
        Assert.Equal((2, 6), (game.Errors.Count, calls.Count(call => call == "a.late")));
    }

    [Theory]
    [InlineData("hide", true)]
    [InlineData("pool", false)]
    [InlineData("destroy", false)]
    public void Work_dies_with_its_owner(string fate, bool tweenSurvives)
    {
        using var game = TestGame.Empty();
        var owner = new Probe("a", []);
        var parent = game.Attach(new Node("Parent", owner));
        var (cleanedUp, wentOn, tweened) = (false, false, false);
        // The outer routine waits on an inner one, whose finally block must still run when the
        // owner goes.
        owner.Run([Wait.For(Work())]);
        owner.After(0.5f, () => tweened = true);

        // Each fate befalls the parent, so the owner is reached only through the tree. Hiding ends
        // the routine but lets the delayed action happen; the other two end both.
        if (fate == "destroy")
            parent.Destroy();
        else if (fate == "pool")
            parent.Park(game.App.Root);
        else
            parent.Active = false;
        game.Run(1);

        Assert.Equal((true, false, tweenSurvives), (cleanedUp, wentOn, tweened));

        IEnumerable<Wait> Work()
        {
            try
            {
                yield return Wait.Seconds(0.5f);
                wentOn = true;
            }
            finally
            {
                cleanedUp = true;
            }
        }
    }

    [Fact]
    public void A_looping_sequence_does_not_revive_a_part_whose_node_was_pooled()
    {
        using var game = TestGame.Empty();
        var (conductor, early, late) = (game.Attach(new Node()), game.Attach(new Node()), game.Attach(new Node()));
        conductor.Sequence().Append(early.MoveX(100, 0.5f)).Append(late.MoveX(100, 0.5f)).Looped();
        // After 0.75 seconds the first move is complete and the second is halfway, so one part is
        // parked after its turn and one during it.
        game.Run(0.75f);
        early.FadeTo(0, 1);

        foreach (var node in new[] { early, late })
            node.At(-5, 0).Park(game.App.Root);
        game.Run(2);

        Assert.Equal((-5, -5), (early.Position.X, late.Position.X));
    }

    [Fact]
    public void A_pool_that_has_been_replaced_does_not_take_its_successors_name_with_it()
    {
        using var game = TestGame.Empty();
        // The newer pool takes over the name, so destroying the older one must leave the entry
        // alone.
        var (older, newer) = (game.Attach(new Pool("Sparks")), game.Attach(new Pool("Sparks")));
        older.Node.Destroy();
        Assert.Same(newer, Pool.Named("Sparks"));
    }

    [Fact]
    public void Waits_end_in_the_frame_they_name()
    {
        using var game = TestGame.Empty();
        var owner = game.Attach(new Probe("a", []));
        List<long> frames = [];
        Time.Scale = 0.5f;
        owner.Run(Steps());
        game.Run(5);

        // At half speed 1 second takes 120 frames, from 1 to 121, while 0.5 unscaled seconds take
        // 30, up to 151. The end of the frame is still 151, and a wait of zero seconds costs one
        // frame.
        Assert.Equal([0, 1, 121, 151, 151, 152], frames);

        IEnumerable<Wait> Steps()
        {
            // Functions, so that each wait is created only when the one before has ended.
            Func<Wait>[] waits =
            [
                () => Wait.Until(() => true), () => Wait.NextFrame, () => Wait.Seconds(1), () => Wait.UnscaledSeconds(0.5f),
                () => Wait.EndOfFrame, () => Wait.Seconds(0),
            ];
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Time.Frame);
            }
        }
    }

    [Fact]
    public void A_second_launch_starts_with_clean_statics()
    {
        var count = new RunStatic<int>(() => 7);
        using var game = TestGame.Empty();
        count.Value++;
        // The restart has to bring the 8 back to the initialiser's 7.
        game.Restart();
        Assert.Equal(7, count.Value);
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected internal override void OnStart() => calls.Add($"{name}.start");

        protected internal override void OnUpdate() => calls.Add($"{name}.update");

        protected internal override void OnLateUpdate() => calls.Add($"{name}.late");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
