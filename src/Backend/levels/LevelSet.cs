using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace OrbitShore.Backend;

/// <summary>A folder of numbered level files.</summary>
/// <param name="firstLevels">The rows that the folder starts with.</param>
/// <param name="beforeWriting">Asked before anything is written; it throws an <see cref="IOException"/> to refuse.</param>
sealed class LevelSet(string folder, Func<JsonArray> firstLevels, Action? beforeWriting = null)
{
    /// <summary>The highest number in the set; 0 while it is empty.</summary>
    public int MaxLevel => Directory.EnumerateFiles(folder, "*.json")
        .Select(path => int.TryParse(Path.GetFileNameWithoutExtension(path), CultureInfo.InvariantCulture, out var gid) ? gid : 0)
        .Append(0).Max();

    /// <summary>The folder appears whole or not at all, so an interrupted first use is simply repeated.</summary>
    public void CreateIfMissing()
    {
        if (Directory.Exists(folder))
            return;
        AskBeforeWriting();
        var unfinished = Directory.CreateDirectory(folder + ".tmp").FullName;
        foreach (var row in firstLevels().OfType<JsonObject>())
            File.WriteAllText(PathOf(unfinished, row), LevelFile.Write(row));
        Directory.Move(unfinished, folder);
    }

    /// <exception cref="UnusableLevelFile">The level's file is there, but can't be read or holds no sound level.</exception>
    public JsonObject? Read(int gid)
    {
        var path = Path.Combine(folder, LevelFile.NameOf(gid));
        if (!File.Exists(path))
            return null;
        try
        {
            var row = LevelFile.Read(File.ReadAllText(path));
            // A file that was copied by hand must not be saved back over the one it came from.
            row["gid"] = gid;
            // Nor may it hold what the editor can't read, which would only learn that the answer was unreadable.
            return LevelRow.FaultOfStored(row) is { } fault ? throw new JsonException(fault) : row;
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new UnusableLevelFile(path, fault.Message);
        }
    }

    /// <summary>A crash leaves the old level or the new one, never a part.</summary>
    public void Write(JsonObject row)
    {
        var path = PathOf(folder, row);
        AskBeforeWriting();
        using (var file = File.Create(path + ".tmp"))
        {
            file.Write(Encoding.UTF8.GetBytes(LevelFile.Write(row)));
            file.Flush(flushToDisk: true);
        }
        File.Move(path + ".tmp", path, overwrite: true);
    }

    /// <exception cref="WritingRefused">The folder takes no more writes.</exception>
    void AskBeforeWriting()
    {
        try
        {
            beforeWriting?.Invoke();
        }
        catch (IOException fault)
        {
            throw new WritingRefused(fault.Message);
        }
    }

    static string PathOf(string folder, JsonObject row) => Path.Combine(folder, LevelFile.NameOf((int)row["gid"]!));
}

/// <summary>A write that the folder turned down, having said why already.</summary>
sealed class WritingRefused(string why) : IOException(why);

/// <summary>One level file that can't be used, though the others of its set still can.</summary>
sealed class UnusableLevelFile(string path, string why) : Exception(why)
{
    public string FilePath => path;
}
