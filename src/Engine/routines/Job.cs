namespace OrbitShore.Engine;

/// <summary>A long computation, kept out of the frame where the host has <see cref="Host.UsesWorkers"/> and else done at once.</summary>
/// <remarks>It may run on any thread, so it must touch nothing of the running app.</remarks>
public sealed class Job<T>(Func<T> work) : IWork
{
    readonly Task<T> task = App.Current.Host.UsesWorkers ? Task.Run(work) : Task.FromResult(work());

    public bool IsDone => task.IsCompleted;

    public Wait Finished => Wait.For(this);

    /// <summary>Holds up the thread until it is done.</summary>
    public T Result => task.GetAwaiter().GetResult();
}
