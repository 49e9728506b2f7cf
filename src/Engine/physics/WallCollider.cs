namespace OrbitShore.Engine;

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
