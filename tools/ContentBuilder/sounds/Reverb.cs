namespace OrbitShore.ContentBuilder;

/// <summary>A small wooden room: damped echoes side by side, smeared by all-pass filters.</summary>
static class Reverb
{
    const double SecondsToDieAway = 1.3;
    const float Damping = 0.35f;

    /// <summary>The room's answer alone. Each ear gets a different spread, which is what makes the sound wide.</summary>
    public static float[] Of(float[] dry, int spread)
    {
        var wet = new float[dry.Length];
        foreach (var delay in (int[])[1031, 1201, 1373, 1543, 1741, 1949])
            AddEchoes(dry, wet, delay + spread);
        foreach (var delay in (int[])[179, 317, 521])
            Smear(wet, delay + spread);
        return wet;
    }

    static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var feedback = Signal.Gain(-60.0 * delay / Signal.Frames(SecondsToDieAway));
        var line = new float[delay];
        var damped = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            damped += (line[at] - damped) * (1 - Damping);
            wet[i] += damped / 3;
            line[at] = dry[i] + damped * feedback;
        }
    }

    static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var fed = samples[i] + 0.6f * line[at];
            samples[i] = line[at] - 0.6f * fed;
            line[at] = fed;
        }
    }
}
