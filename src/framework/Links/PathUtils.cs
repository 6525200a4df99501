namespace Ductlander.Framework;

/// <summary>What <see cref="PathUtils.FindPathByPattern"/> looks for.</summary>
public enum PathPatternType
{
    File = 1,
    Directory = 2,
}

/// <summary>Builds and takes apart paths, most of them in the folder of files that are shipped as they are.</summary>
public static class PathUtils
{
    private const string StreamingFolder = "streaming";
    private const string WwwFilePrefix = "file://";
    private const string WwwJarPrefix = "jar:";

    private static readonly char[] PathSeparators = ['/', '\\'];

    /// <summary>The folder of files that are shipped as they are.</summary>
    public static string GetDataRoot() => Path.Combine(Application.AssetsFolder, StreamingFolder);

    public static string GetStreamingAssetsFile(string fileName, string? extension = null) =>
        GetDataRoot()
            .AppendPathComponent(extension.IsNullOrEmpty() ? fileName : fileName.AppendPathExtension(extension));

    public static string GetStreamingAssetsCsv(string fileName) => GetStreamingAssetsFile(fileName, "csv");

    public static string GetStreamingAssetsPng(string fileName) => GetStreamingAssetsFile(fileName, "png");

    public static string GetStreamingAssetsCaf(string fileName) => GetStreamingAssetsFile(fileName, "caf");

    public static string AppendPathComponent(this string path, string component) => Path.Combine(path, component);

    public static string AppendPathExtension(this string path, string extension) => $"{path}.{extension}";

    public static string AppendWwwFilePrefix(this string path) =>
        path.Contains(WwwFilePrefix) ? path : WwwFilePrefix + path;

    public static string AppendWwwJarPrefix(this string path) =>
        path.Contains(WwwJarPrefix) ? path : WwwJarPrefix + path;

    /// <summary>The folder above, or nothing when the path has none.</summary>
    public static string RemoveLastPathComponent(this string path) => BeforeLast(path, PathSeparators);

    /// <summary>The path without its extension. A path that has none gives nothing.</summary>
    public static string RemovePathExtension(this string path) => BeforeLast(path, ['.']);

    /// <summary>The text between double quotes. Nothing in it is escaped.</summary>
    public static string ShellString(this string text) => $"\"{text}\"";

    /// <summary>The parts of a path, joined by this system's separator, with none at either end.</summary>
    public static string ValidatePathSeparators(this string path) =>
        string.Join(Path.DirectorySeparatorChar, Parts(path));

    /// <summary>
    /// The full path of the first file or folder among the assets whose path ends in a pattern, or nothing.
    /// </summary>
    public static string FindPathByPattern(string pattern, PathPatternType type)
    {
        if (Parts(pattern) is not [.. var folders, var name])
            return "";

        var assets = new DirectoryInfo(Application.AssetsFolder);
        IEnumerable<FileSystemInfo>? matches = type switch
        {
            PathPatternType.Directory => assets.EnumerateDirectories(name, SearchOption.AllDirectories),
            PathPatternType.File => assets
                .EnumerateFiles(name, SearchOption.AllDirectories)
                .Where(file => EndsWith(file.Directory!, folders)),
            _ => null,
        };
        if (matches is null)
            CustomDebug.LogError("Unknown path pattern type!");

        var found = matches?.Take(2).ToList();
        if (found?.Count > 1)
            CustomDebug.LogWarning(
                $"Found multiple paths with pattern: {pattern}. It may leads to inconsistent results!"
            );
        return found is [var first, ..] ? first.FullName : "";
    }

    /// <summary>Whether the path of a folder ends in the folders of a pattern.</summary>
    public static bool IsDirectoryInDirectoriesPattern(DirectoryInfo directory, string pattern) =>
        EndsWith(directory, Parts(pattern));

    private static bool EndsWith(DirectoryInfo directory, string[] folders) =>
        Parts(directory.FullName).AsSpan().EndsWith(folders);

    private static string[] Parts(string path) => path.Split(PathSeparators, StringSplitOptions.RemoveEmptyEntries);

    // A mark in the very last place does not count, so "a/b/" is cut like "a/b".
    private static string BeforeLast(string path, char[] marks) =>
        path.Length > 1 && path.LastIndexOfAny(marks, path.Length - 2) is var at and > 0 ? path[..at] : "";
}
