namespace OrbitShore.Engine;

/// <summary>A file for its owner alone, replaced in one step, whose previous content stays as a last good copy.</summary>
sealed class SaveFile(Folder folder, string name)
{
    readonly string path = folder.PathOf(name);
    readonly string lastGoodPath = folder.PathOf(name + ".bak");
    bool holdsDamagedContent;

    /// <summary>Whether reading had to fall back on the last good copy.</summary>
    public bool WasRestored { get; private set; }

    /// <summary>The newest content that <paramref name="decode"/> accepts. It refuses content by returning null.</summary>
    public T? Read<T>(Func<byte[], T?> decode) where T : class
    {
        if (Read(path, decode) is { } newest)
            return newest;

        var lastGood = Read(lastGoodPath, decode);
        WasRestored = lastGood is not null;
        return lastGood;
    }

    /// <summary>False, with the earlier content intact, when the disk refuses.</summary>
    public bool TryWrite(ReadOnlySpan<byte> bytes)
    {
        if (holdsDamagedContent)
            return false;

        try
        {
            var temporary = folder.WriteTemporary(name, bytes, ownerOnly: true);

            // A crash between these two moves leaves only the last good copy, which Read then finds.
            if (File.Exists(path))
                File.Move(path, lastGoodPath, overwrite: true);
            File.Move(temporary, path);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.FileFault(fault, $"Could not save {name}: {fault.Message}");
            return false;
        }
    }

    /// <summary>Whether the file and its last good copy both hold exactly these bytes.</summary>
    public bool Holds(ReadOnlySpan<byte> bytes) => Holds(path, bytes) && Holds(lastGoodPath, bytes);

    static bool Holds(string source, ReadOnlySpan<byte> bytes)
    {
        try
        {
            return File.Exists(source) && bytes.SequenceEqual(File.ReadAllBytes(source));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    T? Read<T>(string source, Func<byte[], T?> decode) where T : class
    {
        if (!File.Exists(source))
            return null;

        try
        {
            if (decode(File.ReadAllBytes(source)) is { } content)
                return content;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {source}: {fault.Message}");
        }

        SetAside(source);
        return null;
    }

    void SetAside(string source)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{source}.damaged-{n}").First(free => !Path.Exists(free));
        try
        {
            File.Move(source, aside);
            Log.Warning($"{source} is damaged and was set aside as {Path.GetFileName(aside)}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            holdsDamagedContent = true;
            Log.Warning($"{source} is damaged and can't be set aside, so this run won't replace it: {fault.Message}");
        }
    }
}
