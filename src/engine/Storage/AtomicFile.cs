using System.Text;

namespace Rendo;

/// <summary>
/// Replaces a file so that a crash, a full disk, a power cut or a second process leaves either the old or the new
/// content, whole.
/// </summary>
public static class AtomicFile
{
    /// <summary>Returns once the content is on the disk. The folder is made when it is missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content) => Write(Disk.Real, path, content);

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Whether an error is one that a full, read-only or failing disk gives.</summary>
    public static bool IsDiskError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <param name="nameAside">
    /// Where to move what stands at the path when it cannot be replaced: a folder, or a read-only file. Without it,
    /// that throws.
    /// </param>
    internal static void Write(Disk disk, string path, ReadOnlySpan<byte> content, Func<string>? nameAside = null)
    {
        // Not from Rng: two processes with the same seed must not pick the same name.
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var file = disk.Create(temporary))
            {
                disk.Write(file, content);
                disk.Flush(file);
            }

            Replace(disk, temporary, path, nameAside);
            disk.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Removes what writes to a path left behind when their process was killed.</summary>
    internal static void RemoveLeftovers(string path)
    {
        foreach (var leftover in Directory.GetFiles(Path.GetDirectoryName(path)!, $"{Path.GetFileName(path)}.*.tmp"))
            TryDelete(leftover);
    }

    // A rename can fail for a moment too, as when another program reads the file, so only what can never be replaced
    // is moved aside.
    private static void Replace(Disk disk, string temporary, string path, Func<string>? nameAside)
    {
        try
        {
            disk.Move(temporary, path);
        }
        catch (Exception exception) when (nameAside is not null && IsDiskError(exception) && IsInTheWay(path))
        {
            var aside = nameAside();
            disk.MoveAside(path, aside);
            Log.Warning($"{path} could not be replaced, so it has been moved to {aside}.");
            disk.Move(temporary, path);
        }
    }

    private static bool IsInTheWay(string path) =>
        Directory.Exists(path) || (File.Exists(path) && File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly));

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            // Nothing ever reads a temporary file, so one that stays does no harm.
        }
    }
}
