using Newtonsoft.Json.Linq;

namespace Ductlander.DevMenu;

/// <summary>The editor of the colour schemes. What it saves are the colours of its view's working copies.</summary>
public sealed class ColorSchemeModel : WidgetModel
{
    public ColorSchemeModel() => Id = "color_scheme_model";

    [JsonProperty]
    public IReadOnlyList<ColorScheme>? ColorSchemes => View?.ColorSchemes;

    private ColorSchemeView? View => WidgetInstance as ColorSchemeView;

    /// <summary>
    /// Puts saved colours into the working copies, as far as their schemes, presets and slots still exist.
    /// </summary>
    public void PopulateData(JToken? saved)
    {
        foreach (var savedScheme in saved?.ToObject<List<ColorScheme>>(UaDataFile.Serializer) ?? [])
        {
            if (ColorSchemes?.FirstOrDefault(copy => copy.Id == savedScheme.Id) is not { } scheme)
                continue;

            foreach (var savedPreset in savedScheme.Presets)
                Restore(scheme, savedPreset);
        }
    }

    public override void OnDataPopulated() => View?.RefreshColor();

    private static void Restore(ColorScheme scheme, ColorSchemePreset saved)
    {
        if (scheme.Presets.Find(copy => copy.Id == saved.Id) is not { } preset)
            return;

        foreach (var (colorId, color) in saved.Colors.Where(slot => preset.Colors.ContainsKey(slot.Key)))
            scheme.SetColor(preset, colorId, color);
    }
}
