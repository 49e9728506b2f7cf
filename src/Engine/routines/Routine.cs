/*
 * Drives a stack of iterators whose top is the innermost nested sequence of steps. Begin runs it
 * to its first unmet wait, and later Resume calls carry on once IsDue accepts the stored wait.
 * Finishing, throwing and being stopped all set IsDone and lead to Stop, which disposes whatever
 * iterators are left, innermost first.
 */
namespace OrbitShore.Engine;

/// <summary>A function that is run a little each frame. However it ends, its finally blocks run.</summary>
public sealed class Routine : IWork
{
    readonly Stack<IEnumerator<Wait>> calls = [];
    Wait waiting;
    long waitingSince;
    bool executing;

    internal Routine(IEnumerable<Wait> steps) => calls.Push(steps.GetEnumerator());

    public bool IsDone { get; private set; }

    public Wait Finished => Wait.For(this);

    public void Stop()
    {
        IsDone = true;

        // A routine that stops itself runs on to its next wait; an iterator can't be disposed from inside.
        while (!executing && calls.TryPop(out var call))
            Log.Guard(call.Dispose);
    }

    internal void Resume(FrameTime time, bool endOfFrame)
    {
        if (IsDone || endOfFrame != (waiting.Kind == Wait.Kinds.EndOfFrame))
            return;
        executing = true;
        try
        {
            // The end-of-frame pass skips IsDue, which would refuse a wait yielded earlier in the
            // same frame. A condition that throws in here ends the routine.
            if (calls.Count > 0 && (endOfFrame || IsDue(time)))
                RunToNextWait(time);
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }
        executing = false;
        // A Stop made while the iterator was executing left the stack alone, so it is emptied now.
        if (IsDone)
            Stop();
    }

    internal void Begin(FrameTime time)
    {
        // Matches no frame, so the default wait is due and the first step runs at once.
        waitingSince = -1;
        Resume(time, endOfFrame: false);
    }

    void RunToNextWait(FrameTime time)
    {
        while (!IsDone)
        {
            var call = calls.Peek();
            if (!call.MoveNext())
            {
                calls.Pop().Dispose();
                // Keeps a stop requested from inside even if outer sequences remain; otherwise the
                // caller goes on in the same frame.
                IsDone |= calls.Count == 0;
                continue;
            }
            (waiting, waitingSince) = (call.Current, time.Frame);
            if (waiting.Kind == Wait.Kinds.Steps)
                calls.Push(((IEnumerable<Wait>)waiting.Subject!).GetEnumerator());
            else if (!IsDue(time))
                return;
        }
    }

    /// <summary>
    /// The order of cases matters: conditions and work may pass at once, but a zero-second wait
    /// yielded in frame 7 holds until frame 8.
    /// </summary>
    bool IsDue(FrameTime time) => waiting.Kind switch
    {
        Wait.Kinds.Condition => ((Func<bool>)waiting.Subject!)(),
        Wait.Kinds.Work => ((IWork)waiting.Subject!).IsDone,
        _ when time.Frame == waitingSince => false,
        Wait.Kinds.Time => time.Now >= waiting.Due - FrameTime.Slack,
        Wait.Kinds.UnscaledTime => time.UnscaledNow >= waiting.Due - FrameTime.Slack,
        _ => true,
    };
}
