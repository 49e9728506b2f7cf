using System.Globalization;

namespace OrbitShore.Engine;

/// <summary>What the mixer knows of a clip without opening it: one line of the catalogue.</summary>
/// <param name="Name">The name it is played by, and of its file.</param>
/// <param name="Frames">Its length in samples.</param>
/// <param name="Group">Effects of a group share a cap; the music of a group is a playlist.</param>
/// <param name="Cap">How many capped plays may sound at once.</param>
/// <param name="Variation">The semitones by which each play may stray, so that repeats don't sound mechanical.</param>
public sealed record ClipInfo(string Name, int Frames, string Group, int Cap = 3, float Variation = 0)
{
    public const string CatalogueFile = "catalogue.tsv";

    public string FileName => Name + ".wav";

    public static ClipInfo Parse(string line) =>
        line.Split('\t') is [var name, var frames, var group, var cap, var variation]
            ? new(name, Number<int>(frames), group, Number<int>(cap), Number<float>(variation))
            : throw new InvalidDataException($"Not a line of a clip catalogue: {line}");

    public string ToLine() => FormattableString.Invariant($"{Name}\t{Frames}\t{Group}\t{Cap}\t{Variation}");

    static T Number<T>(string text) where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);
}
