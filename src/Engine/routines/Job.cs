namespace OrbitShore.Engine;

/// <summary>Slow work, kept out of the frame if the host <see cref="Host.UsesWorkers"/> and otherwise done at once.</summary>
/// <remarks>It may run on any thread, so it must touch nothing of the running app but the log.</remarks>
public sealed class Job<T> : IWork
{
    readonly List<LogEntry> logged = [];
    readonly Task<T> task;

    public Job(Func<T> work)
    {
        var app = App.Current;
        if (!app.Host.UsesWorkers)
        {
            task = Task.FromResult(work());
            return;
        }

        app.Unfinished.AddCount();
        task = Task.Run(() =>
        {
            Log.HeldBack = logged;
            try
            {
                return work();
            }
            finally
            {
                Log.HeldBack = null;
                app.Unfinished.Signal();
            }
        });
    }

    public bool IsDone => task.IsCompleted;

    public Wait Finished => Wait.For(this);

    /// <summary>Holds up the thread until the job is done. What it logged is written now.</summary>
    public T Result
    {
        get
        {
            var result = task.GetAwaiter().GetResult();
            logged.ForEach(Log.Write);
            logged.Clear();
            return result;
        }
    }
}
