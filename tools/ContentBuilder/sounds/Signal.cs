namespace OrbitShore.ContentBuilder;

/// <summary>The few building blocks that every instrument is made of.</summary>
static class Signal
{
    public const int Rate = Mixer.SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    /// <summary>A struck or plucked body: sine partials that each die away by their own time constant.</summary>
    public static float[] Ring(
        double hertz, double seconds, params IEnumerable<(double Ratio, double Level, double Decay)> partials)
    {
        var samples = new float[Frames(seconds)];
        foreach (var (ratio, level, decay) in partials.Where(partial => hertz * partial.Ratio < 14000))
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * hertz * ratio / Rate);
            Complex phasor = level;
            var audible = Math.Min(samples.Length, Frames(decay * 10));
            for (var i = 0; i < audible; i++, phasor *= turn)
                samples[i] += (float)phasor.Imaginary;
        }
        return samples;
    }

    /// <summary>A steady tone that follows the glide, with a vibrato (a share of the pitch) that sets in gradually.</summary>
    public static float[] Sustain(Tone tone, double seconds, double vibrato, params float[] harmonics)
    {
        var samples = new float[Frames(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Rate;
            var waver = vibrato * Math.Min(time / 0.5, 1) * Math.Sin(Math.Tau * 5 * time);
            phase = (phase + Math.Tau * tone.HertzAt(time) * (1 + waver) / Rate) % Math.Tau;
            for (var harmonic = 0; harmonic < harmonics.Length; harmonic++)
                samples[i] += harmonics[harmonic] * MathF.Sin((float)phase * (harmonic + 1));
        }
        return samples;
    }

    /// <summary>Noise in a band around the pitch, about as strong at every pitch and the same on every build.</summary>
    public static float[] Noise(Tone tone, double seconds, double sharpness)
    {
        var random = new Random((int)tone.Hertz);
        var samples = new float[Frames(seconds)];
        double first = 0, second = 0, smooth = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A state-variable filter with trapezoidal integrators, which stays stable while it sweeps.
            var g = Math.Tan(Math.PI * tone.HertzAt((double)i / Rate) / Rate);
            var band = (first + g * (random.NextDouble() * 2 - 1 - second)) / (1 + g * (g + 1 / sharpness));
            first = 2 * band - first;
            second += 2 * g * band;
            smooth += (band - smooth) * Math.Min(4 * g, 0.6);
            samples[i] = (float)(smooth / Math.Sqrt(g * sharpness));
        }
        return samples;
    }

    /// <summary>Fades both ends along a half cosine: this is what keeps every note free of clicks.</summary>
    public static float[] Edges(this float[] samples, double attack, double release)
    {
        var (rise, fall) = (Math.Min(Frames(attack), samples.Length), Math.Min(Frames(release), samples.Length));
        for (var i = 0; i < rise; i++)
            samples[i] *= Ease(i, rise);
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= Ease(i, fall);
        return samples;
    }

    public static float[] Decay(this float[] samples, double timeConstant)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)Math.Exp(-i / (timeConstant * Rate));
        return samples;
    }

    public static float[] Plus(this float[] samples, float[] other, float gain = 1, int at = 0)
    {
        for (var i = 0; i < Math.Min(other.Length, samples.Length - at); i++)
            samples[at + i] += other[i] * gain;
        return samples;
    }

    static float Ease(int step, int steps) => 0.5f - 0.5f * MathF.Cos(MathF.PI * step / steps);
}
