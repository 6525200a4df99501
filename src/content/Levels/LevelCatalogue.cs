namespace Ductlander.Content;

/// <summary>
/// The level files in <c>assets/levels</c>. Each is named "NN-name.json", where NN is its number in the game.
/// </summary>
public static class LevelCatalogue
{
    private const string TempletFolder = "Templets/Levels/";

    private static string Folder => Path.Combine(Application.AssetsFolder, "levels");

    /// <summary>Reads the level that has a number, counted from 1.</summary>
    /// <exception cref="InvalidDataException">There is no such level, or it cannot be used: it says why.</exception>
    public static Level Load(int number)
    {
        var names = Names();
        return number >= 1 && number <= names.Count
            ? Load(number, names[number - 1])
            : throw new InvalidDataException($"there is no level {number}: {Numbers(names.Count)}.");
    }

    /// <summary>Which levels there are, as a refusal names them: "the levels are 1 to 48".</summary>
    public static string Numbers() => Numbers(Names().Count);

    /// <summary>
    /// Reads every level, in play order, as the game does once before it starts and the tests do before they play them.
    /// </summary>
    /// <exception cref="InvalidDataException">It names the first file that cannot be used, and what is wrong.</exception>
    public static List<Level> LoadAll() => [.. Names().Select((name, i) => Load(i + 1, name))];

    /// <summary>The names of the files, in play order.</summary>
    public static List<string> Names()
    {
        var names = Directory
            .GetFiles(Folder, "*.json")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order(StringComparer.Ordinal)
            .ToList();
        foreach (var (i, name) in names.Index())
        {
            if (!name.StartsWith($"{i + 1:00}-", StringComparison.Ordinal))
                throw new InvalidDataException(
                    $"{name}.json: it is level {i + 1}, so its name must begin with '{i + 1:00}-'."
                );
        }

        return names;
    }

    /// <summary>Lists the levels and their order. A file is read only when its level is first built.</summary>
    public static void Register(ResourceTable table)
    {
        var levels = Names().Select((name, i) => (Number: i + 1, Name: name, Path: TempletFolder + name)).ToList();
        Scenode? newest = null;
        foreach (var (number, name, path) in levels)
            table.Add(path, () => KeepOnly(LevelTemplet.Build(Load(number, name))));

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

    private static Level Load(int number, string name)
    {
        var level = Level.Read(Path.Combine(Folder, name + ".json"), $"{name}.json");
        var isPrincessLevel = LevelsData.TypeOf(number) == LevelType.Princess;
        return (level.File.Cage is not null) == isPrincessLevel
            ? level
            : throw new InvalidDataException(
                isPrincessLevel
                    ? $"{name}.json: every fourth level is a princess level, and this one has no cage."
                    : $"{name}.json: only every fourth level is a princess level, and this one, level {number}, has a cage."
            );
    }
}
