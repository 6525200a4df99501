using System.Globalization;
using System.Runtime.ExceptionServices;
using System.Text.RegularExpressions;

namespace Ductlander.Content;

/// <summary>
/// The level files in <c>assets/levels</c>. Each is named "NN-name.json", where NN is its number in the game.
/// </summary>
public static partial class LevelCatalogue
{
    private const string TempletFolder = "Templets/Levels/";

    // A file of the game's folder that a disk or a copy has damaged is mended as the game's other files are.
    private const string OwnDamagedAdvice = "Install the game again.";

    // A few threads read the levels in less than half the time of one, and leave cores to what the start does meanwhile.
    private const int Readers = 4;

    private static string Folder => FolderIn(Application.AssetsFolder);

    /// <summary>Reads the level that has a number, counted from 1.</summary>
    /// <exception cref="InvalidDataException">There is no such level, or it cannot be used: it says why.</exception>
    public static Level Load(int number) => Load(number, Application.AssetsFolder);

    /// <summary>Reads the level of an assets folder that has a number, with no engine running.</summary>
    /// <inheritdoc cref="Load(int)"/>
    public static Level Load(int number, string assetsFolder)
    {
        var folder = FolderIn(assetsFolder);
        var names = Names(folder);
        return number >= 1 && number <= names.Count
            ? Load(folder, number, names[number - 1])
            : throw new InvalidDataException($"there is no level {number}: {Numbers(names.Count)}.");
    }

    /// <summary>
    /// Reads a level file from anywhere as the game reads one in its folder: its name follows the folder's rules, and the
    /// number in it says whether it is a princess level.
    /// </summary>
    /// <exception cref="InvalidDataException">It names the file as it was given, and what is wrong with it.</exception>
    public static Level LoadFile(string path)
    {
        var entry = new FileInfo(path);
        if (ProblemOf(entry) is { } problem)
            throw new InvalidDataException($"{path}: {problem}");

        return Load(path, path, NumberOf(entry.Name), LevelReader.DamagedAdvice);
    }

    /// <summary>Which levels an assets folder has, as a refusal names them: "the levels are 1 to 48".</summary>
    public static string Numbers(string assetsFolder) => Numbers(Names(FolderIn(assetsFolder)).Count);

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
        var names = Names(folder);

        // The game waits for them before its window opens. A refusal names the first level in play order that fails.
        var levels = new Level[names.Count];
        var faults = new Exception?[names.Count];
        Parallel.For(
            0,
            names.Count,
            new ParallelOptions { MaxDegreeOfParallelism = Readers },
            i =>
            {
                try
                {
                    levels[i] = Load(folder, i + 1, names[i]);
                }
                catch (Exception fault)
                {
                    faults[i] = fault;
                }
            }
        );
        if (faults.FirstOrDefault(fault => fault is not null) is { } first)
            ExceptionDispatchInfo.Throw(first);
        return [.. levels];
    }

    /// <summary>The names of the files, in play order.</summary>
    /// <exception cref="InvalidDataException">
    /// It names the files that do not make one run of numbers from 01: a file that is named like a level and cannot be
    /// one, two files of one number, a file of a number in a gap that has a second ending after its '.json', or the two
    /// files around a gap.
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

            RefuseSecondEndings(folder, Enumerable.Range(previous.Number + 1, number - previous.Number - 1));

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
    /// <param name="wanted">
    /// The numbers that the game has levels of: a file that would be one of them, but for a second ending after its
    /// '.json', is refused by name.
    /// </param>
    /// <exception cref="InvalidDataException">
    /// It names a file that is named like a level and cannot be one, two files of one number, or a file of a wanted
    /// number with a second ending.
    /// </exception>
    public static HashSet<int> NumbersIn(string folder, IEnumerable<int> wanted)
    {
        HashSet<int> numbers = [];
        foreach (var file in Files(folder))
            numbers.Add(file.Number);
        RefuseSecondEndings(folder, wanted.Where(number => !numbers.Contains(number)));
        return numbers;
    }

    // Editors leave copies under a second ending, which is not read: but where a level is wanted, and the only file of
    // its number has one, the author saved the level under it.
    private static void RefuseSecondEndings(string folder, IEnumerable<int> missing)
    {
        HashSet<int> numbers = [.. missing];
        if (numbers.Count == 0)
            return;

        var misnamed = new DirectoryInfo(folder)
            .EnumerateFiles()
            .Select(entry => entry.Name)
            .Where(name => SecondEnding().IsMatch(name) && numbers.Contains(NumberOf(name)))
            .Order(StringComparer.Ordinal)
            .FirstOrDefault();
        if (misnamed is not null)
            throw new InvalidDataException($"{misnamed}: {SecondEndingProblem(SecondEnding().Match(misnamed))}");
    }

    private static string SecondEndingProblem(Match match) =>
        $"the name of a level file ends in '.json', and this one has '.{match.Groups["ending"].Value}' after it: name "
        + $"it '{NumberOf(match.Value):00}-{match.Groups["rest"].Value}.json'.";

    // The number that a name begins with, which the name's own rules have found to be one.
    private static int NumberOf(string name) =>
        int.Parse(name.AsSpan(0, name.IndexOf('-')), CultureInfo.InvariantCulture);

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
                    : new LevelFileName(NumberOf(entry.Name), entry.Name)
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
        if (SecondEnding().Match(entry.Name) is { Success: true } second && NumberOf(entry.Name) >= 1)
            return SecondEndingProblem(second);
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

    // As in "05-mind-the-remedy.json.txt", which an editor saved with an ending of its own.
    [GeneratedRegex(@"^(?<number>[0-9]{1,2})-(?<rest>.+?)\.json\.(?<ending>[^.]+(\.[^.]+)*)$", RegexOptions.IgnoreCase)]
    private static partial Regex SecondEnding();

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

    private static Level Load(string folder, int number, string name) =>
        Load(Path.Combine(folder, name + ".json"), $"{name}.json", number, OwnDamagedAdvice);

    /// <param name="file">What a refusal calls the file.</param>
    private static Level Load(string path, string file, int number, string whenDamaged)
    {
        var level = Level.Read(path, file, whenDamaged);
        var isPrincessLevel = LevelsData.TypeOf(number) == LevelType.Princess;
        return (level.File.Cage is not null) == isPrincessLevel
            ? level
            : throw new InvalidDataException(
                isPrincessLevel
                    ? $"{file}: every fourth level is a princess level, and this one has no cage."
                    : $"{file}: only every fourth level is a princess level, and this one, level {number}, has a cage."
            );
    }

    // A class and not a tuple, since the game reads the folder as it starts: code for a class is compiled ahead, and for a
    // tuple of it as it runs.
    private sealed record LevelFileName(int Number, string Name);
}
