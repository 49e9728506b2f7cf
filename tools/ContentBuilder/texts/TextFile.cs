namespace OrbitShore.ContentBuilder;

/// <summary>One language's texts from one folder: lines of "KEY = text", in the order written.</summary>
public sealed class TextFile
{
    public TextFile(string path, Action<string, string> report)
    {
        Path = path;
        foreach (var (index, line) in File.ReadLines(path).Select(line => line.Trim()).Index())
        {
            if (line is "" or ['#', ..])
                continue;
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, var text] || key.Contains(' '))
                report(path, $"line {index + 1} is not of the form KEY = text");
            else if (!Texts.TryAdd(key, text.Replace(@"\n", "\n").Replace(@"\s", " ")))
                report(path, $"{key} is written twice");
        }
    }

    public string Path { get; }

    /// <summary>The language column, which is the file's name.</summary>
    public string Column => System.IO.Path.GetFileNameWithoutExtension(Path);

    public OrderedDictionary<string, string> Texts { get; } = [];
}
