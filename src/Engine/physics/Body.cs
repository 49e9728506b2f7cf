namespace OrbitShore.Engine;

/// <summary>Lets its node fly and tumble under gravity, in world units. It passes through everything.</summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; } = 9.81f;

    // Free fall has an exact solution, so it needs no fixed step and stays smooth at any frame rate.
    protected internal override void OnUpdate()
    {
        var seconds = Time.Delta;
        var gain = new Vector2(0, -Gravity * seconds);
        Node.WorldPosition += (Velocity + gain / 2) * seconds;
        Node.Rotation += Spin * seconds;
        Velocity += gain;
    }
}
