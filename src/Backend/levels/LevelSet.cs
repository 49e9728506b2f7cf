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
    /// <exception cref="LevelFileFault">The folder can't be made.</exception>
    public void CreateIfMissing()
    {
        if (Directory.Exists(folder))
            return;
        AskBeforeWriting(folder, "the level folder", "can't be made");
        try
        {
            var unfinished = Directory.CreateDirectory(folder + ".tmp").FullName;
            foreach (var row in firstLevels().OfType<JsonObject>())
                File.WriteAllText(PathOf(unfinished, row), LevelFile.Write(row));
            Directory.Move(unfinished, folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LevelFileFault(folder, "the level folder", "can't be made", fault.Message);
        }
    }

    /// <summary>Takes away what a save that was cut short left, which no later save would ever finish.</summary>
    public void RemoveUnfinished()
    {
        try
        {
            if (!Directory.Exists(folder))
                return;
            AskBeforeWriting(folder, "the level folder", "can't be tidied");
            foreach (var unfinished in Directory.EnumerateFiles(folder, "*.json.tmp"))
                File.Delete(unfinished);
        }
        catch (LevelFileFault refusal) when (refusal.IsTold)
        {
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // They do no harm where they are, and the next start tries again.
            Console.Error.WriteLine($"The unfinished saves in {folder} could not be removed: {fault.Message}");
        }
    }

    /// <summary>The one way in for a stored level, which serves it only in a form that the editor reads.</summary>
    /// <exception cref="LevelFileFault">The level's file is there, but can't be read or holds no sound level.</exception>
    public JsonObject? Read(int gid)
    {
        var path = Path.Combine(folder, LevelFile.NameOf(gid));
        if (!File.Exists(path))
            return null;
        try
        {
            // The editor drops an answer past its size unread, and this keeps the server from reading a huge file whole.
            if (new FileInfo(path).Length is var size and > LevelFile.MaxBytes)
                throw new JsonException($"it holds {size} bytes, more than the {LevelFile.MaxBytes} of the largest level");
            var row = LevelFile.Read(File.ReadAllText(path));
            // A file that was copied by hand must not be saved back over the one it came from.
            row["gid"] = gid;
            // Nor may it hold what the editor can't read, which would only learn that the answer was unreadable.
            return LevelRow.FaultOfStored(row) is { } fault ? throw new JsonException(fault) : LevelRow.StoredFields(row);
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new LevelFileFault(path, "the level file", "can't be used", fault.Message);
        }
    }

    /// <summary>A crash leaves the old level or the new one, never a part.</summary>
    /// <exception cref="LevelFileFault">The file can't be written.</exception>
    public void Write(JsonObject row)
    {
        var path = PathOf(folder, row);
        AskBeforeWriting(path, "the level file", "can't be written");
        try
        {
            using (var file = File.Create(path + ".tmp"))
            {
                file.Write(Encoding.UTF8.GetBytes(LevelFile.Write(row)));
                file.Flush(flushToDisk: true);
            }
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LevelFileFault(path, "the level file", "can't be written", fault.Message);
        }
    }

    /// <exception cref="LevelFileFault">The folder takes no more writes, and has said why itself.</exception>
    void AskBeforeWriting(string path, string kind, string what)
    {
        try
        {
            beforeWriting?.Invoke();
        }
        catch (IOException fault)
        {
            throw new LevelFileFault(path, kind, what, fault.Message) { IsTold = true };
        }
    }

    static string PathOf(string folder, JsonObject row) => Path.Combine(folder, LevelFile.NameOf((int)row["gid"]!));
}

/// <summary>One level file, or a set's folder, that can't be used or written, though the other levels still can.</summary>
/// <param name="kind">What the path is, as "the level file".</param>
/// <param name="what">What can't be done with it, as "can't be used".</param>
sealed class LevelFileFault(string path, string kind, string what, string why) : Exception(why)
{
    /// <summary>Names the file and says what is wrong with it, as the server's console tells it.</summary>
    public string WithPath => $"{Capitalised(kind)} {path} {what}: {Message}";

    /// <summary>As <see cref="WithPath"/>, but naming the file alone, as an answer tells it to whoever asked.</summary>
    public string WithName => $"{kind} {Path.GetFileName(path)} {what}: {Message}";

    /// <summary>The folder refused the writing and has said why already, so the server's console need not.</summary>
    public bool IsTold { get; init; }

    static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];
}
