/*
 * Offers a level number, starting at 1, which LevelServiceImpl uses in place of the saved one
 * whenever TryGetUaCurrentLevelNumber returns true.
 */
namespace Ductlander.Game;

/// <inheritdoc cref="ILevels"/>
public sealed class LevelsImpl : ILevels
{
    public LevelsImpl() => CurrentLevelNumberChange = new("Уровни", 1, () => OnUpdated?.Invoke(this));

    public event Action<ILevels>? OnUpdated;

    public TumblerCombo<int> CurrentLevelNumberChange { get; }

    public bool TryGetUaCurrentLevelNumber(out int levelNumber) =>
        CurrentLevelNumberChange.TryGetUaValue(out levelNumber);
}
