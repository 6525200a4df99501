/*
 * Serves a ProgressMap from values set when the asset is created: each interface property passes
 * through the init-only property of the same name plus Data, so the map reads the same list
 * instances, not copies.
 */
namespace Ductlander.UiKit.Widgets;

/// <summary>Fixed contents for a <see cref="ProgressMap"/>.</summary>
public sealed class ProgressMapDataDelegate : SettingsAsset, ProgressMap.IProgressMapDelegate
{
    public List<int> LevelsData { get; init; } = [];

    public List<ProgressMap.ProgressMapData> LevelStatesData { get; init; } = [];

    public int FirstLevelIndexData { get; init; }

    public int CurrentLevelIndexData { get; init; }

    public IReadOnlyList<int> Levels => LevelsData;

    public IReadOnlyList<ProgressMap.ProgressMapData> LevelStates => LevelStatesData;

    public int FirstLevelIndex => FirstLevelIndexData;

    public int CurrentLevelIndex => CurrentLevelIndexData;
}
