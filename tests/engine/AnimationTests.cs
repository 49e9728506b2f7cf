/*
 * Checks easing curves, tweens, sequences and animator clips against positions and event lists
 * worked out by hand. Nodes are attached to an empty game, which is run for a set time or stepped
 * by single long frames, and the values are read between the runs.
 */
namespace OrbitShore.Tests;

public class AnimationTests
{
    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // An even rise would move 0.0005 a step; the limit of 0.04 leaves room for steep
            // curves and still catches a jump.
            var steps = Enumerable.Range(0, 2000).Select(i => ease.At((i + 1) / 2000f) - ease.At(i / 2000f));
            Assert.True(steps.Max(MathF.Abs) < 0.04f, ease.ToString());
        }
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_swings_back()
    {
        using var game = TestGame.Empty();
        var node = game.Attach(new Node());
        var completions = 0;
        node.MoveX(100, 1, Ease.Linear).Delayed(0.5f).Looped(2, LoopMode.Yoyo).Then(() => completions++);
        // Moved after the tween was made but within its delay, so the start is 20. At 1 s it is
        // halfway to 100, at 60; at 1.75 s a quarter of the way back, at 80.
        node.At(20, 0);

        game.Run(1);
        Assert.Equal(60, node.Position.X, 0.01f);
        game.Run(0.75f);
        Assert.Equal(80, node.Position.X, 0.01f);
        game.Run(2);
        Assert.Equal((20, 1), (node.Position.X, completions));
    }

    [Fact]
    public void A_looping_sequence_skips_none_of_its_steps_in_long_frames()
    {
        using var game = TestGame.Empty();
        var node = game.Attach(new Node());
        List<float> seen = [];
        node.Sequence()
            .Append(node.MoveX(10, 0.03f)).Call(() => seen.Add(node.Position.X))
            .Append(node.MoveX(0, 0.03f)).Call(() => seen.Add(node.Position.X))
            .Looped(3);

        // One frame of 0.1 s spans three moves of 0.03 s, and the six moves take 0.18 s, so two
        // frames must raise all six calls in order.
        game.Step(0.1f);
        game.Step(0.1f);

        Assert.Equal([10, 0, 10, 0, 10, 0], seen);
    }

    [Fact]
    public void Punches_and_shakes_end_where_they_began_and_paths_pass_through_their_points()
    {
        using var game = TestGame.Empty();
        var (shaken, flown) = (game.Attach(new Node().At(5, 5).Scaled(2)), game.Attach(new Node()));
        shaken.PunchScale(Vector2.One, 1);
        shaken.Shake(1, 30);
        flown.FollowPath([new(50, 50), new(100, 0)], 1, Ease.Linear);

        game.Run(0.5f);
        Assert.True(Vector2.Distance(flown.Position, new(50, 50)) < 0.1f);
        game.Run(0.5f);
        Assert.Equal((new(5, 5), new(2), new(100, 0)), (shaken.Position, shaken.Scale, flown.Position));
    }

    [Fact]
    public void A_clip_raises_each_event_once_a_pass_and_hands_over_to_its_successor()
    {
        using var game = TestGame.Empty();
        List<string> events = [];
        var animator = game.Attach(new Animator(
            new Clip("Wave", 0.5f).Event(0, () => events.Add("begin")).Event(0.5f, () => events.Add("end")).Then("Idle"),
            new Clip("Idle", 1, loops: true).Event(0.25f, () => events.Add("blink"))));

        animator.SetTrigger("Wave");
        game.Run(0.25f);
        Assert.Equal(0.5f, animator.NormalizedTime, 0.001f);
        game.Run(2);

        // Wave ends 0.5 s into the 2.25 s run; Idle then reaches its blink at 0.25 s and 1.25 s of
        // its own time, hence two.
        Assert.Equal(["begin", "end", "blink", "blink"], events);
    }
}
