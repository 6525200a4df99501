namespace Ductlander.Game;

/// <summary>The kinds of level.</summary>
public enum LevelType
{
    None,
    Default,
    Princess,
}

/// <summary>One entry of the list of levels.</summary>
public sealed record LevelInfo(LevelType LevelType, string TempletPath);

/// <summary>The levels in play order: every fourth is a princess level, and after the last they start again.</summary>
public sealed class LevelsData : SettingsAsset
{
    public const int PrincessLevelNumber = 4;

    /// <summary>The templet paths of each kind. A kind with too few for its turns repeats.</summary>
    public required IReadOnlyDictionary<LevelType, string[]> LevelsInfoPaths { get; init; }

    private LevelInfo[] LevelInfos => field ??= Interleave();

    /// <summary>The kind of level that has a place in the list, counted from 1.</summary>
    public static LevelType TypeOf(int levelNumber) =>
        levelNumber % PrincessLevelNumber == 0 ? LevelType.Princess : LevelType.Default;

    public string GetPath(int levelIndex) => LevelInfos[levelIndex % LevelInfos.Length].TempletPath;

    public int GetLevelsCount() => LevelInfos.Length;

    public LevelInfo GetLevelInfoByIndex(int levelIndex) => LevelInfos[levelIndex];

    private LevelInfo[] Interleave()
    {
        var count = LevelsInfoPaths[LevelType.Default].Length + LevelsInfoPaths[LevelType.Princess].Length;
        return [.. Enumerable.Range(0, count).Select(InfoAt)];
    }

    private LevelInfo InfoAt(int index)
    {
        var type = TypeOf(index + 1);
        var princessLevelsBefore = index / PrincessLevelNumber;
        var turn = type == LevelType.Princess ? princessLevelsBefore : index - princessLevelsBefore;
        var paths = LevelsInfoPaths[type];
        return new LevelInfo(type, paths[turn % paths.Length]);
    }
}
