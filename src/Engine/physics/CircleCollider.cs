namespace OrbitShore.Engine;

/// <summary>A circle around its node's pivot, as wide as the node.</summary>
public sealed class CircleCollider : Collider
{
    internal float WorldRadius
    {
        get
        {
            ref readonly var world = ref Node.World;
            return Node.Size.X / 2 * new Vector2(world.M11, world.M12).Length();
        }
    }

    internal override bool Meets(Vector2 origin, float radius, Vector2 direction, out float distance) =>
        Meets(Node.World.Translation, WorldRadius, origin, radius, direction, out distance);

    internal static bool Meets(Vector2 center, float ownRadius, Vector2 origin, float radius, Vector2 direction, out float distance)
    {
        var reach = radius + ownRadius;
        var toCenter = center - origin;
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
