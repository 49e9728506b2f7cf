using System.Diagnostics;

namespace OrbitShore.Pilot;

/// <summary>Draws every frame of a game, as a window would, and records all that happens from one picture to the next.</summary>
sealed class FrameMeter
{
    readonly WindowlessGame game;
    long lastPicture, allocated;
    bool wasInScene;

    public FrameMeter(WindowlessGame game)
    {
        this.game = game;
        game.Stepped += Record;
    }

    /// <summary>The frames of play. Those of loading, where a cover or the title is up, are left out.</summary>
    public List<Frame> Frames { get; } = new(capacity: 4096);

    void Record()
    {
        game.Draw();
        var frame = new Frame(
            Stopwatch.GetElapsedTime(lastPicture).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        var isInScene = game.Scene is SceneType.Lobby or SceneType.Game or SceneType.MapTool;
        if (wasInScene && isInScene)
            Frames.Add(frame);
        (wasInScene, allocated, lastPicture) = (isInScene, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }
}
