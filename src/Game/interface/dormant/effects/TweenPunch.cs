/*
 * Plays a damped swing on a two-dimensional value, with subclasses for a node's position and
 * scale. The static Begin records the current value as the rest and the target as the strike, and
 * Tweener then calls OnUpdate with a factor from 0 to 1. Each call writes the rest plus an offset
 * computed for each axis.
 */
namespace OrbitShore.Game;

/// <summary>Strikes a value toward <see cref="to"/> and lets it swing back to <see cref="from"/> like a spring.</summary>
public abstract class TweenPunch(Vector2 rest) : Tweener
{
    public Vector2 from = rest, to = rest;

    /// <summary>The length of one swing, as a share of the duration.</summary>
    public float m_fPeriod = 0.3f;

    /// <summary>The swing begins at rest, with no shift of phase.</summary>
    const float m_fSpace = 0;

    /// <summary>
    /// The amplitude field holds the latest offset from rest, not the greatest one.
    /// </summary>
    Vector2 vecGap, vecAmplitude;

    public abstract Vector2 value { get; set; }

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    protected static T Begin<T>(Node go, float duration, Vector2 target) where T : TweenPunch, new()
    {
        // The base finds or adds the tween and enables it, so the value read next comes from the
        // right node.
        var tween = Begin<T>(go, duration);
        (tween.from, tween.to, tween.vecAmplitude) = (tween.value, target, Vector2.Zero);
        tween.vecGap = tween.to - tween.from;
        // Without a duration there is nothing to play, so it goes straight to the end state and
        // disables itself.
        if (duration <= 0)
            tween.Finish();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        // Worked out anew on each sample, so changes to either end take effect while the tween
        // plays.
        vecGap = to - from;
        vecAmplitude = new(Swing(to.X, vecGap.X, vecAmplitude.X, factor), Swing(to.Y, vecGap.Y, vecAmplitude.Y, factor));
        value = from + vecAmplitude;
    }

    /// <summary>
    /// The sign of the target picks the case. A zero target keeps the previous offset, which Begin
    /// set to 0, so that axis stays at rest.
    /// </summary>
    float Swing(float target, float gap, float previous, float factor) => target switch
    {
        > 0 => punch(gap, factor),
        < 0 => -punch(MathF.Abs(gap), factor),
        _ => previous,
    };

    /// <summary>
    /// A decaying sine. With an amplitude of 10 and a factor of 0.075, a quarter of the 0.3 period,
    /// the sine is 1 and the offset is 10 * 2^-0.75, about 5.9. Both ends are forced to 0, because
    /// at factor 1 the formula would leave about 0.0008 of the amplitude.
    /// </summary>
    float punch(float amplitude, float factor) =>
        factor is 0 or 1 ? 0 : amplitude * MathF.Pow(2, -10 * factor) * MathF.Sin((factor - m_fSpace) * MathF.Tau / m_fPeriod);
}

/// <summary>A punch to a node's position.</summary>
public sealed class TweenPunchPosition() : TweenPunch(Vector2.Zero)
{
    /// <summary>
    /// Selects the position for reading and writing alike, so both ends must be given in the same
    /// space.
    /// </summary>
    public bool worldSpace;

    public override Vector2 value
    {
        get => worldSpace ? Node.WorldPosition : Node.Position;
        set
        {
            if (worldSpace)
                Node.WorldPosition = value;
            else
                Node.Position = value;
        }
    }

    public Vector2 position { get => value; set => this.value = value; }

    public static TweenPunchPosition Begin(Node go, float duration, Vector2 pos) => Begin<TweenPunchPosition>(go, duration, pos);
}

/// <summary>A punch to a node's scale.</summary>
public sealed class TweenPunchScale() : TweenPunch(Vector2.One)
{
    public override Vector2 value { get => Node.Scale; set => Node.Scale = value; }

    public Vector2 scale { get => value; set => this.value = value; }

    public static TweenPunchScale Begin(Node go, float duration, Vector2 scale) => Begin<TweenPunchScale>(go, duration, scale);
}
