namespace OrbitShore.ContentBuilder;

/// <summary>The written form of one clip. content/sounds/README.md explains the notation.</summary>
public sealed record Score(ClipInfo Info, bool Loops, double Loudness, float Reverb)
{
    public List<ScoreNote> Notes { get; } = [];

    /// <summary>Where the longest line ends, rests included: the length of a loop.</summary>
    public double Seconds { get; set; }
}

/// <summary>A tone given to an instrument, with its place in time and between the speakers.</summary>
public sealed record ScoreNote(Instrument Instrument, Tone Tone, double Start, float Gain, float Pan);

/// <summary>A pitch, or a glide between two, held for a time.</summary>
public readonly record struct Tone(double Hertz, double EndHertz, double Seconds)
{
    public double HertzAt(double time) =>
        Hertz == EndHertz ? Hertz : Hertz * Math.Pow(EndHertz / Hertz, Math.Min(time / Seconds, 1));
}

public delegate float[] Instrument(Tone tone);
