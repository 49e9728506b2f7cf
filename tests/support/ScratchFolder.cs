namespace OrbitShore.Tests;

/// <summary>An empty folder that goes away with the test.</summary>
sealed class ScratchFolder() : Folder(Directory.CreateTempSubdirectory("orbit-shore-").FullName), IDisposable
{
    public void Dispose() => Directory.Delete(Root, recursive: true);
}
