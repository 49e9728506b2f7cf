namespace OrbitShore.Engine;

/// <summary>A shape that casts and moving bodies can meet while it is running. It lies on its node's layer.</summary>
public abstract class Collider : Component
{
    /// <summary>Its place in the list of running colliders.</summary>
    internal int Slot { get; set; }

    /// <summary>How far a circle travels along a unit direction until it touches this shape; 0 when it already does.</summary>
    internal abstract bool Meets(Vector2 origin, float radius, Vector2 direction, out float distance);

    /// <summary>The way out of the shape, for a circle that touches it with its centre at this point.</summary>
    internal abstract Vector2 NormalAt(Vector2 center);

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);
}

/// <summary>A circle around its node's pivot, as wide as the node.</summary>
public sealed class CircleCollider : Collider
{
    internal override bool Meets(Vector2 origin, float radius, Vector2 direction, out float distance)
    {
        ref readonly var world = ref Node.World;
        var reach = radius + Node.Size.X / 2 * new Vector2(world.M11, world.M12).Length();
        var toCenter = world.Translation - origin;
        var ahead = Vector2.Dot(toCenter, direction);
        var aside = toCenter.X * direction.Y - toCenter.Y * direction.X;
        distance = 0;
        if (MathF.Abs(aside) > reach)
            return false;

        var halfChord = MathF.Sqrt(reach * reach - aside * aside);
        distance = MathF.Max(0, ahead - halfChord);
        return ahead + halfChord >= 0;
    }

    internal override Vector2 NormalAt(Vector2 center) => (center - Node.WorldPosition).Normalized();
}

/// <summary>An endless straight wall through its node's pivot. It only stops what moves against its face.</summary>
/// <param name="facing">A unit vector in the world.</param>
public sealed class WallCollider(Vector2 facing) : Collider
{
    internal override bool Meets(Vector2 origin, float radius, Vector2 direction, out float distance)
    {
        var approach = -Vector2.Dot(direction, facing);
        distance = MathF.Max(0, (Vector2.Dot(origin - Node.WorldPosition, facing) - radius) / approach);
        return approach > 0;
    }

    internal override Vector2 NormalAt(Vector2 center) => facing;
}
