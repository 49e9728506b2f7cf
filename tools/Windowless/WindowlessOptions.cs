using System.Globalization;
using OrbitShore.Game;

namespace OrbitShore.Windowless;

/// <summary>The world that a windowless run finds itself in.</summary>
public sealed record WindowlessOptions
{
    public int Seed { get; init; } = 1;
    public (int Width, int Height) Size { get; init; } = (720, 1280);
    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>A day with no season event.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 6, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The built content, when it is not the shipped one.</summary>
    public Folder Shipped { get; init; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>What the network leads to, when it is not the built-in backend.</summary>
    public HttpMessageHandler? Connection { get; init; }

    /// <summary>Runs once, before the first launch and with the stores at hand: the place to make up a saved game.</summary>
    public Action<WindowlessGame>? Prepare { get; init; }

    public Action Launch { get; init; } = () => FirstScene.Launch(new LaunchOptions());

    /// <summary>Uses other threads and collects memory as the windowed game does, at the price of an exact replay.</summary>
    public bool IsLikeDesktop { get; init; }

    /// <summary>An exception that the game logged is thrown from the step in which it happened.</summary>
    public bool ThrowsOnError { get; init; } = true;
}
