namespace OrbitShore.Engine;

/// <summary>The few functions that the base library's vectors lack. Angles are degrees, counter-clockwise from +x.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates without leaving the range.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    /// <summary>The direction's angle, above -180 and up to 180.</summary>
    public static float Angle(this Vector2 direction) => float.Atan2Pi(direction.Y, direction.X) * 180;

    /// <summary>The unsigned angle between two directions.</summary>
    public static float AngleBetween(Vector2 a, Vector2 b) =>
        float.AcosPi(Math.Clamp(Vector2.Dot(a.Normalized(), b.Normalized()), -1, 1)) * 180;

    /// <summary>The unit vector, or zero for zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);
}
