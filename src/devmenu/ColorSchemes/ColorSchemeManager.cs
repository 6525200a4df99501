namespace Ductlander.DevMenu;

/// <summary>
/// The colour schemes of a project. It colours their materials itself, and tells the listeners of the rest.
/// </summary>
public sealed class ColorSchemeManager : Asset
{
    private static readonly RunLocal<Action<ColorScheme, string>?> ColorListeners = new();
    private static readonly RunLocal<Action<ColorScheme>?> PresetListeners = new();

    /// <summary>Raised with the scheme, which may be a working copy, and the id of the target.</summary>
    public static event Action<ColorScheme, string> OnColorChanged
    {
        add => ColorListeners.Value += value;
        remove => ColorListeners.Value -= value;
    }

    /// <summary>Raised with the scheme, which may be a working copy.</summary>
    public static event Action<ColorScheme> OnPresetChanged
    {
        add => PresetListeners.Value += value;
        remove => PresetListeners.Value -= value;
    }

    /// <summary>The resource named like this type. Without one, no operation does anything.</summary>
    public static ColorSchemeManager? Instance => Resources.Load<ColorSchemeManager>(nameof(ColorSchemeManager));

    public List<ColorScheme> ColorSchemes { get; init; } = [];

    public static ColorScheme? GetScheme(string id) => Instance?.ColorSchemes.Find(scheme => scheme.Id == id);

    public static void PresetChanged(ColorScheme scheme)
    {
        if (Instance is null)
            return;

        ApplyColorToMaterials(scheme, null);
        PresetListeners.Value?.Invoke(scheme);
    }

    public static void ColorChanged(ColorScheme scheme, string targetId)
    {
        if (Instance is null)
            return;

        ApplyColorToMaterials(scheme, targetId);
        ColorListeners.Value?.Invoke(scheme, targetId);
    }

    private static void ApplyColorToMaterials(ColorScheme scheme, string? targetId)
    {
        foreach (var target in scheme.Targets)
        {
            if (target.Type != TargetTypes.MaterialSet || (targetId is not null && target.Id != targetId))
                continue;

            foreach (var (slot, colorId) in target.ColorIds.Index())
                target.MaterialSet.SetColor(slot, scheme.GetColor(colorId));
        }
    }
}
