namespace OrbitShore.Engine;

/// <summary>The pace of a change: "in" starts slowly and "out" ends slowly.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, OutQuint,
    InCirc, OutCirc,
    InBack, OutBack,
    OutElastic, OutBounce,
}

public static class Eases
{
    const float Overshoot = 1.70158f;

    /// <summary>The progress shown at time <paramref name="t"/>; both run from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.OutCirc => Out(Ease.InCirc, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t / 0.15f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    static float Out(Ease inward, float t) => 1 - inward.At(1 - t);

    static float InOut(Ease inward, float t) => t < 0.5f ? inward.At(2 * t) / 2 : 1 - inward.At(2 - 2 * t) / 2;

    // One fall and three ever smaller hops, each a parabola that touches 1 at both ends.
    static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => Hop(x - 1.5f, 0.5f),
        < 2.5f => Hop(x - 2.25f, 0.25f),
        _ => Hop(x - 2.625f, 0.125f),
    };

    static float Hop(float fromMiddle, float halfLength) => 1 + fromMiddle * fromMiddle - halfLength * halfLength;
}
