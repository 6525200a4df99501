using System.Text;
using System.Text.RegularExpressions;

namespace Rendo;

/// <summary>
/// Replaces a file so that a crash, a full disk, a power cut or a second process leaves either the old or the new
/// content, whole. Nothing is ever written through a link or into what is not a plain file: whatever stands in the
/// file's place is moved aside to a free name beside it, and that is logged.
/// </summary>
public static partial class AtomicFile
{
    /// <summary>Returns once the content is on the disk. The folder is made when it is missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content) => Write(Disk.Real, path, content);

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Puts a new, empty file in the path's place, the way <see cref="Write(string, ReadOnlySpan{byte})"/> does, and
    /// returns it open for writing. Others may read it meanwhile.
    /// </summary>
    /// <param name="warn">Told what was moved aside, for a caller that opens before the log.</param>
    public static FileStream Create(string path, Action<string> warn)
    {
        var temporary = TemporaryPath(path);
        FileStream? file = null;
        try
        {
            file = CreateTemporary(
                temporary,
                name =>
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(name)!);

                    // Windows renames an open file only where its opener let it be deleted.
                    var share = FileShare.ReadWrite | FileShare.Delete;
                    return new FileStream(name, FileMode.CreateNew, FileAccess.Write, share, bufferSize: 0);
                }
            );
            Replace(Disk.Real, temporary, path, warn);
            return file;
        }
        catch (Exception exception)
        {
            file?.Dispose();
            if (Abandon(temporary, path, exception) is { } renamed)
                throw renamed;
            throw;
        }
    }

    /// <summary>
    /// Renames a file to take another's place, as a write puts its new content there: a link, a folder or a file that
    /// cannot be replaced in that place is moved aside first.
    /// </summary>
    /// <param name="warn">Told what was moved aside.</param>
    public static void Move(string source, string destination, Action<string> warn) =>
        Replace(Disk.Real, source, destination, warn);

    /// <summary>
    /// Opens the file to add to its end, and makes it when it is missing. Others may read and add to it meanwhile. A
    /// file that has another name too is first replaced by a copy, so that the other name keeps what it had.
    /// </summary>
    public static FileStream OpenToAppend(string path)
    {
        if (IsInTheWay(path))
            SetAside(Disk.Real, path, "is not a file", Log.Warning);

        var file = OpenInPlace(path, FileMode.OpenOrCreate);

        // Only a pipe or a device cannot seek, and neither is a file to keep things in.
        if (!file.CanSeek)
        {
            file.Dispose();
            SetAside(Disk.Real, path, "is not a file", Log.Warning);
            file = OpenInPlace(path, FileMode.CreateNew);
        }
        else if (FileNames.Count(file.SafeFileHandle) > 1)
        {
            Unshare(path, file);
            file = OpenInPlace(path, FileMode.OpenOrCreate);
        }

        file.Seek(0, SeekOrigin.End);
        return file;
    }

    /// <summary>
    /// Adds to the end of a file that <see cref="OpenToAppend"/> opened. What a full or failing disk takes only in
    /// part is cut off again, so that the file ends as it did and the next addition starts where this one would have.
    /// </summary>
    public static void Append(FileStream file, ReadOnlySpan<byte> content) => Append(Disk.Real, file, content);

    internal static void Append(Disk disk, FileStream file, ReadOnlySpan<byte> content)
    {
        var length = file.Length;
        try
        {
            disk.Write(file, content);
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            // A shorter file takes no new room, so a full disk allows it.
            try
            {
                disk.Truncate(file, length);
            }
            catch (Exception cut) when (IsDiskError(cut))
            {
                // Then the write's own error is still the one to tell.
            }

            throw;
        }
    }

    /// <summary>Whether an error is one that a full, read-only or failing disk gives.</summary>
    public static bool IsDiskError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether the path is a link, to whatever it leads.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>A name beside the path that nothing has yet, for what is set aside.</summary>
    public static string FreeNameAside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));

    /// <summary>
    /// The message of a disk's error, with the temporary name that the system gives in it replaced by the name of the
    /// file that it was to become, which is the one that the player knows.
    /// </summary>
    public static string MessageOf(Exception exception, string temporary, string path) =>
        exception.Message.Replace(temporary, path);

    internal static void Write(Disk disk, string path, ReadOnlySpan<byte> content)
    {
        var temporary = TemporaryPath(path);
        try
        {
            using (var file = CreateTemporary(temporary, disk.Create))
            {
                disk.Write(file, content);
                disk.Flush(file);
            }

            Replace(disk, temporary, path, Log.Warning);
            disk.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception exception)
        {
            if (Abandon(temporary, path, exception) is { } renamed)
                throw renamed;
            throw;
        }
    }

    /// <summary>
    /// Removes the temporary files that writes in the folder and the folders inside it left behind when their process
    /// was killed. Links are not followed.
    /// </summary>
    public static void RemoveLeftovers(string folder)
    {
        var everywhere = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            AttributesToSkip = FileAttributes.ReparsePoint,
            IgnoreInaccessible = true,
        };
        try
        {
            foreach (var leftover in Directory.EnumerateFiles(folder, "*.tmp", everywhere))
                if (TemporaryName().IsMatch(Path.GetFileName(leftover)))
                    TryDelete(leftover);
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            // A folder that cannot be read holds nothing that the game could have left.
        }
    }

    private static FileStream OpenInPlace(string path, FileMode mode) =>
        new(path, mode, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);

    // The copy is put in place by rename, as every file written whole is, and the other name is left with the old one.
    private static void Unshare(string path, FileStream shared)
    {
        var temporary = TemporaryPath(path);
        try
        {
            using (shared)
            using (var copy = CreateTemporary(temporary, Disk.Real.Create))
            {
                shared.CopyTo(copy);
                Disk.Real.Flush(copy);
            }

            Replace(Disk.Real, temporary, path, Log.Warning);
        }
        catch (Exception exception)
        {
            if (Abandon(temporary, path, exception) is { } renamed)
                throw renamed;
            throw;
        }
    }

    // Removes what a write that failed leaves, and gives the disk's error as it would read had it come from the file
    // itself; null for an error that names no temporary file, which goes on as it is.
    private static Exception? Abandon(string temporary, string path, Exception exception)
    {
        TryDelete(temporary);
        if (!IsDiskError(exception) || !exception.Message.Contains(temporary))
            return null;

        var message = MessageOf(exception, temporary, Path.GetFullPath(path));
        return exception is UnauthorizedAccessException
            ? new UnauthorizedAccessException(message, exception)
            : new IOException(message, exception) { HResult = exception.HResult };
    }

    // Not from Rng: two processes with the same seed must not pick the same name.
    private static string TemporaryPath(string path) => $"{Path.GetFullPath(path)}.{Guid.NewGuid():N}.tmp";

    // The system's own words name the temporary file, which the player never sees, and call a folder missing where a
    // file, or a link to nothing, such as a disk that is not mounted, stands in its way.
    private static FileStream CreateTemporary(string temporary, Func<string, FileStream> create)
    {
        try
        {
            return create(temporary);
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            var folder = Path.GetDirectoryName(temporary)!;
            if (WhatBlocks(folder) is { } blocker)
                throw new IOException($"{folder} cannot be made, as {blocker}.", exception);
            if (exception is UnauthorizedAccessException)
                throw new UnauthorizedAccessException($"{folder} cannot be written to: permission denied.", exception);
            throw;
        }
    }

    // What stands in the way of the nearest folder that is missing, if anything does.
    private static string? WhatBlocks(string folder)
    {
        for (var up = folder; up is not null && !Directory.Exists(up); up = Path.GetDirectoryName(up))
        {
            var link = new FileInfo(up);
            if (
                link.LinkTarget is { } target
                && !Path.Exists(link.ResolveLinkTarget(returnFinalTarget: true)!.FullName)
            )
                return $"{up} is a link to {target}, which does not exist";
            if (File.Exists(up))
                return $"{up} is a file";
        }

        return null;
    }

    [GeneratedRegex("^.+\\.[0-9a-f]{32}\\.tmp$")]
    private static partial Regex TemporaryName();

    // A rename can fail for a moment too, as when another program reads the file, so only what can never be replaced
    // is moved aside.
    private static void Replace(Disk disk, string temporary, string path, Action<string> warn)
    {
        if (IsInTheWay(path))
            SetAside(disk, path, "is not a file", warn);

        try
        {
            disk.Move(temporary, path);
        }
        catch (Exception exception) when (IsDiskError(exception) && (IsInTheWay(path) || IsReadOnly(path)))
        {
            SetAside(disk, path, "could not be replaced", warn);
            disk.Move(temporary, path);
        }
    }

    private static void SetAside(Disk disk, string path, string why, Action<string> warn)
    {
        var aside = FreeNameAside(path);
        disk.MoveAside(path, aside);
        warn($"{path} {why}, so it has been moved to {aside}.");
    }

    // A link is never followed, even to a file, as it may lead out of the game's folder.
    private static bool IsInTheWay(string path) => IsLink(path) || Directory.Exists(path);

    private static bool IsReadOnly(string path) =>
        File.Exists(path) && File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly);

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
