using System.Runtime.InteropServices;

namespace OrbitShore.Desktop;

/// <summary>The C library's heap, in which the pixels of all pictures live.</summary>
static unsafe class NativeHeap
{
    const int MapThresholdOption = -3, LargeBlock = 256 << 10;

    /// <summary>Left to itself, the usual Linux heap keeps the room of every picture that a worker has ever decoded.</summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
            ((delegate* unmanaged<int, int, int>)set)(MapThresholdOption, LargeBlock);
    }
}
