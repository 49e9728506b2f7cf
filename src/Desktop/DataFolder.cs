namespace OrbitShore.Desktop;

/// <summary>The folder of the saves, claimed for one running copy. The system drops the claim however that copy ends.</summary>
sealed class DataFolder : Folder, IDisposable
{
    const string ClaimName = "lock";

    readonly Lock claiming = new();
    FileStream claim;

    /// <summary>Set once another copy has claimed the folder, which then is that copy's alone.</summary>
    bool isLost;

    DataFolder(string path) : base(Directory.CreateDirectory(path).FullName)
    {
        // A lock file left by an earlier run opens even in a folder that takes no new files.
        File.Create(PathOf($"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        claim = OpenClaim();
    }

    /// <summary>The system's code for a file that another process holds: a sharing violation, or EWOULDBLOCK.</summary>
    static int HeldElsewhere => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public static DataFolder Claim(string path)
    {
        try
        {
            return new(path);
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

    // A folder deleted during the run takes the lock file with it, and the saves would bring the folder back unclaimed. And
    // once it is gone another copy may start on the folder, whose saves this copy's would then replace.
    public override void BeforeWriting()
    {
        lock (claiming)
        {
            if (isLost)
                throw Refusal();
            if (Has(ClaimName))
            {
                if (!IsHeldHere())
                    LoseClaim();
                return;
            }
            try
            {
                Directory.CreateDirectory(Root);
                var renewed = OpenClaim();
                claim.Dispose();
                claim = renewed;
            }
            catch (IOException fault) when (fault.HResult == HeldElsewhere)
            {
                LoseClaim();
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Could not claim the data folder {Root} again: {fault.Message}");
            }
        }
    }

    /// <summary>Whether the lock file in the folder is the one that this copy holds. The file can't be read while it is held,
    /// but its time of last writing can: each time this copy asks, it gives its own a new time at random, which no other
    /// lock file has, not even one restored from a backup of this folder taken with the times of its files.</summary>
    bool IsHeldHere()
    {
        Stamp();
        return File.GetLastWriteTimeUtc(claim.SafeFileHandle) == File.GetLastWriteTimeUtc(PathOf(ClaimName));
    }

    /// <summary>Only the owner of a file may give it a time of their choosing. In a folder shared with others the lock may
    /// be another user's, and then writing to it gives it the time of writing, later than any in a backup.</summary>
    void Stamp()
    {
        try
        {
            File.SetLastWriteTimeUtc(
                claim.SafeFileHandle, DateTime.UtcNow - TimeSpan.FromTicks(Random.Shared.NextInt64(TimeSpan.TicksPerDay * 365)));
        }
        catch (UnauthorizedAccessException)
        {
            claim.Position = 0;
            claim.WriteByte(0);
            claim.Flush();
        }
    }

    void LoseClaim()
    {
        isLost = true;
        Log.Warning($"Another copy of Orbit Shore claimed the data folder {Root} after it was deleted, so this copy saves "
            + "nothing more into it.");
        throw Refusal();
    }

    WriteRefusedException Refusal() => new($"The data folder {Root} is another copy's now.");

    FileStream OpenClaim() => File.Open(PathOf(ClaimName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
}
