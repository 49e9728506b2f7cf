/*
 * Finds how far a circle can travel before it touches a closed outline, and which way the surface
 * faces there. Meets first settles a circle that already overlaps, then keeps the shortest travel
 * ToCorner and ToSide report for each edge, with infinity standing for a miss. The direction must
 * be a unit vector, because ToCorner reads a dot product with it as a distance.
 */
namespace OrbitShore.Engine;

/// <summary>A closed outline of any shape.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>Its corners in local coordinates; the last is joined to the first.</summary>
    public IReadOnlyList<Vector2> Path { get; set; } = [];

    internal override bool Meets(Vector2 origin, float radius, Vector2 direction, out float distance)
    {
        distance = Contains(origin) || Vector2.Distance(origin, NearestOnOutline(origin)) <= radius ? 0 : float.PositiveInfinity;
        for (var i = 0; i < Path.Count && distance > 0; i++)
        {
            var (start, end) = Edge(i);
            distance = MathF.Min(distance, ToCorner(start - origin, radius, direction));
            distance = MathF.Min(distance, ToSide(start - origin, end - start, radius, direction));
        }
        return float.IsFinite(distance);
    }

    /// <summary>
    /// From inside, the vector from outline to centre points inward, so it is turned round to keep
    /// the normal facing out.
    /// </summary>
    internal override Vector2 NormalAt(Vector2 center) =>
        (center - NearestOnOutline(center)).Normalized() * (Contains(center) ? -1 : 1);

    static float ToCorner(Vector2 corner, float radius, Vector2 direction)
    {
        var (ahead, aside) = (Vector2.Dot(corner, direction), Vector2.Cross(corner, direction));
        // With corner (5, 3), radius 5 and direction (1, 0), ahead is 5 and aside -3; the root is
        // 4, so contact comes after 1.
        return ahead > 0 && MathF.Abs(aside) <= radius
            ? ahead - MathF.Sqrt(radius * radius - aside * aside)
            : float.PositiveInfinity;
    }

    static float ToSide(Vector2 start, Vector2 edge, float radius, Vector2 direction)
    {
        var across = new Vector2(edge.Y, -edge.X).Normalized();
        var gap = Vector2.Dot(start, across);
        // The centre stops one radius short of the side's line: gap 10 and radius 2 head-on give
        // 8. Moving parallel divides by zero, and the infinity or NaN then fails the range tests
        // below.
        var travel = (gap - MathF.CopySign(radius, gap)) / Vector2.Dot(direction, across);
        var along = Vector2.Dot(direction * travel - start, edge) / edge.LengthSquared();
        return travel >= 0 && along is >= 0 and <= 1 ? travel : float.PositiveInfinity;
    }

    (Vector2 Start, Vector2 End) Edge(int index) => (Node.ToWorld(Path[index]), Node.ToWorld(Path[(index + 1) % Path.Count]));

    // A ray to the right crosses the outline an odd number of times.
    bool Contains(Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < Path.Count; i++)
        {
            var (a, b) = Edge(i);
            // A level edge fails the first test, so the division never sees equal heights.
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }
        return inside;
    }

    Vector2 NearestOnOutline(Vector2 point)
    {
        // Stays infinite when the path is empty, which makes Meets report a miss.
        var nearest = new Vector2(float.PositiveInfinity);
        for (var i = 0; i < Path.Count; i++)
        {
            var (a, b) = Edge(i);
            var along = a == b ? 0 : Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b);
            var onEdge = Vector2.Lerp(a, b, Maths.Clamp01(along));
            if (Vector2.DistanceSquared(point, onEdge) < Vector2.DistanceSquared(point, nearest))
                nearest = onEdge;
        }
        return nearest;
    }
}
