using System.Diagnostics;

namespace OrbitShore.Desktop;

/// <summary>Keeps frames evenly spaced by sleeping, and says how much time each one stands for.</summary>
sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    double due;
    double previous;

    double Now => watch.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        if (due - Now is > 0 and var early)
            SDL_DelayNS((ulong)(early * 1e9));

        // Counting from when the frame was due keeps oversleeping from adding up; a missed frame is not made up for.
        var now = Now;
        due = Math.Max(due + 1.0 / framesPerSecond, now);
        var elapsed = now - previous;
        previous = now;
        return (float)elapsed;
    }
}
