using System.Runtime.InteropServices;

namespace Ductlander.Desktop;

/// <summary>The C library's heap, where textures are unpacked and where a software driver keeps them.</summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 256 << 10;
    private const int KeptTopBytes = 8 << 20;

    /// <summary>
    /// Has large blocks given back to the system when they are freed. Left alone, Linux's allocator stops doing so
    /// after the first texture, and the holes between the later ones stay in memory.
    /// </summary>
    /// <remarks>
    /// Fixing that threshold also fixes how much free memory the top of the heap may keep, at 128 KiB, and the driver
    /// takes and frees more than that in every frame: the top was given back and taken again at every frame, and its
    /// pages faulted in anew, which cost the menu at rest about a fifth of a core.
    /// </remarks>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;

        mallopt(MapThresholdOption, LargeBlockBytes);
        mallopt(TrimThresholdOption, KeptTopBytes);
    }

    [LibraryImport("libc")]
    private static partial void mallopt(int option, int value);
}
