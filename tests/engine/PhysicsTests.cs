/*
 * Casts a circle upwards at a collider and checks the distance after each change of position,
 * scale, size, layer and activity. No frame runs between a change and the cast, so the cast has to
 * use current values.
 */
namespace OrbitShore.Tests;

public class PhysicsTests
{
    [Fact]
    public void A_cast_meets_a_circle_where_it_is_now()
    {
        using var game = TestGame.Empty();
        var holder = new Node("Holder");
        var circle = new CircleCollider().Sized(1).At(0, 5);
        game.Attach(holder.Holding(circle));
        game.Step();
        float? Ahead(int mask = Physics.AllLayers) => Physics.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitY, mask)?.Distance;

        Assert.Equal(4, Ahead());

        holder.AnchoredPosition = new(0, 2);
        Assert.Equal(6, Ahead());

        circle.Node.Scale = new(3, 3);
        Assert.Equal(5, Ahead());

        circle.Node.SizeDelta = new(2, 2);
        // Size 2 at scale 3 gives radius 3, so 7 - 3 - 0.5 = 3.5.
        Assert.Equal(3.5f, Ahead());

        circle.Node.Layer = 3;
        Assert.Null(Ahead(mask: ~(1 << 3)));
        Assert.Equal(3.5f, Ahead(mask: 1 << 3));

        circle.Node.Active = false;
        Assert.Null(Ahead());

        game.Attach(new CircleCollider().Sized(1).At(0, 1));
        circle.Node.Active = true;
        Assert.Equal(0, Ahead());
    }
}
