using System.Runtime.InteropServices;

namespace Ductlander.Desktop;

/// <summary>The C library's heap, where textures are unpacked and where a software driver keeps them.</summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>
    /// Has large blocks given back to the system when they are freed. Left alone, Linux's allocator stops doing so
    /// after the first texture, and the holes between the later ones stay in memory.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            mallopt(MapThresholdOption, LargeBlockBytes);
    }

    [LibraryImport("libc")]
    private static partial void mallopt(int option, int value);
}
