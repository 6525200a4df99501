namespace Ductlander.UiKit.Widgets;

/// <summary>Fixed contents for a <see cref="ProgressMap"/>.</summary>
public sealed class ProgressMapDataDelegate : SettingsAsset, ProgressMap.IProgressMapDelegate
{
    public IReadOnlyList<int> Levels { get; init; } = [];

    public IReadOnlyList<ProgressMap.ProgressMapData> LevelStates { get; init; } = [];

    public int FirstLevelIndex { get; init; }

    public int CurrentLevelIndex { get; init; }
}
