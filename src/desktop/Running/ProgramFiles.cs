using System.Reflection;
using System.Runtime.InteropServices;
using System.Runtime.Loader;

namespace Ductlander.Desktop;

/// <summary>
/// The program's own files beside it, as the publish listed them: the game's libraries, those that it ships and the
/// drawing library, which are checked before any of them is loaded, and the runtime's libraries, which are checked
/// before the window opens. A library of the program's that still cannot be loaded ends the start with the same advice.
/// What runs here names no type of the game's libraries, since naming one loads it.
/// </summary>
internal sealed partial class ProgramFiles
{
    /// <summary>The names of the two lists in the assets folder, in the form that <see cref="FileList"/> reads.</summary>
    public const string ListName = "program-files.txt";

    /// <inheritdoc cref="ListName"/>
    public const string RuntimeListName = "runtime-files.txt";

    private const string AssetsFolder = "assets";

    private readonly Lock gate = new();
    private readonly string title;
    private readonly string folder;

    // The files of the first list, once they have been found as they were published.
    private readonly HashSet<string> whole = [];
    private bool hasRefused;

    private ProgramFiles(string title, string folder) => (this.title, this.folder) = (title, folder);

    /// <summary>
    /// Checks the program's files, and runs <paramref name="start"/> if they are whole. Returns its exit code, or 1 once
    /// the player has been told what is damaged.
    /// </summary>
    /// <param name="title">The game's name, which is its data folder's too.</param>
    public static int Run(string title, Func<int> start)
    {
        var files = new ProgramFiles(title, AppContext.BaseDirectory);

        // From here on, a library of the program's that fails to load, whoever asked for it, ends the start.
        AppDomain.CurrentDomain.FirstChanceException += (_, thrown) => files.OnFailedLoad(thrown.Exception);
        AssemblyLoadContext.Default.ResolvingUnmanagedDll += (_, name) => files.OnFailedNativeLoad(name);
        try
        {
            files.whole.UnionWith(Check(files.folder));
        }
        catch (InvalidDataException refusal)
        {
            return files.Refuse(refusal.Message);
        }

        return start();
    }

    /// <summary>
    /// Reads every file on the list of the game's libraries, those that it ships and the drawing library, in turn: so few
    /// that threads would cost more. Returns the paths of those that it read.
    /// </summary>
    /// <exception cref="InvalidDataException">The first file or the list that is wrong, and what to do.</exception>
    public static List<string> Check(string programFolder)
    {
        var read = new List<string>();
        foreach (var file in Read(programFolder, ListName))
        {
            var path = Path.Combine(programFolder, file.Path);
            FileList.Check(file, path, programFolder);
            read.Add(path);
        }

        return read;
    }

    /// <summary>
    /// Reads every file on the list of the runtime's libraries, on a few threads. The game loads few of them before the
    /// window opens, so this check runs beside the others that the window waits for.
    /// </summary>
    /// <exception cref="InvalidDataException">The first file or the list that is wrong, and what to do.</exception>
    public static void CheckRuntime(string programFolder) =>
        FileList.CheckAll(
            Read(programFolder, RuntimeListName),
            file => FileList.Check(file, Path.Combine(programFolder, file.Path), programFolder)
        );

    private static List<FileList.Entry> Read(string programFolder, string name)
    {
        var list = Path.Combine(programFolder, AssetsFolder, name);

        // Only a publish writes the lists: a build on the shared runtime is the developer's own, as it was just built.
        return !IsSelfContained && !File.Exists(list) ? [] : FileList.Read(list, programFolder);
    }

    // A self-contained game's runtime lies beside it.
    private static bool IsSelfContained =>
        Path.GetDirectoryName(typeof(object).Assembly.Location) is { } runtime
        && Path.GetFullPath(runtime) == Path.TrimEndingDirectorySeparator(Path.GetFullPath(AppContext.BaseDirectory));

    // An assembly of the program's folder that is there and cannot be loaded is damaged: the runtime says only that it
    // could not load it, where the engine may log that and go on without it. A type whose initialiser names the library
    // fails with the load's exception inside its own, and only the outer one is thrown.
    private void OnFailedLoad(Exception exception)
    {
        for (var inner = exception; inner is not null; inner = inner.InnerException)
        {
            var name = inner switch
            {
                FileNotFoundException { FileName: { } file } => file,
                FileLoadException { FileName: { } file } => file,
                BadImageFormatException { FileName: { } file } => file,
                _ => null,
            };
            if (name is not null && FileOf(name) is { } damaged)
                EndDamaged(damaged);
        }
    }

    // A native library that has just been found whole fails for want of one of the system's, which the runtime names.
    private nint OnFailedNativeLoad(string name)
    {
        string[] names = [name, $"lib{name}.so", $"{name}.dll", $"lib{name}.dylib"];
        var found = names.Select(candidate => Path.Combine(folder, candidate)).FirstOrDefault(File.Exists);
        if (found is not null && !whole.Contains(found))
            EndDamaged(found);
        return 0;
    }

    // The runtime names an assembly by its display name, or a file by its path.
    private string? FileOf(string name)
    {
        string file;
        try
        {
            file = name.EndsWith(".dll", StringComparison.OrdinalIgnoreCase)
                ? Path.GetFileName(name)
                : new AssemblyName(name).Name + ".dll";
        }
        catch (Exception exception) when (exception is ArgumentException or FileLoadException)
        {
            return null;
        }

        var path = Path.Combine(folder, file);
        return File.Exists(path) ? path : null;
    }

    // Said once, whichever thread fails first; the others wait for the end.
    private void EndDamaged(string path)
    {
        lock (gate)
        {
            if (hasRefused)
                return;
            Exit(Refuse(FileList.Damaged(folder, path, "is damaged").Message));
        }
    }

    // The line goes to the log that this run has open, if it has come so far, as the game's own library may be the one
    // that is damaged.
    private int Refuse(string reason)
    {
        lock (gate)
        {
            hasRefused = true;
            var line = $"{title} cannot start: {reason}";
            Console.Error.WriteLine($"[Error] {line}");
            LogFile.WriteLast(
                Path.Combine(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.LocalApplicationData,
                        Environment.SpecialFolderOption.DoNotVerify
                    ),
                    title
                ),
                $"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} [Error] {line}{Environment.NewLine}"
            );
            return FailedStart.Show(title, line);
        }
    }

    // Ended at once: elsewhere the window's libraries may be loading as the process's usual end unloads them, which on
    // Linux crashes it with another code and more words. Windows stops the other threads first.
    private static void Exit(int code)
    {
        if (OperatingSystem.IsWindows())
            Environment.Exit(code);
        ExitNow(code);
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitNow(int code);
}
