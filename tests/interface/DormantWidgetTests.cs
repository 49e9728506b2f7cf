/*
 * Tries out small pieces of the interface one at a time: a weighted prize wheel, an offer icon,
 * punch tweens, a fireworks overlay and a polygon that grows. Most tests attach the piece to a
 * bare or managed test game, let some game time pass and compare the result with numbers worked
 * out by hand. The wheel tests share Slot and Slots, which number the slots from 1 and give each
 * an amount of ten times its number, so that the amount names the winner.
 */
using OrbitShore.Game;
using OrbitShore.Game.QV;

namespace OrbitShore.Tests;

public sealed class DormantWidgetTests
{
    static SpecSpin Slot(int number, float weight) =>
        new() { spin_no = number, item_type = 1, item_amount = 10 * number, double_chance = 1, prob = weight };

    static SpinData Slots(params float[] weights)
    {
        var slots = new SpinData();
        foreach (var (i, weight) in weights.Index())
            slots.AddSpinSlot(Slot(i + 1, weight));
        return slots;
    }

    /// <summary>
    /// With weights 0, 1, 3 and 0, draws below 1 belong to slot 2 and the rest to slot 3. Both
    /// edges matter: a draw of 0 must skip the weightless first slot, and a draw of 4, the whole
    /// sum, must not fall through to the last.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(0.99f, 2)]
    [InlineData(1, 3)]
    [InlineData(4, 3)]
    public void Every_draw_up_to_the_sum_finds_a_weighted_slot(float draw, int slot) =>
        Assert.Equal(slot, Slots(0, 1, 3, 0).SpinNumAt(draw));

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    public void The_wheel_rests_with_the_prize_under_its_pointer(int winner)
    {
        using var game = TestGame.WithManagers();
        var wheel = Spin.Template.Spawn(game.Attach(Kit.Screen(Depths.Overlay)));
        List<(int, bool, int)> reports = [];
        Spin.SpinCallback report = (slot, isDouble, _, reward) => reports.Add((slot, isDouble, reward!.amount));

        // Without slots the wheel must not start. Later two starts in a row may give just one
        // report, so the second is ignored while the wheel turns.
        wheel.StartSpin(report);
        Assert.False(wheel.isSpin);
        // All the weight lies on one slot, which makes the draw certain.
        wheel.SetSpin(Slots([.. Enumerable.Range(1, 8).Select(slot => slot == winner ? 1 : 0)]));
        wheel.StartSpin(report);
        wheel.StartSpin(report);
        game.Run(7);

        Assert.Equal([(winner, true, 10 * winner)], reports);
        // The pointer is at the top, so the winner is the slot with the greatest height.
        var topSlot = wheel.Node.GetAll<RewardUI>().MaxBy(slot => slot.Node.WorldPosition.Y)!;
        Assert.Equal($"X{10 * winner}", topSlot.textAmount!.Value);
    }

    [Theory]
    [InlineData(true, 29, false)]
    [InlineData(true, 30, true)]
    [InlineData(false, 30, false)]
    public void The_starter_pack_icon_waits_for_level_30_and_shows_no_timer(bool offered, int level, bool shown)
    {
        using var game = TestGame.WithManagers();
        (PlayerDataManager.Instance.enableStarterPack, PlayerDataManager.Instance.CurrentLevelNo) = (offered, level);

        var icon = IconStarterPack.Layout();
        game.Attach(Kit.Screen(Depths.Overlay, icon.Node));
        game.Step();

        Assert.Equal(shown, icon.Node.Active);
        Assert.DoesNotContain(icon.Node.GetAll<Text>(includeInactive: true), timer => timer.IsRunning);
    }

    /// <summary>
    /// The second point is where the punch aims, not how far it goes: from x = 10 to 110 is a swing
    /// of 100. After 0.075 seconds the fading factor is 2^-0.75, about 0.595, which puts x near
    /// 69.5. As y is the same in both points, it must stay exactly 20.
    /// </summary>
    [Fact]
    public void A_punch_swings_only_the_struck_axis_and_comes_back()
    {
        using var game = TestGame.Empty();
        var node = game.Attach(new Node().At(10, 20));

        var punch = TweenPunchPosition.Begin(node, duration: 1, new(110, 20));
        game.Step(0.075f);
        Assert.Equal(10 + 100 * Math.Pow(2, -0.75), node.Position.X, tolerance: 0.01);
        Assert.Equal(20, node.Position.Y);
        game.Run(1);

        Assert.Equal((new Vector2(10, 20), false), (node.Position, punch.Enabled));
        // Without a duration the tween is over at once and the scale stays untouched.
        Assert.False(TweenPunchScale.Begin(node, duration: 0, new(2, 2)).Enabled);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void The_overlay_stays_until_its_last_effect_ends()
    {
        using var game = TestGame.WithManagers();
        var overlay = UIOverlayEffectManager.Instance;

        overlay.ShowEffectRibbonFireworks();
        game.Run(1);
        overlay.ShowEffectRibbonFireworks();

        // Counted from the second show, one second after the first. If the end of the first effect
        // closed the overlay, it would vanish about a second too soon.
        Assert.Equal(3.2, game.RunUntil(() => !overlay.Node.Active), tolerance: 0.05);
        Assert.Empty(overlay.Node.GetAll<ParticleEmitter>(includeInactive: true));
    }

    [Fact]
    public void A_grown_polygon_stops_casts_at_its_new_outline()
    {
        using var game = TestGame.Empty();
        var polygon = new PolygonCollider { Path = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)] };
        game.Attach(polygon.With(new ScalePolygonCollider2D()));
        game.Step();

        // Each corner of the unit square has moved by one unit, (1, 0) to (2, 0) for instance,
        // which leaves a tilted square.
        Assert.Equal([new(0, -1), new(2, 0), new(1, 2), new Vector2(-1, 1)], polygon.Path);
        // The circle stops with its centre half a unit before the corner at x = 2: 5 - 2.5 = 2.5.
        // The upward ray meets the edge from (0, -1) to (2, 0) halfway, at y = -0.5, after 4.5.
        // The last cast sweeps heights 2.5 to 3.5 and passes above the top corner at 2.
        Assert.Equal(2.5, Physics.CircleCast(new(5, 0), 0.5f, -Vector2.UnitX)!.Value.Distance, tolerance: 0.001);
        Assert.Equal(4.5, Physics.CircleCast(new(1, -5), 0, Vector2.UnitY)!.Value.Distance, tolerance: 0.001);
        Assert.Null(Physics.CircleCast(new(5, 3), 0.5f, -Vector2.UnitX));
    }
}
