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

    protected override void OnEnable()
    {
        Node.HoldsCollider = true;
        Physics.Add(this);
    }

    protected override void OnDisable() => Physics.Remove(this);
}
