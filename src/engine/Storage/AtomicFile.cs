using System.Text;

namespace Rendo;

/// <summary>
/// Replaces a file so that a crash, a full disk or a second process leaves either the old or the new content, whole.
/// </summary>
public static class AtomicFile
{
    /// <summary>Returns once the content is on the disk. The folder is made when it is missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content) => Write(Disk.Real, path, content);

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Whether an error is one that a full, read-only or failing disk gives.</summary>
    public static bool IsDiskError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    internal static void Write(Disk disk, string path, ReadOnlySpan<byte> content)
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

            disk.Move(temporary, path);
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
