using System.Runtime.InteropServices;

namespace OrbitShore.Engine;

// Everything here belongs to the audio thread, which holds the lock only to pick up new sounds.
public sealed partial class Mixer
{
    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();
    float stray;

    /// <summary>Fills the buffer with the next stretch of sound, left and right in turn.</summary>
    public void Mix(Span<float> stereoInterleaved)
    {
        GiveVoices();
        stereoInterleaved.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(stereoInterleaved);
        var effectVolume = EffectsMuted ? 0 : EffectVolume;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(frames, voices[i].Sound.IsMusic ? MusicVolume : effectVolume))
                voices.RemoveAt(i);
        }
        limiter.Apply(frames);
    }

    void GiveVoices()
    {
        lock (gate)
        {
            foreach (var sound in sounds)
            {
                if (sound.AwaitsVoice && !sound.WasStopped)
                    voices.Add(new Voice(sound, GainAmongTwins(sound), sound.Pitch * NextDetune(sound.Clips[0].Info)));
                sound.AwaitsVoice = false;
            }
        }
    }

    /// <summary>Copies of a clip that start together add up in phase, so each counts half as much as the one before.</summary>
    float GainAmongTwins(Sound sound)
    {
        var gain = 1f;
        foreach (var voice in voices)
            gain *= voice.IsFresh && voice.Sound.Clips[0] == sound.Clips[0] ? 0.5f : 1;
        return gain;
    }

    /// <summary>Steps of the golden ratio spread evenly, and leave the game's random numbers alone.</summary>
    float NextDetune(ClipInfo clip)
    {
        stray = (stray + 0.618034f) % 1;
        return MathF.Pow(2, (stray * 2 - 1) * clip.Variation / 12);
    }
}
