namespace OrbitShore.Engine;

/// <summary>A bundle on its way from the cache or the server. A routine waits for it with <see cref="Finished"/>.</summary>
public sealed class BundleRequest : IWork
{
    IEnumerator<float>? steps;

    internal BundleRequest(Func<BundleRequest, IEnumerable<float>> fetch)
    {
        steps = fetch(this).GetEnumerator();
        Advance();
    }

    public bool IsDone => !Advance();

    public bool Failed => IsDone && Bundle is null;

    /// <summary>From 0 to 1.</summary>
    public float Progress => Advance() ? steps!.Current : 1;

    public Bundle? Bundle { get; internal set; }

    public Wait Finished => Wait.For(this);

    bool Advance()
    {
        if (steps?.MoveNext() == false)
            steps = null;
        return steps is not null;
    }
}
