/*
 * Turns a score into the bytes of a wave file. Render plays each distinct note once, mixes the
 * results into a left and a right channel with reverb, and then either folds the tail back into a
 * loop or trims and fades it. Only then does it measure the loudness and the final peak, as both
 * steps can change them, and Wave applies the gain that follows.
 */
using static OrbitShore.ContentBuilder.Signal;

namespace OrbitShore.ContentBuilder;

/// <summary>Performs a score and masters it: its loudness, a safe peak, and a clean end or a seamless loop.</summary>
public static class Synthesiser
{
    const double PeakDecibels = -3.5;
    const double TailSeconds = 4;

    /// <summary>The bytes of a 16-bit stereo wave file.</summary>
    public static byte[] Render(Score score)
    {
        if (score.Notes.Count == 0)
            throw new InvalidDataException($"clip \"{score.Info.Name}\" has no notes");

        // Both channels read these arrays, so mixing must leave them as they are; Plus writes only
        // to dry.
        var tones = score.Notes.Select(note => (note.Instrument, note.Tone)).Distinct().AsParallel()
            .Select(key => KeyValuePair.Create(key, key.Instrument(key.Tone))).ToDictionary();

        float[] Channel(int side)
        {
            var dry = new float[Frames(score.Seconds + TailSeconds)];
            // The squares of the two side gains add up to 2 for a pan from -1 to 1: pan 0 gives 1
            // and 1, pan 1 gives 0 and 1.41.
            foreach (var note in score.Notes)
                dry.Plus(tones[(note.Instrument, note.Tone)], note.Gain * MathF.Sqrt(1 + side * note.Pan), Frames(note.Start));
            return dry.Plus(Reverb.Of(dry, spread: 19 * side), score.Reverb);
        }

        var (left, right) = (Channel(-1), Channel(1));
        var peak = Peak(left, right);
        var length = score.Loops ? Frames(score.Seconds) : AudibleLength(left, right, floor: peak * Gain(-48));
        (left, right) = score.Loops ? (Wrap(left, length), Wrap(right, length)) : (Trim(left, length), Trim(right, length));

        // The ear judges a short sound by its loudest moment, and a lasting one by its average.
        var strength = LoudestStretch(left, right, window: score.Loops ? length : Frames(0.1));
        // The peak limit wins over the wanted loudness. At -20 dB, with a strength of 0.05 and a
        // peak of 0.8, the choice is between 0.1 / 0.05 = 2 and 0.668 / 0.8 = 0.84, so 0.84 is
        // used.
        return Wave(left, right, Math.Min(Gain(score.Loudness) / strength, Gain(PeakDecibels) / Peak(left, right)));
    }

    static float Peak(float[] left, float[] right) =>
        Math.Max(Math.Max(left.Max(), -left.Min()), Math.Max(right.Max(), -right.Min()));

    static int AudibleLength(float[] left, float[] right, float floor) =>
        1 + Math.Max(Array.FindLastIndex(left, sample => sample > floor), Array.FindLastIndex(right, sample => sample > floor));

    /// <summary>
    /// The fade takes a quarter of the clip, up to 0.25 seconds: a clip of half a second fades over
    /// 0.125.
    /// </summary>
    static float[] Trim(float[] samples, int length) => samples[..length].Edges(0, 0.25 * Math.Min(length, Rate) / Rate);

    /// <summary>What rings past the end of a loop is heard over its start, as it would be if the band played on.</summary>
    static float[] Wrap(float[] samples, int length) => samples.Chunk(length).Aggregate((loop, tail) => loop.Plus(tail));

    static float LoudestStretch(float[] left, float[] right, int window)
    {
        double Power(int i) => i < 0 ? 0 : (left[i] * left[i] + right[i] * right[i]) / 2;

        double sum = 0, most = 0;
        for (var i = 0; i < left.Length; i++)
        {
            // Adds the newest frame and drops the one that leaves the window. A clip shorter than
            // the window is still divided by all of it, and so counts as quieter.
            sum += Power(i) - Power(i - window);
            most = Math.Max(most, sum);
        }
        return (float)Math.Sqrt(most / window);
    }

    static byte[] Wave(float[] left, float[] right, float gain)
    {
        // The types set the field widths: a short is written as 2 bytes, an int as 4. The fields
        // before the samples take 44 bytes, and a stream over an array can't grow, so
        // AudioClip.HeaderBytes has to agree.
        const short plainSamples = 1, channels = 2, bytesPerFrame = 4, bitsPerSample = 16;
        var bytes = new byte[AudioClip.HeaderBytes + left.Length * bytesPerFrame];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(plainSamples);
        writer.Write(channels);
        writer.Write(Rate);
        writer.Write(Rate * bytesPerFrame);
        writer.Write(bytesPerFrame);
        writer.Write(bitsPerSample);
        writer.Write("data"u8);
        writer.Write(bytes.Length - AudioClip.HeaderBytes);
        for (var i = 0; i < left.Length; i++)
        {
            writer.Write((short)MathF.Round(left[i] * gain * short.MaxValue));
            writer.Write((short)MathF.Round(right[i] * gain * short.MaxValue));
        }
        return bytes;
    }
}
