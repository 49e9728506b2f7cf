using System.Globalization;

namespace OrbitShore.Engine;

/// <summary>Everything a run takes from the world outside. The same host and the same input give the same run.</summary>
public sealed record Host
{
    /// <summary>The player's own folder.</summary>
    public required Folder Persistent { get; init; }

    /// <summary>The built content.</summary>
    public Folder Shipped { get; init; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public required IHostWindow Window { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentCulture;

    /// <summary>Carries every web request; null means that there is no network.</summary>
    public HttpMessageHandler? Http { get; init; }

    /// <summary>Other runs share the process, so this one must not stop them all to collect memory.</summary>
    public bool SharesProcess { get; init; }

    /// <summary>Jobs run on other threads. Frames stay short, but the one in which a job ends is left to chance.</summary>
    public bool UsesWorkers { get; init; }

    public TextWriter Log { get; init; } = Console.Error;
}
