/*
 * Turns a tone into samples, one function per instrument. Each builds a raw sound with Signal's
 * Ring, Sustain or Noise, then shapes its start and end with Edges. ScoreReader finds an
 * instrument by its name in a score and stores the function with each note.
 */
using static OrbitShore.ContentBuilder.Signal;

namespace OrbitShore.ContentBuilder;

/// <summary>The band. Struck instruments ring out by themselves; the others last as long as their note is held.</summary>
static class Instruments
{
    /// <summary>
    /// The FormatException for an unknown name reaches ScoreReader.Read, which adds the line
    /// number.
    /// </summary>
    public static Instrument Named(string name) => name switch
    {
        "marimba" => Marimba,
        "bell" => Bell,
        "wood" => Wood,
        "metal" => Metal,
        "pluck" => Pluck,
        "harp" => Harp,
        "bass" => Bass,
        "flute" => Flute,
        "pad" => Pad,
        "hum" => Hum,
        "drop" => Drop,
        "swish" => Swish,
        "burst" => Burst,
        _ => throw new FormatException($"no instrument \"{name}\""),
    };

    /// <summary>The bars are carved so that their overtones lie two octaves, and three and a third, above the note.</summary>
    static float[] Marimba(Tone tone)
    {
        // Higher bars die sooner: 0.24 s at 440 Hz, about 0.16 s at 880 Hz. The length follows
        // from this alone, not from the note's written time. The 0.02 s burst added below is the
        // knock of the mallet.
        var decay = 0.24 * Math.Pow(440 / tone.Hertz, 0.55);
        return Ring(tone.Hertz, decay * 7, (1, 1, decay), (2, 0.05, decay / 2), (3.99, 0.3, decay / 4), (9.9, 0.07, decay / 12))
            .Plus(Burst(new Tone(1400, 900, 0.02)), 0.12f)
            .Edges(0.002, decay);
    }

    static float[] Bell(Tone tone)
    {
        // 0.42 s at 1000 Hz, half that at 4000 Hz. The partials at 1 and 1.003 drift against each
        // other, three times a second at 1000 Hz, which makes the bell shimmer.
        var decay = 0.42 * Math.Pow(1000 / tone.Hertz, 0.5);
        return Ring(
                tone.Hertz, decay * 7,
                (1, 0.75, decay), (1.003, 0.2, decay), (2, 0.2, decay / 2), (3.01, 0.09, decay / 3), (5.4, 0.06, decay / 7))
            .Edges(0.002, decay);
    }

    /// <summary>
    /// Partials that are no whole multiples of the note, dying within hundredths of a second, give
    /// a knock more than a pitch.
    /// </summary>
    static float[] Wood(Tone tone) =>
        Ring(tone.Hertz, 0.14, (1, 1, 0.02), (1.58, 0.35, 0.011), (2.7, 0.2, 0.007)).Edges(0.001, 0.03);

    static float[] Metal(Tone tone) =>
        Ring(tone.Hertz, 0.4, (1, 0.7, 0.06), (1.51, 0.4, 0.045), (2.32, 0.35, 0.035), (3.17, 0.2, 0.02)).Edges(0.001, 0.08);

    /// <summary>
    /// Rings 0.12 s beyond the held time, as long as its closing edge, so the fade starts when the
    /// note ends.
    /// </summary>
    static float[] Pluck(Tone tone) =>
        Plucked(tone.Hertz, tone.Seconds + 0.12, decay: 0.55, mellowness: 1.25).Edges(0.002, 0.12);

    /// <summary>
    /// Rings for 1.7 s however short the note is written.
    /// </summary>
    static float[] Harp(Tone tone) => Plucked(tone.Hertz, 1.7, decay: 0.6, mellowness: 1.7).Edges(0.003, 0.8);

    static float[] Bass(Tone tone) => Plucked(tone.Hertz, tone.Seconds + 0.08, decay: 0.9, mellowness: 1.6).Edges(0.008, 0.1);

    /// <summary>A string plucked a fifth of the way along, whose higher harmonics die first.</summary>
    static float[] Plucked(double hertz, double seconds, double decay, double mellowness) =>
        Ring(hertz, seconds, Enumerable.Range(1, 14).Select(n =>
            ((double)n, 1.2 * Math.Sin(n * Math.PI * 0.21) / Math.Pow(n, mellowness), decay / (1 + 0.45 * (n - 1)))));

    static float[] Flute(Tone tone) =>
        Sustain(tone, tone.Seconds + 0.08, vibrato: 0.005, 0.6f, 0.13f, 0.06f, 0.015f)
            .Plus(Noise(tone, tone.Seconds + 0.08, sharpness: 6), 0.03f)
            .Decay(2.2)
            .Edges(0.05, 0.13);

    static float[] Pad(Tone tone)
    {
        var seconds = tone.Seconds + 0.4;
        // Both ends of a glide are scaled, so the copies stay apart by the same ratio throughout.
        // At 400 Hz they sound at 399.2 and 401.2 Hz and beat twice a second.
        float[] Detuned(double ratio, double vibrato) =>
            Sustain(new Tone(tone.Hertz * ratio, tone.EndHertz * ratio, tone.Seconds), seconds, vibrato, 0.4f, 0.14f, 0.06f);

        return Detuned(0.998, 0).Plus(Detuned(1.003, 0.002), 0.6f).Edges(0.35, 0.6);
    }

    /// <summary>A wordless cartoon voice.</summary>
    static float[] Hum(Tone tone) =>
        Sustain(tone, tone.Seconds, vibrato: 0.02, 0.5f, 0.35f, 0.3f, 0.15f, 0.05f).Edges(0.02, 0.05);

    /// <summary>A dying sine: a bubble when it glides up, a drum when it glides down.</summary>
    static float[] Drop(Tone tone) =>
        Sustain(tone, tone.Seconds * 1.3, vibrato: 0, 1, 0.08f).Decay(tone.Seconds / 2.5).Edges(0.002, tone.Seconds * 0.4);

    /// <summary>
    /// The two edges add up to the whole length, so the sound swells and fades with no steady part.
    /// </summary>
    static float[] Swish(Tone tone) => Noise(tone, tone.Seconds, sharpness: 1.6).Edges(tone.Seconds * 0.45, tone.Seconds * 0.55);

    static float[] Burst(Tone tone) =>
        Noise(tone, tone.Seconds, sharpness: 1.1).Decay(tone.Seconds / 4).Edges(0.003, tone.Seconds * 0.3);
}
