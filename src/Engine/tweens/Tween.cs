namespace OrbitShore.Engine;

public enum LoopMode { Restart, Yoyo }

/// <summary>
/// A change over time. It plays from the moment it is made and belongs to a node: it ends, without completing, when that
/// node is destroyed or pooled. Unlike a routine it goes on while the node is merely hidden.
/// </summary>
public abstract class Tween : IWork
{
    public const int Forever = -1;

    Action? started, completed;
    int loops = 1, cycle;
    LoopMode loopMode;
    bool unscaled, hasBegun, wasStopped;
    double elapsed;

    private protected Tween(Node owner)
    {
        IsDone = wasStopped = owner.IsDestroyed;
        owner.Own(this);
        App.Current.Tweens.Add(this);
    }

    /// <summary>Completed or stopped.</summary>
    public bool IsDone { get; private set; }

    public Wait Finished => Wait.For(this);

    public float Delay { get; private set; }

    /// <summary>Of one cycle.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The sequence that drives it in place of the frame.</summary>
    internal Sequence? Driver { get; set; }

    /// <summary>It will never play again. A part of a sequence may, for as long as that goes on.</summary>
    internal bool IsOver => Driver?.IsOver ?? IsDone;

    internal float TotalDuration => Delay + Duration * Math.Max(loops, 1);

    public Tween Delayed(float seconds) => Chain(() => Delay = seconds);

    public Tween Looped(int count = Forever, LoopMode mode = LoopMode.Restart) => Chain(() => (loops, loopMode) = (count, mode));

    /// <summary>Back and forth without end.</summary>
    public Tween Swinging() => Looped(Forever, LoopMode.Yoyo);

    public Tween Unscaled() => Chain(() => unscaled = true);

    /// <summary>Runs when the delay is over.</summary>
    public Tween WhenStarted(Action action) => Chain(() => started += action);

    /// <summary>Runs on completion, but not when the tween is stopped.</summary>
    public Tween Then(Action action) => Chain(() => completed += action);

    public void Stop() => IsDone = wasStopped = true;

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete()
    {
        if (loops == Forever)
            Stop();
        else if (!IsDone)
            Seek(TotalDuration);
    }

    internal void Advance(FrameTime time) => Seek(elapsed + (unscaled ? time.UnscaledDelta : time.Delta));

    internal void Seek(double time)
    {
        elapsed = time;
        var played = time - Delay;
        if (played < -FrameTime.Slack)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            started?.Invoke();
        }

        var finished = Duration <= 0 || (loops != Forever && played >= Duration * loops - FrameTime.Slack);
        var target = finished ? Math.Max(loops - 1, 0) : (int)(played / Duration);
        for (; cycle < target && !IsDone; cycle++)
        {
            Show(IsBackward ? 0 : Duration);
            Rewind();
        }
        if (IsDone)
            return;

        var local = finished ? Duration : (float)Math.Max(0, played - cycle * (double)Duration);
        Show(IsBackward ? Duration - local : local);
        if (finished && !IsDone)
        {
            IsDone = true;
            completed?.Invoke();
        }
    }

    /// <summary>Makes a nested tween ready for its sequence's next cycle.</summary>
    internal void Replay()
    {
        (IsDone, cycle) = (wasStopped, 0);
        Rewind();
    }

    /// <summary>The delay is over: time to read the starting value.</summary>
    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    private protected abstract void Show(float time);

    bool IsBackward => loopMode == LoopMode.Yoyo && cycle % 2 == 1;

    Tween Chain(Action change)
    {
        change();
        return this;
    }
}
