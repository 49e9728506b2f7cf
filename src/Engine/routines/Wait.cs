namespace OrbitShore.Engine;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    internal enum Kinds { NextFrame, EndOfFrame, Time, UnscaledTime, Condition, Work, Steps }

    Wait(Kinds kind, double due = 0, object? subject = null) => (Kind, Due, Subject) = (kind, due, subject);

    internal Kinds Kind { get; }
    internal double Due { get; }
    internal object? Subject { get; }

    public static Wait NextFrame => default;

    /// <summary>After this frame's late updates.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    /// <summary>Always at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.Time, Time.SinceLaunch + seconds);

    public static Wait UnscaledSeconds(float seconds) => new(Kinds.UnscaledTime, Time.UnscaledSinceLaunch + seconds);

    /// <summary>Tested at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);

    /// <summary>Like <see cref="Until(Func{bool})"/>, but gives up after a while.</summary>
    public static Wait Until(Func<bool> condition, float timeout)
    {
        var deadline = Time.UnscaledSinceLaunch + timeout - FrameTime.Slack;
        return Until(() => condition() || Time.UnscaledSinceLaunch >= deadline);
    }

    /// <summary>Until all that is on screen has been drawn in full: for a cover that is about to open on something new.</summary>
    public static Wait ForPictures()
    {
        var (app, drawn) = (App.Current, App.Current.Renderer.FramesDrawn);
        return Until(() => !app.Host.UsesWorkers || (app.Renderer.FramesDrawn > drawn && !app.Renderer.IsBehind), timeout: 1);
    }

    /// <summary>Runs further steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kinds.Steps, subject: steps);

    /// <summary>Until work that runs on its own has ended, in whatever way.</summary>
    public static Wait For(IWork work) => new(Kinds.Work, subject: work);
}

/// <summary>Something that takes frames to finish.</summary>
public interface IWork
{
    bool IsDone { get; }
}
