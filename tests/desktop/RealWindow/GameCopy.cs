namespace Ductlander.Desktop.Tests;

/// <summary>
/// A copy of a game's folder that a test may damage, as an interrupted copy or a disk error would: its assets are copied
/// whole, its other files copied and its folders linked.
/// </summary>
public sealed class GameCopy
{
    private readonly bool isPublished;
    private readonly HashSet<string> handedOut = [];

    private GameCopy(string program, string folder, bool isPublished)
    {
        this.isPublished = isPublished;
        var from = Path.GetDirectoryName(program)!;
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        foreach (var inside in Directory.GetDirectories(from).Where(inside => Path.GetFileName(inside) != "assets"))
            Directory.CreateSymbolicLink(Path.Combine(folder, Path.GetFileName(inside)), inside);
        Program = Path.Combine(folder, Path.GetFileName(program));
        Shipped = Path.Combine(from, "assets");
        Mend();
    }

    private string Shipped { get; }

    /// <summary>The copy's program.</summary>
    public string Program { get; }

    /// <summary>The path of a file or folder in the copy's assets, as in "levels/01-first-drop.json".</summary>
    public string this[string path] => Path.Combine(Path.GetDirectoryName(Program)!, "assets", path);

    /// <summary>The path of one of the program's own files beside it, as in "Rendo.dll".</summary>
    public string ProgramFile(string name)
    {
        handedOut.Add(name);
        return Path.Combine(Path.GetDirectoryName(Program)!, name);
    }

    /// <summary>The game that the window tests play: the published one where PUBLISHED_GAME names it.</summary>
    public static GameCopy OfTheGame(TempFolder home) =>
        PublishedFactAttribute.Program is { } published
            ? new(published, home["game"], isPublished: true)
            : new(Path.Combine(AppContext.BaseDirectory, GameProcess.Game), home["game"], isPublished: false);

    public static GameCopy OfTheWindowsGame(TempFolder home) =>
        new(WineFactAttribute.Program!, home["game"], isPublished: true);

    /// <summary>Puts the assets, and any of the program's files that was changed, back as they were shipped.</summary>
    public void Mend()
    {
        var (from, to) = (Path.GetDirectoryName(Shipped)!, Path.GetDirectoryName(Program)!);
        foreach (var name in handedOut)
            File.Copy(Path.Combine(from, name), Path.Combine(to, name), overwrite: true);
        handedOut.Clear();

        if (Directory.Exists(this[""]))
            Directory.Delete(this[""], recursive: true);
        CopyFolder(Shipped, this[""]);
    }

    public GameProcess Start(VirtualDisplay display, TempFolder home) =>
        new(isPublished ? [Program] : ["dotnet", Program + ".dll"], display, home);

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var inside in Directory.GetDirectories(from))
            CopyFolder(inside, Path.Combine(to, Path.GetFileName(inside)));
    }
}
