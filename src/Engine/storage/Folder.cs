using System.Text;

namespace OrbitShore.Engine;

/// <summary>A folder on disk whose files are named by relative paths that can't lead out of it.</summary>
public class Folder(string root)
{
    /// <summary>Two jobs may fetch the same copy at once, and would share its temporary file.</summary>
    static readonly Lock WritingCopy = new();

    /// <summary>The folder that this one lies in, whose say on writing holds for this one too.</summary>
    Folder? owner;

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public Folder this[string name] => new(PathOf(name)) { owner = this };

    public string PathOf(string name)
    {
        // The root of a drive keeps its separator.
        var inside = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name, Root);
        return path.StartsWith(inside, StringComparison.Ordinal) && path.Length > inside.Length
            ? path
            : throw new IOException($"\"{name}\" lies outside {Root}");
    }

    public bool Has(string name) => File.Exists(PathOf(name));

    /// <summary>The relative paths of all matching files, sub-folders included.</summary>
    public IEnumerable<string> List(string pattern = "*") =>
        Directory.Exists(Root)
            ? Directory.EnumerateFiles(Root, pattern, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Root, path))
            : [];

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public byte[]? ReadBytes(string name) => Has(name) ? File.ReadAllBytes(PathOf(name)) : null;

    public string? ReadText(string name) => Has(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Replaces the file in one step: a crash leaves the old content or the new, never a part.</summary>
    /// <param name="ownerOnly">For a secret. On Windows it is left to the rights of the user's own folder.</param>
    public void Write(string name, ReadOnlySpan<byte> bytes, bool ownerOnly = false) =>
        File.Move(WriteTemporary(name, bytes, ownerOnly), PathOf(name), overwrite: true);

    public void Write(string name, string text, bool ownerOnly = false) => Write(name, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>For a copy that can be fetched again: a file that can't be read counts as missing.</summary>
    public byte[]? TryReadBytes(string name)
    {
        try
        {
            return ReadBytes(name);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning(fault.Message);
            return null;
        }
    }

    /// <summary>For a copy that can be fetched again: a failure is only logged.</summary>
    public bool TryWrite(string name, ReadOnlySpan<byte> bytes)
    {
        try
        {
            lock (WritingCopy)
                Write(name, bytes);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.FileFault(fault, fault.Message);
            return false;
        }
    }

    /// <summary>
    /// Runs before each file is written into the folder or deleted from it, from any thread. Code that writes into the folder
    /// by other means asks it too.
    /// </summary>
    /// <exception cref="WriteRefusedException">The folder takes no more writes.</exception>
    public virtual void BeforeWriting() => owner?.BeforeWriting();

    public void Delete(string name)
    {
        if (!Has(name))
            return;
        BeforeWriting();
        File.Delete(PathOf(name));
    }

    /// <summary>Puts a file's next content on the disk beside it, and gives the path to move into its place.</summary>
    internal string WriteTemporary(string name, ReadOnlySpan<byte> bytes, bool ownerOnly)
    {
        BeforeWriting();
        var temporary = PathOf(name) + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(temporary)!);
        var creation = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            // Only a file that is new gets the mode.
            File.Delete(temporary);
            creation.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }
        using var file = File.Open(temporary, creation);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
        return temporary;
    }
}

/// <summary>A write that the folder turned down, having said why on the console already.</summary>
public sealed class WriteRefusedException(string message) : IOException(message);
