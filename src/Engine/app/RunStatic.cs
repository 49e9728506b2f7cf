namespace OrbitShore.Engine;

/// <summary>
/// A class-wide value that belongs to the running <see cref="App"/>, so that each run starts clean and runs on other
/// threads don't see it. A disposable value is disposed with the app.
/// </summary>
public sealed class RunStatic<T>(Func<T> initial)
{
    readonly int index = RunStaticSlots.Next();

    public RunStatic() : this(() => default!) { }

    public ref T Value => ref (App.Current.StaticSlot(index) is Slot slot ? slot : Fill()).Value;

    Slot Fill()
    {
        // Made before it is stored: the factory may use other statics and so move the slots.
        var slot = new Slot { Value = initial() };
        App.Current.StaticSlot(index) = slot;
        return slot;
    }

    sealed class Slot : IDisposable
    {
        public required T Value;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}

static class RunStaticSlots
{
    static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
