using System.Globalization;
using System.Text.RegularExpressions;

namespace Ductlander.Content;

/// <summary>
/// The level files in <c>assets/levels</c>. Each is named "NN-name.json", where NN is its number in the game.
/// </summary>
public static partial class LevelCatalogue
{
    private const string TempletFolder = "Templets/Levels/";

    private static string Folder => FolderIn(Application.AssetsFolder);

    /// <summary>Reads the level that has a number, counted from 1.</summary>
    /// <exception cref="InvalidDataException">There is no such level, or it cannot be used: it says why.</exception>
    public static Level Load(int number)
    {
        var names = Names();
        return number >= 1 && number <= names.Count
            ? Load(Folder, number, names[number - 1])
            : throw new InvalidDataException($"there is no level {number}: {Numbers(names.Count)}.");
    }

    /// <summary>Which levels there are, as a refusal names them: "the levels are 1 to 48".</summary>
    public static string Numbers() => Numbers(Names().Count);

    /// <summary>
    /// Reads every level, in play order, as the game does once before it starts and the tests do before they play them.
    /// </summary>
    /// <exception cref="InvalidDataException">It names the first file that cannot be used, and what is wrong.</exception>
    public static List<Level> LoadAll() => LoadAll(Application.AssetsFolder);

    /// <summary>Reads every level in an assets folder, in play order, with no engine running.</summary>
    /// <inheritdoc cref="LoadAll()"/>
    public static List<Level> LoadAll(string assetsFolder)
    {
        var folder = FolderIn(assetsFolder);
        return [.. Names(folder).Select((name, i) => Load(folder, i + 1, name))];
    }

    /// <summary>The names of the files, in play order.</summary>
    /// <exception cref="InvalidDataException">
    /// It names the files that do not make one run of numbers from 01: a file that is named like a level and cannot be
    /// one, two files of one number, or the two files around a gap.
    /// </exception>
    public static List<string> Names() => Names(Folder);

    private static List<string> Names(string folder)
    {
        var files = Files(folder);
        for (var i = 0; i < files.Count; i++)
        {
            var (number, name) = files[i];
            var previous = i > 0 ? files[i - 1] : new LevelFileName(0, "");
            if (number == previous.Number + 1)
                continue;

            var missing =
                number == previous.Number + 2
                    ? $"there is no level {previous.Number + 1:00}"
                    : $"there are no levels {previous.Number + 1:00} to {number - 1:00}";
            throw new InvalidDataException(
                i == 0 ? $"{missing} before {name}." : $"{missing} between {previous.Name} and {name}."
            );
        }

        return [.. files.Select(file => Path.GetFileNameWithoutExtension(file.Name))];
    }

    /// <summary>
    /// The numbers of the level files in a folder, whatever their names after the number, as a check of the game's own
    /// levels needs them before the rest of the folder's rules are applied.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// It names a file that is named like a level and cannot be one, or two files of one number.
    /// </exception>
    public static HashSet<int> NumbersIn(string folder)
    {
        HashSet<int> numbers = [];
        foreach (var file in Files(folder))
            numbers.Add(file.Number);
        return numbers;
    }

    // The level files by number, each number once.
    private static List<LevelFileName> Files(string folder)
    {
        var files = new DirectoryInfo(folder)
            .EnumerateFileSystemInfos()
            .Where(entry => entry.Name.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
            .OrderBy(entry => entry.Name, StringComparer.Ordinal)
            .Select(entry =>
                ProblemOf(entry) is { } problem
                    ? throw new InvalidDataException($"{entry.Name}: {problem}")
                    : new LevelFileName(int.Parse(entry.Name[..2], CultureInfo.InvariantCulture), entry.Name)
            )
            .ToList();
        for (var i = 1; i < files.Count; i++)
        {
            if (files[i].Number == files[i - 1].Number)
                throw new InvalidDataException(
                    $"{files[i - 1].Name} and {files[i].Name} both have the number {files[i].Number:00}, and a number "
                        + "belongs to one level."
                );
        }

        return files;
    }

    // Anything else in the folder, such as the guide, is not a level. Editors leave their copies under other endings.
    private static string? ProblemOf(FileSystemInfo entry)
    {
        if (entry is DirectoryInfo)
            return "it is a folder, and a level is a file.";
        if (!entry.Name.EndsWith(".json", StringComparison.Ordinal))
            return "the name of a level file ends in '.json', in small letters.";
        if (LevelName().Match(entry.Name) is not { Success: true } match)
            return "the name of a level file begins with its number and a dash, as in '01-first-drop.json'.";
        if (match.Groups["number"].Length == 2 && match.Groups["number"].Value != "00")
            return null;

        return
            int.TryParse(match.Groups["number"].Value, CultureInfo.InvariantCulture, out var number)
            && number is >= 1 and <= 99
            ? $"a level's number has two digits: name it '{number:00}-{match.Groups["rest"].Value}'."
            : "a level's number has two digits, from 01 to 99.";
    }

    [GeneratedRegex(@"^(?<number>[0-9]+)-(?<rest>.+)$")]
    private static partial Regex LevelName();

    /// <summary>Lists the levels and their order. A file is read only when its level is first built.</summary>
    public static void Register(ResourceTable table)
    {
        var levels = Names().Select((name, i) => (Number: i + 1, Name: name, Path: TempletFolder + name)).ToList();
        Scenode? newest = null;
        foreach (var (number, name, path) in levels)
            table.Add(path, () => KeepOnly(LevelTemplet.Build(Load(Folder, number, name))));

        var paths = levels.ToLookup(level => LevelsData.TypeOf(level.Number), level => level.Path);
        table.Add(
            ResourcePaths.LevelsData,
            () =>
                new LevelsData
                {
                    LevelsInfoPaths = new Dictionary<LevelType, string[]>
                    {
                        [LevelType.Default] = [.. paths[LevelType.Default]],
                        [LevelType.Princess] = [.. paths[LevelType.Princess]],
                    },
                }
        );

        // A level that has been left is not played again for a long time, and every collection would have to walk it.
        Scenode KeepOnly(Scenode templet)
        {
            if (newest is not null)
                Resources.Unload(newest);
            return newest = templet;
        }
    }

    private static string Numbers(int count) => count == 0 ? "there are no levels" : $"the levels are 1 to {count}";

    private static string FolderIn(string assetsFolder) => Path.Combine(assetsFolder, "levels");

    private static Level Load(string folder, int number, string name)
    {
        var level = Level.Read(Path.Combine(folder, name + ".json"), $"{name}.json");
        var isPrincessLevel = LevelsData.TypeOf(number) == LevelType.Princess;
        return (level.File.Cage is not null) == isPrincessLevel
            ? level
            : throw new InvalidDataException(
                isPrincessLevel
                    ? $"{name}.json: every fourth level is a princess level, and this one has no cage."
                    : $"{name}.json: only every fourth level is a princess level, and this one, level {number}, has a cage."
            );
    }

    // A class and not a tuple, since the game reads the folder as it starts: code for a class is compiled ahead, and for a
    // tuple of it as it runs.
    private sealed record LevelFileName(int Number, string Name);
}
