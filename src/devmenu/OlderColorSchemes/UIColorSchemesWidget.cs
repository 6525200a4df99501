/*
 * Runs a choice down through three dropdowns: SelectScheme fills the preset and property lists and
 * calls SelectPreset, which applies the preset to its targets and calls SelectProperty, which
 * shows one colour in the colour widget. Edits come back through OnColorChanged, which writes them
 * into the preset and applies it again. The first LateUpdate starts the chain with scheme 0 if
 * none is selected yet.
 */
namespace Ductlander.DevMenu.ColorSchemeEditor;

/// <summary>
/// Picks a scheme of the <see cref="ColorSchemeStorage"/>, a preset and one of its colours, and edits that.
/// </summary>
public sealed class UIColorSchemesWidget : UIWidget<ColorSchemeWidget>
{
    private const int PreviewWidth = 256;
    private const int PreviewHeight = 8;

    private Action<Color, int>? onColorChanged;
    private ColorScheme? currentScheme;
    private ColorSchemePreset? currentPreset;

    public required Dropdown SchemesList { get; init; }
    public required Dropdown PresetsList { get; init; }
    public required Dropdown PropertiesList { get; init; }
    public required UIColorWidget ColorWidget { get; init; }
    public required Button RevertButton { get; init; }
    public required RawImage GradientImage { get; init; }

    private static List<ColorScheme> Schemes => ColorSchemeStorage.Instance.Schemes;

    /// <summary>
    /// True when the property list is shown and its value is an index into the preset's colours.
    /// Without a preset the comparison with null is false, so a true result also means that
    /// currentPreset is set.
    /// </summary>
    private bool HasProperty => PropertiesList.Node.Active && PropertiesList.Value < currentPreset?.Colors.Length;

    protected override void Connect(ColorSchemeWidget widget)
    {
        Node.Active = Schemes.Count > 0;
        onColorChanged = widget.OnChange;
        SchemesList.Options = Schemes.ConvertAll(scheme => scheme.SchemeName);
        SchemesList.ValueChanged += SelectScheme;
        PresetsList.ValueChanged += SelectPreset;
        PropertiesList.ValueChanged += SelectProperty;
        RevertButton.Clicked += () => currentScheme?.RevertChanges();
        ColorWidget.Init(new ColorWidget("", Color.White, OnColorChanged));
    }

    // The scene keeps its own colours until the menu is first opened.
    protected override void LateUpdate()
    {
        if (currentScheme is null)
            SelectScheme(0);
    }

    private void SelectScheme(int index)
    {
        var scheme = currentScheme = Schemes[index];
        PresetsList.Options = scheme.Presets.ConvertAll(preset => preset.PresetAlias);
        // For a line renderer this gives StartColor and EndColor. Without a colour access or a
        // preset the list is empty, and is hidden below.
        PropertiesList.Options = scheme is { ColorAccess: { } access, Presets.Count: > 0 }
            ? [.. Enumerable.Range(0, access.ColorsCount).Select(access.GetColorFieldNameByIndex)]
            : [];
        PresetsList.Node.Active = scheme.Presets.Count > 1;
        PropertiesList.Node.Active = PropertiesList.Options.Count > 0;
        GradientImage.Node.Active = scheme.IsNeedDrawGradient;
        SelectPreset(0);
    }

    private void SelectPreset(int index)
    {
        // The index can come from SelectScheme instead of the dropdown, so the dropdown is brought
        // into line, without an event that would select again.
        PresetsList.SetWithoutNotify(index);
        currentPreset = currentScheme!.Presets.ElementAtOrDefault(index);
        if (currentPreset is null)
            return;

        currentScheme.Apply(currentPreset);
        if (currentScheme.IsNeedDrawGradient)
            GradientImage.Texture = ShaderUtils.GenerateTextureFromGradient(
                currentPreset.Gradient,
                PreviewWidth,
                PreviewHeight
            );
        SelectProperty(0);
    }

    private void SelectProperty(int index)
    {
        PropertiesList.SetWithoutNotify(index);
        if (!HasProperty)
            return;

        ColorWidget.Label?.Text = PropertiesList.Options[index];
        ColorWidget.Show(currentPreset!.Colors[index]);
    }

    private void OnColorChanged(Color color)
    {
        if (currentScheme is null)
            return;

        // The callback hears of the colour even when there is no property to store it in.
        onColorChanged?.Invoke(color, currentScheme.SchemeId);
        if (!HasProperty)
            return;

        // This is the scheme's own preset, so the edit is still there when the preset is selected
        // again.
        currentPreset!.Colors[PropertiesList.Value] = color;
        currentScheme.Apply(currentPreset);
    }
}
