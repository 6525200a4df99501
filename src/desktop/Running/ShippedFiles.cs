namespace Ductlander.Desktop;

/// <summary>
/// The program's own assets, as its build listed them beside them: a copy that has lost one, or has one cut short or
/// unreadable, is damaged, and only installing it again mends it. Files that are not on the list are not looked at.
/// </summary>
internal static class ShippedFiles
{
    /// <summary>Its name in the assets folder. Each line gives a size in bytes, or "-" for any, and a path.</summary>
    public const string ListName = "shipped-files.txt";

    private const string MayChange = "-";

    /// <summary>Only opens each file and asks its size, so that the start hardly waits for it.</summary>
    /// <exception cref="InvalidDataException">It names the first file that is wrong, and says what to do.</exception>
    public static void Check(string assetsFolder)
    {
        var programFolder = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(assetsFolder)))!;
        var list = Path.Combine(assetsFolder, ListName);
        foreach (var line in Read(list, programFolder))
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;

            long? shipped = line.Split(' ', 2) switch
            {
                [MayChange, _] => null,
                [var size, _] when long.TryParse(size, out var bytes) => bytes,
                _ => throw Damaged(programFolder, list, "is damaged"),
            };
            var file = Path.Combine(assetsFolder, line[(line.IndexOf(' ') + 1)..]);
            var length = Open(file, programFolder);
            if (shipped is not null && length != shipped)
                throw Damaged(programFolder, file, length < shipped ? "is cut short" : "is damaged");
        }
    }

    private static string[] Read(string list, string programFolder)
    {
        Open(list, programFolder);
        try
        {
            return File.ReadAllLines(list);
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            throw Damaged(programFolder, list, "cannot be read");
        }
    }

    // Opening is what a file that may not be read, or a folder in its place, fails at.
    private static long Open(string file, string programFolder)
    {
        try
        {
            // Sharing everything, the system takes no lock on it.
            using var handle = File.OpenHandle(file, share: FileShare.ReadWrite | FileShare.Delete);
            return RandomAccess.GetLength(handle);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            throw Damaged(programFolder, HighestMissing(file, programFolder), "is missing");
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            throw Damaged(programFolder, file, "cannot be read");
        }
    }

    // A folder that has gone is named, rather than the first of its files.
    private static string HighestMissing(string file, string programFolder)
    {
        var missing = file;
        while (Path.GetDirectoryName(missing) is { } up && up.Length > programFolder.Length && !Directory.Exists(up))
            missing = up;
        return missing;
    }

    private static InvalidDataException Damaged(string programFolder, string file, string fault) =>
        new($"{Path.GetRelativePath(programFolder, file)} {fault}. Install the game again.");
}
