using System.Diagnostics;

namespace OrbitShore.Engine;

/// <summary>
/// The time that a frame may spend turning pictures and texts into pixels. A screen that brings in more than that at once
/// is fading in, and the rest joins it a frame or two later.
/// </summary>
sealed class RasterBudget
{
    static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(4);

    readonly Stopwatch spent = new();

    /// <summary>Nothing may be left for later: this is a still, or a run whose frames must repeat exactly.</summary>
    public bool IsUnlimited { get; private set; }

    public bool IsSpent => !IsUnlimited && spent.Elapsed > Allowance;

    /// <summary>Something was left for later.</summary>
    public bool FellShort { get; private set; }

    public void Renew(bool unlimited)
    {
        (IsUnlimited, FellShort) = (unlimited, false);
        spent.Reset();
    }

    public void NoteShortfall() => FellShort = true;

    /// <summary>Counts the time until the result is disposed.</summary>
    public Timing Spend()
    {
        spent.Start();
        return new(spent);
    }

    public readonly struct Timing(Stopwatch watch) : IDisposable
    {
        public void Dispose() => watch.Stop();
    }
}
