namespace OrbitShore.Engine;

/// <summary>One play of a clip or playlist as the game sees it: timed by game time, whether or not it is heard.</summary>
public sealed class Sound
{
    /// <summary>Too short to hear as a fade, long enough not to click.</summary>
    internal const float ShortestFade = 0.015f;

    volatile bool stopped;

    internal Sound(AudioClip[] clips) => Clips = clips;

    public string Name => Clips[0].Name;

    public bool Loops { get; internal init; }

    public float Pitch { get; internal init; } = 1;

    /// <summary>True from the request, through any delay, until it ends or is stopped.</summary>
    public bool IsPlaying => !stopped && (Loops || Time < Clips[0].Seconds / Pitch);

    internal AudioClip[] Clips { get; }

    internal bool IsMusic { get; init; }

    internal string? CapId { get; init; }

    internal Action? Ended { get; init; }

    /// <summary>Seconds since it began; negative while it waits out its delay.</summary>
    internal float Time { get; set; }

    internal bool HasBegun { get; set; }

    /// <summary>It has begun aloud, and the audio thread has yet to give it a voice.</summary>
    internal bool AwaitsVoice { get; set; }

    internal float Fade { get; set; } = ShortestFade;

    internal bool WasStopped => stopped;

    /// <summary>Ends it early, without running its end callback.</summary>
    public void Stop() => stopped = true;
}
