using System.Runtime.InteropServices;

namespace OrbitShore.Engine;

/// <summary>A sound on disk: a 16-bit stereo wave file at the mixer's rate, read only once somebody listens.</summary>
public sealed class AudioClip(ClipInfo info, string path)
{
    public const int HeaderBytes = 44;

    /// <summary>A clip up to this long stays in memory whole; a longer one streams through a window of this size.</summary>
    const int WindowFrames = 2 * Mixer.SampleRate;

    short[] window = [];
    int windowStart;

    public ClipInfo Info { get; } = info;

    public string Name => Info.Name;

    public float Seconds => (float)Info.Frames / Mixer.SampleRate;

    /// <summary>Left and right of one frame. For the audio thread alone, so that no read holds up the game.</summary>
    internal Vector2 this[int frame]
    {
        get
        {
            if ((uint)(frame - windowStart) >= window.Length / 2)
                ReadFrom(Info.Frames <= WindowFrames ? 0 : frame);
            var at = (frame - windowStart) * 2;
            return new Vector2(window[at], window[at + 1]) / 32768f;
        }
    }

    void ReadFrom(int frame)
    {
        if (window.Length == 0)
            window = new short[Math.Min(Info.Frames, WindowFrames) * 2];
        windowStart = frame;
        Array.Clear(window);
        try
        {
            using var file = File.OpenHandle(path);
            RandomAccess.Read(file, MemoryMarshal.AsBytes(window.AsSpan()), HeaderBytes + frame * 4L);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // An unreadable clip is silent: an exception on the device's thread would end the process.
        }
    }
}
