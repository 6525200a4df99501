using Ductlander.DevMenu;

namespace Ductlander.Game;

/// <summary>A numbered set of colour overrides.</summary>
public sealed class UaIndexedColorService : IWidgetsCreator
{
    private readonly List<ColorTumblerCombo> combos;

    public UaIndexedColorService(string settingsPrefix, int count) =>
        combos = [
            .. Enumerable
                .Range(1, count)
                .Select(number => new ColorTumblerCombo(
                    $"{settingsPrefix} {number}",
                    () => OnSettingsUpdated?.Invoke(this)
                )),
        ];

    public event Action<UaIndexedColorService>? OnSettingsUpdated;

    /// <summary>Gives the colour at an index, counted from 0, and answers whether its override is on.</summary>
    public bool TryGetCustomColor(int index, out Color color) => combos[index].TryGetUaValue(out color);

    public void CreateWidgets(DevContent devContent, int tabIndex) =>
        combos.ForEach(combo => combo.CreateWidgets(devContent, tabIndex));
}
