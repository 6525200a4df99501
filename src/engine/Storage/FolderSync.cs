using System.Runtime.InteropServices;

namespace Rendo;

/// <summary>
/// Makes a rename in a folder survive a power cut. On Linux and macOS a rename lives in the folder's own entry, which
/// the file's flush does not write: until the folder is flushed too, the old file can come back.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>Whether the folder's entries are on the disk. Windows writes them with the rename.</summary>
    public static bool TryFlush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return true;

        var handle = open(folder, ReadOnly);
        if (handle < 0)
            return false;

        var isFlushed = fsync(handle) == 0;
        close(handle);
        return isFlushed;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);
}
