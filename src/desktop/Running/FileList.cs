using System.Buffers;
using System.Globalization;
using System.IO.Hashing;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Ductlander.Desktop;

/// <summary>
/// A list that the build writes beside what it ships, by which a copy of the game knows whether it is whole. It names
/// nothing but the runtime's own types and System.IO.Hashing, since it is read before the game's libraries may be
/// loaded.
/// </summary>
internal static class FileList
{
    private const string MayChange = "-";
    private const string Total = "=";
    private const string Comment = "#";

    // A level's number stands for it, whatever its name after that.
    private const string LevelFolder = "levels/";
    private const string AnyLevelName = "-*.json";

    private const int ChunkBytes = 1 << 16;

    // Some hundred times the list that the build writes: anything longer is not it, and is not read.
    private const long LargestList = 1 << 20;

    // Enough to read them all in a few milliseconds, and to leave cores to what the start does meanwhile.
    private const int Readers = 4;

    /// <summary>
    /// The files on a list. Each line gives a CRC-32 of a file's content in hexadecimal and its size in bytes, or "-" for
    /// a file that may change, and then its path; a level is known by its number, as "levels/09-*.json". The last line,
    /// "= CRC LINES", gives the CRC-32 of the text above it and the number of its lines.
    /// </summary>
    /// <exception cref="InvalidDataException">The list is missing, cannot be read, is not whole or lists nothing.</exception>
    public static List<Entry> Read(string list, string programFolder)
    {
        byte[] text;
        using (var handle = Open(list, programFolder))
        {
            try
            {
                var length = RandomAccess.GetLength(handle);
                if (length > LargestList)
                    throw Damaged(programFolder, list, "is damaged");
                text = new byte[length];
                if (RandomAccess.Read(handle, text, 0) != text.Length)
                    throw Damaged(programFolder, list, "is damaged");
            }
            catch (Exception exception) when (IsDiskError(exception))
            {
                throw Damaged(programFolder, list, "cannot be read");
            }
        }

        var files = new List<Entry>();
        foreach (var line in Whole(text) ?? throw Damaged(programFolder, list, "is damaged"))
        {
            if (!line.StartsWith(Comment, StringComparison.Ordinal))
                files.Add(Parse(line) ?? throw Damaged(programFolder, list, "is damaged"));
        }

        // A list that names nothing would hold the copy to nothing, which no build writes.
        return files.Count > 0 ? files : throw Damaged(programFolder, list, "is damaged");
    }

    /// <summary>Runs a check of each entry on a few threads, and throws the fault of the first that fails.</summary>
    public static void CheckAll(List<Entry> entries, Action<Entry> check)
    {
        var faults = new InvalidDataException?[entries.Count];
        Parallel.For(
            0,
            entries.Count,
            new ParallelOptions { MaxDegreeOfParallelism = Readers },
            i =>
            {
                try
                {
                    check(entries[i]);
                }
                catch (InvalidDataException fault)
                {
                    faults[i] = fault;
                }
            }
        );
        if (faults.FirstOrDefault(fault => fault is not null) is { } first)
            throw first;
    }

    /// <summary>
    /// Opens the file at <paramref name="path"/> and, unless it may change, holds it to its size and checksum, so that a
    /// disk error or an interrupted copy that left the size as it was is seen too.
    /// </summary>
    public static void Check(Entry entry, string path, string programFolder)
    {
        using var handle = Open(path, programFolder);
        if (entry.Size is not { } size)
            return;

        var length = RandomAccess.GetLength(handle);
        if (length != size)
            throw Damaged(programFolder, path, length < size ? "is cut short" : "is damaged");
        if (ChecksumOf(handle, path, programFolder) != entry.Checksum)
            throw Damaged(programFolder, path, "is damaged");
    }

    /// <summary>A folder that has gone is named, rather than the first of its files.</summary>
    public static string HighestMissing(string file, string programFolder)
    {
        var missing = file;
        while (Path.GetDirectoryName(missing) is { } up && up.Length > programFolder.Length && !Directory.Exists(up))
            missing = up;
        return missing;
    }

    /// <summary>The refusal of a copy that only installing it again mends.</summary>
    public static InvalidDataException Damaged(string programFolder, string file, string fault) =>
        new($"{Path.GetRelativePath(programFolder, file)} {fault}. Install the game again.");

    // As the engine's storage tells them; that is not to be loaded here.
    private static bool IsDiskError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static uint ChecksumOf(SafeFileHandle handle, string path, string programFolder)
    {
        var crc = new Crc32();
        var chunk = ArrayPool<byte>.Shared.Rent(ChunkBytes);
        try
        {
            for (long at = 0, read; (read = RandomAccess.Read(handle, chunk, at)) > 0; at += read)
                crc.Append(chunk.AsSpan(0, (int)read));
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            throw Damaged(programFolder, path, "cannot be read");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chunk);
        }

        return crc.GetCurrentHashAsUInt32();
    }

    // The lines above the last, if that one says what they are: so a list that is empty, cut short or changed is not
    // believed.
    private static string[]? Whole(ReadOnlySpan<byte> text)
    {
        if (!text.EndsWith("\n"u8))
            return null;

        var body = text[..(text[..^1].LastIndexOf((byte)'\n') + 1)];
        return
            Encoding.UTF8.GetString(text[body.Length..^1]).Split(' ') is [Total, var crc, var count]
            && crc == $"{Crc32.HashToUInt32(body):x8}"
            && count == $"{body.Count((byte)'\n')}"
            ? Encoding.UTF8.GetString(body).Split('\n')[..^1]
            : null;
    }

    private static Entry? Parse(string line)
    {
        if (line.Split(' ', 2) is not [MayChange, var path])
        {
            return
                line.Split(' ', 3) is [var crc, var size, var held]
                && uint.TryParse(crc, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var checksum)
                && long.TryParse(size, CultureInfo.InvariantCulture, out var bytes)
                ? new(held) { Size = bytes, Checksum = checksum }
                : null;
        }

        if (!path.EndsWith(AnyLevelName, StringComparison.Ordinal))
            return new(path);
        var number = path.StartsWith(LevelFolder, StringComparison.Ordinal)
            ? path[LevelFolder.Length..^AnyLevelName.Length]
            : "";
        return int.TryParse(number, CultureInfo.InvariantCulture, out var level) ? new(path) { Level = level } : null;
    }

    // Opening is what a file that may not be read, or a folder in its place, fails at.
    private static SafeFileHandle Open(string file, string programFolder)
    {
        try
        {
            // Sharing everything, the system takes no lock on it.
            return File.OpenHandle(file, share: FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            throw Damaged(programFolder, HighestMissing(file, programFolder), "is missing");
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            throw Damaged(programFolder, file, "cannot be read");
        }
    }

    /// <summary>One line of a list: a file held to a size and a checksum, one that may change, or a level.</summary>
    public sealed record Entry(string Path)
    {
        public long? Size { get; init; }

        public uint Checksum { get; init; }

        public int? Level { get; init; }
    }
}
