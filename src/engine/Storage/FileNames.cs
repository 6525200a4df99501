using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rendo;

/// <summary>
/// How many names an open file has. A file with a second name, a hard link, is shared with whoever holds that name,
/// and writing into it would change what they have too.
/// </summary>
internal static unsafe partial class FileNames
{
    private const int EmptyPathFlag = 0x1000;
    private const uint LinkCountField = 0x4;
    private const int LinkCountOffset = 16;

    /// <summary>The count, or 1 where the system cannot be asked (macOS), or does not answer.</summary>
    public static long Count(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            return GetFileInformationByHandle(file, out var information) ? information.LinkCount : 1;
        if (!OperatingSystem.IsLinux())
            return 1;

        var added = false;
        file.DangerousAddRef(ref added);
        try
        {
            // statx, as its layout is the same on every architecture, unlike stat's.
            var answer = stackalloc byte[256];
            byte empty = 0;
            var descriptor = (int)file.DangerousGetHandle();
            if (statx(descriptor, &empty, EmptyPathFlag, LinkCountField, answer) != 0)
                return 1;
            return *(uint*)(answer + LinkCountOffset);
        }
        finally
        {
            if (added)
                file.DangerousRelease();
        }
    }

    [LibraryImport("libc")]
    private static partial int statx(int folder, byte* path, int flags, uint mask, byte* answer);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetFileInformationByHandle(SafeFileHandle file, out FileInformation information);

    // Its times are pairs of 32-bit halves, so nothing in it lies on an 8-byte boundary.
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private struct FileInformation
    {
        public uint Attributes;
        public ulong Created;
        public ulong Accessed;
        public ulong Written;
        public uint Volume;
        public uint SizeHigh;
        public uint SizeLow;
        public uint LinkCount;
        public uint IndexHigh;
        public uint IndexLow;
    }
}
