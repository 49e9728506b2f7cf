namespace OrbitShore.Engine;

/// <summary>A Catmull-Rom curve, flattened into short lines so that it can be walked at an even pace.</summary>
sealed class Spline
{
    const int Resolution = 10;

    readonly List<(Vector2 Point, float Distance)> steps;

    Spline(Vector2[] knots)
    {
        steps = [(knots[0], 0)];
        for (var i = 0; i < knots.Length - 1; i++)
        {
            var (from, to) = (knots[i], knots[i + 1]);
            var leaving = (to - knots[Math.Max(i - 1, 0)]) / 2;
            var arriving = (knots[Math.Min(i + 2, knots.Length - 1)] - from) / 2;
            for (var step = 1; step <= Resolution; step++)
            {
                var t = (float)step / Resolution;
                var point = Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t);
                steps.Add((point, steps[^1].Distance + Vector2.Distance(point, steps[^1].Point)));
            }
        }
    }

    /// <summary>The point for a start and a progress; the curve is laid when the start is first known.</summary>
    public static Func<Vector2, float, Vector2> From(IReadOnlyList<Vector2> points)
    {
        Spline? spline = null;
        return (start, t) => (spline ??= new([start, .. points.SkipWhile(point => point == start)])).At(t);
    }

    Vector2 At(float progress)
    {
        var distance = Maths.Clamp01(progress) * steps[^1].Distance;
        for (var i = 1; i < steps.Count; i++)
        {
            var (from, to) = (steps[i - 1], steps[i]);
            if (distance < to.Distance)
                return Vector2.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
        }
        return steps[^1].Point;
    }
}
