namespace OrbitShore.Engine;

/// <summary>A tween of one value. It reads its starting value when its delay is over, unless it is given one.</summary>
public sealed class ValueTween<T> : Tween
{
    readonly Func<T> read;
    readonly Action<T> write;
    readonly Func<T, float, T> valueAt;
    Func<float, float>? curve;
    readonly Ease ease;
    T start = default!;
    bool hasStart;

    /// <param name="valueAt">The value for a starting value and an eased progress.</param>
    internal ValueTween(Node owner, float duration, Ease ease, Func<T> read, Action<T> write, Func<T, float, T> valueAt)
        : base(owner) =>
        (Duration, this.ease, this.read, this.write, this.valueAt) = (duration, ease, read, write, valueAt);

    /// <summary>Takes this value at once and starts from it.</summary>
    public ValueTween<T> From(T value)
    {
        (start, hasStart) = (value, true);
        write(value);
        return this;
    }

    /// <summary>Replaces the ease by a curve from time to progress, both from 0 to 1.</summary>
    public ValueTween<T> Along(Func<float, float> easeCurve)
    {
        curve = easeCurve;
        return this;
    }

    private protected override void Begin()
    {
        if (!hasStart)
            start = read();
    }

    private protected override void Show(float time)
    {
        var t = Duration > 0 ? time / Duration : 1;
        write(valueAt(start, curve?.Invoke(t) ?? ease.At(t)));
    }
}
