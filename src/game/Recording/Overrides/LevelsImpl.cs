/*
 * Lets the developer menu replace the player's level with a chosen number. The combo holds both
 * the switch and the number, and a change of either raises OnUpdated.
 */
using Ductlander.DevMenu;

namespace Ductlander.Game;

/// <inheritdoc cref="ILevels"/>
public sealed class LevelsImpl : ILevels, IWidgetsCreator
{
    private readonly DropdownTumblerCombo<int> currentLevelNumberChange;

    /// <summary>
    /// With 3 levels the options are 1, 2 and 3, starting at 1. The combo reads the first option at
    /// once, so the level data must be loaded and not empty by now.
    /// </summary>
    public LevelsImpl() =>
        currentLevelNumberChange = new(
            "Уровни",
            [.. Enumerable.Range(1, DataHub.Instance.Levels.GetLevelsCount())],
            number => $"Уровень {number}",
            () => OnUpdated?.Invoke(this)
        );

    public event Action<ILevels>? OnUpdated;

    public bool TryGetUaCurrentLevelNumber(out int levelNumber) =>
        currentLevelNumberChange.TryGetUaValue(out levelNumber);

    public void CreateWidgets(DevContent devContent, int tabIndex)
    {
        devContent.AddTransparencySlider(tabIndex);
        currentLevelNumberChange.CreateWidgets(devContent, tabIndex);
    }
}
