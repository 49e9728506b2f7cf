namespace OrbitShore.Engine;

/// <summary>Tweens laid out on one timeline. It only plays forward, so it loops by restarting.</summary>
public sealed class Sequence : Tween
{
    readonly Node owner;
    readonly List<(float Start, Tween Tween)> parts = [];
    float lastStart;

    internal Sequence(Node owner) : base(owner) => this.owner = owner;

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.Driver = this;
        parts.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(owner.After(0, action));

    private protected override void Rewind() => parts.ForEach(static part => part.Tween.Replay());

    private protected override void Show(float time)
    {
        foreach (var (start, tween) in parts)
        {
            if (!IsDone && !tween.IsDone && time >= start - FrameTime.Slack)
                tween.Seek(time - start);
        }
    }
}
