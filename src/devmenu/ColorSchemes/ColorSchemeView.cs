namespace Ductlander.DevMenu;

/// <summary>
/// Picks a scheme, a preset, a target and a parameter, and edits that colour in a copy of the scheme.
/// </summary>
public sealed class ColorSchemeView : WidgetView
{
    private const int Nothing = -1;

    private readonly DropdownModel schemes = new() { Label = "Цветовая схема", Value = Nothing };
    private readonly DropdownModel presets = new() { Label = "Пресет", Value = Nothing };
    private readonly DropdownModel targets = new() { Label = "Целевой объект", Value = Nothing };
    private readonly DropdownModel properties = new() { Label = "Параметр", Value = Nothing };
    private readonly ColorModel color = new() { Label = "Цвет", Value = Color.White };

    public required DropdownView SchemesList { get; init; }
    public required DropdownView PresetsList { get; init; }
    public required DropdownView TargetsList { get; init; }
    public required DropdownView PropertiesList { get; init; }
    public required ColorView ColorWidget { get; init; }

    /// <summary>The working copies. The asset's own schemes are never changed.</summary>
    public IReadOnlyList<ColorScheme> ColorSchemes { get; private set; } = [];

    private ColorScheme Scheme => ColorSchemes[schemes.Value];

    /// <summary>The slot that the dropdowns point at, if there is one.</summary>
    private (ColorSchemePreset Preset, string ColorId)? Slot =>
        ColorSchemes.ElementAtOrDefault(schemes.Value) is { } scheme
        && scheme.Presets.ElementAtOrDefault(presets.Value) is { } preset
        && scheme.Targets.ElementAtOrDefault(targets.Value)?.ColorIds.ElementAtOrDefault(properties.Value) is { } id
        && preset.Colors.ContainsKey(id)
            ? (preset, id)
            : null;

    public override void Init(WidgetModel model)
    {
        if (model is not ColorSchemeModel)
            return;

        ColorSchemes = ColorSchemeManager.Instance?.ColorSchemes.ConvertAll(scheme => scheme.Copy()) ?? [];
        Node.Active = ColorSchemes.Count > 0;
        SchemesList.Node.Active = ColorSchemes.Count > 1;

        color.OnChange = OnColorChanged;
        color.Bind(ColorWidget);
        Connect(presets, PresetsList, OnPresetChanged);
        Connect(targets, TargetsList, index => Fill(properties, Scheme.Targets[index].ShaderParams, 0));
        Connect(properties, PropertiesList, _ => RefreshColor());
        Connect(schemes, SchemesList, _ => OnColorSchemeChanged());
        Fill(schemes, ColorSchemes.Select(scheme => scheme.DisplayName), 0);
    }

    /// <summary>Shows the chosen slot's colour, with the asset's colour as the one to revert to.</summary>
    internal void RefreshColor()
    {
        if (Slot is not var (preset, colorId))
            return;

        color.DefaultColor = ColorSchemeManager.GetScheme(Scheme.Id)!.Presets[presets.Value].GetColor(colorId);
        color.Value = preset.GetColor(colorId);
    }

    private static void Connect(DropdownModel list, DropdownView view, Action<int> onSelected)
    {
        list.OnIndexChange = onSelected;
        list.Bind(view);
    }

    // It passes through nothing, so that the selection is reported even when its index stays the same.
    private static void Fill(DropdownModel list, IEnumerable<string> options, int selected)
    {
        list.Options = [.. options];
        list.Value = Nothing;
        list.Value = selected;
    }

    private void OnColorSchemeChanged()
    {
        Fill(presets, Scheme.Presets.Select(preset => preset.DisplayName), Scheme.ActivePreset);
        Fill(targets, Scheme.Targets.Select(target => target.DisplayName), 0);
    }

    private void OnPresetChanged(int index)
    {
        Scheme.SetActivePreset(index);
        RefreshColor();
    }

    private void OnColorChanged(Color picked)
    {
        if (Slot is var (preset, colorId))
            Scheme.SetColor(preset, colorId, picked);
    }
}
