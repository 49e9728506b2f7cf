using System.Globalization;

namespace OrbitShore.ContentBuilder;

/// <summary>The "name=value" words of a score line. Each is taken once, so a misspelt one is left over.</summary>
sealed class ScoreOptions(IEnumerable<string> words)
{
    readonly Dictionary<string, string> left =
        words.Select(word => word.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair.ElementAtOrDefault(1) ?? "");

    public bool Flag(string name) => left.Remove(name);

    public string? Text(string name) => left.Remove(name, out var text) ? text : null;

    public double Number(string name, double otherwise) =>
        Text(name) is { } text ? double.Parse(text, CultureInfo.InvariantCulture) : otherwise;

    public void RefuseLeftovers()
    {
        if (left.Count > 0)
            throw new FormatException($"unknown option \"{left.Keys.First()}\"");
    }
}
