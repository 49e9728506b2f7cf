using System.Runtime.InteropServices;

namespace OrbitShore.Engine;

/// <summary>Holds back the flushes of some stores; the outermost transaction flushes each of them once, as it ends.</summary>
/// <remarks>A ref struct, so that a routine can't keep one open across a wait.</remarks>
public readonly ref struct SettingsTransaction
{
    readonly SettingsStore[] held;
    readonly nint exceptionAtStart = Marshal.GetExceptionPointers();

    internal SettingsTransaction(params SettingsStore[] stores)
    {
        held = Array.FindAll(stores, store => !store.IsInTransaction);
        foreach (var store in held)
            store.IsInTransaction = true;
    }

    public void Dispose()
    {
        // A using block is not told why it ends. A new exception in flight means that its work is only half done.
        var completed = Marshal.GetExceptionPointers() == exceptionAtStart;
        foreach (var store in held)
        {
            store.IsInTransaction = false;
            if (completed)
                store.Flush();
        }
    }
}
