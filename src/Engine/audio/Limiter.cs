namespace OrbitShore.Engine;

/// <summary>Turns a crowded mix down for a moment, and rounds off what slips through, so that it never clips.</summary>
sealed class Limiter
{
    const float Knee = 0.7f;
    const float Ceiling = 0.95f;
    const float Attack = 1 / (0.001f * Mixer.SampleRate);
    const float Release = 1 / (0.2f * Mixer.SampleRate);

    float envelope = Knee;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Knee, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            envelope += (peak - envelope) * (peak > envelope ? Attack : Release);
            frame *= Knee / envelope;
            frame = new Vector2(RoundOff(frame.X), RoundOff(frame.Y));
        }
    }

    static float RoundOff(float sample)
    {
        const float room = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(excess / room), sample);
    }
}
