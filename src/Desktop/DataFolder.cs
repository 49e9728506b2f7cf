namespace OrbitShore.Desktop;

/// <summary>The folder of the saves, claimed for one running copy. The system drops the claim however that copy ends.</summary>
sealed class DataFolder(Folder folder, FileStream claim) : IDisposable
{
    public Folder Folder => folder;

    /// <summary>The system's code for a file that another process holds: a sharing violation, or EWOULDBLOCK.</summary>
    static int HeldElsewhere => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public static DataFolder Claim(string path)
    {
        try
        {
            var folder = new Folder(Directory.CreateDirectory(path).FullName);

            // A lock file left by an earlier run opens even in a folder that takes no new files.
            File.Create(folder.PathOf($"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            return new(folder, File.Open(folder.PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException fault) when (fault.HResult == HeldElsewhere)
        {
            throw new StartupException($"Orbit Shore is already running on the data folder {path}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {path} is not writable: {fault.Message}");
        }
    }

    public void Dispose() => claim.Dispose();
}
