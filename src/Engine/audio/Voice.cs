namespace OrbitShore.Engine;

/// <summary>The audio thread's side of a <see cref="Sound"/>: a read position and a level that never jumps.</summary>
sealed class Voice(Sound sound, float gain, float rate)
{
    int track;
    double position;
    float fade = sound.Fade > Sound.ShortestFade ? 0 : 1;
    float? level;

    public Sound Sound => sound;

    public bool IsFresh => level is null;

    /// <summary>Adds the next stretch to the output; false once there is no more to hear.</summary>
    public bool AddTo(Span<Vector2> output, float volume)
    {
        const float volumeStep = 1 / (Sound.ShortestFade * Mixer.SampleRate);
        var fadeStep = (sound.WasStopped ? -1 : 1) / (sound.Fade * Mixer.SampleRate);
        var current = level ?? volume;
        var clip = sound.Clips[track];

        foreach (ref var frame in output)
        {
            fade = Math.Min(fade + fadeStep, 1);
            if (fade <= 0)
                return false;
            current += Math.Clamp(volume - current, -volumeStep, volumeStep);
            if (current > 0)
                frame += Sample(clip) * (gain * fade * current);

            position += rate;
            if (position < clip.Info.Frames)
                continue;
            if (!sound.Loops)
                return false;
            position %= clip.Info.Frames;
            track = (track + 1) % sound.Clips.Length;
            clip = sound.Clips[track];
        }
        level = current;
        return true;
    }

    Vector2 Sample(AudioClip clip)
    {
        var frame = (int)position;
        var between = (float)(position - frame);
        return between == 0 || frame + 1 == clip.Info.Frames ? clip[frame] : Vector2.Lerp(clip[frame], clip[frame + 1], between);
    }
}
