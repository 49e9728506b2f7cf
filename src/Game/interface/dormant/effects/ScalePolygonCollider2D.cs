namespace OrbitShore.Game;

/// <summary>Grows its node's polygon once, moving each corner along the right-hand normal of the edge it begins.</summary>
public sealed class ScalePolygonCollider2D : Component
{
    public float m_scale = 1, m_currentScale;

    /// <summary>The corners as they were found.</summary>
    public IReadOnlyList<Vector2> m_path { get; private set; } = [];

    PolygonCollider m_polygonCollider = null!;

    protected override void OnStart()
    {
        m_polygonCollider = Node.Require<PolygonCollider>();
        m_path = m_polygonCollider.Path;
        m_polygonCollider.Path = [.. m_path.Select((corner, index) =>
        {
            var edge = m_path[(index + 1) % m_path.Count] - corner;
            return corner + m_scale * new Vector2(edge.Y, -edge.X).Normalized();
        })];
    }
}
