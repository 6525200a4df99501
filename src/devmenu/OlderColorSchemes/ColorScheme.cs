namespace Ductlander.DevMenu.ColorSchemeEditor;

/// <summary>The kind of thing that a scheme colours.</summary>
public enum SchemeType
{
    None,
    Material,
    UiImage,
    LineRenderer,
    TextMesh,
    Glyphmark,
}

/// <summary>
/// Presets of colours for one thing, or for all that are marked with one id. It can take its changes back.
/// </summary>
public sealed class ColorScheme
{
    private static readonly IReadOnlyDictionary<SchemeType, IColorAccess> ColorAccessByType = new Dictionary<
        SchemeType,
        IColorAccess
    >
    {
        [SchemeType.UiImage] = new UiImageColorAccess(),
        [SchemeType.TextMesh] = new TextMeshColorAccess(),
        [SchemeType.Glyphmark] = new GlyphmarkColorAccess(),
        [SchemeType.LineRenderer] = new LineRendererColorAccess(),
    };

    private ColorSchemePreset? presetBeforeChanges;

    public ColorScheme(string schemeName = "", int schemeId = -1)
    {
        (SchemeName, SchemeId) = (schemeName, schemeId);
        CustomDebug.LogFormat("add scheme with {0}", schemeId);
    }

    public string SchemeName { get; }

    public int SchemeId { get; }

    /// <summary>A material needs no telling.</summary>
    public SchemeType SchemeType
    {
        get => field == SchemeType.None && Target is Material ? SchemeType.Material : field;
        init;
    }

    /// <summary>The material or component that is coloured, unless there is a <see cref="TargetId"/>.</summary>
    public object? Target { get; init; }

    /// <summary>
    /// Unless it is 0, the id of the <see cref="ColorSchemeTargetMarker"/>s whose targets are coloured.
    /// </summary>
    public int TargetId { get; init; }

    /// <summary>Reaches the colours of a type that has no access of its own.</summary>
    public SchemeAdapter? SchemeAdapter { get; init; }

    public List<ColorSchemePreset> Presets { get; init; } = [];

    public IColorAccess? ColorAccess => ColorAccessByType.GetValueOrDefault(SchemeType) ?? SchemeAdapter;

    public bool IsNeedDrawSchemeAdapter => SchemeType != SchemeType.None && !ColorAccessByType.ContainsKey(SchemeType);

    public bool IsNeedDrawGradient => ColorAccess is { IsGradientApplicable: true };

    public void Apply(ColorSchemePreset preset)
    {
        if (ColorAccess is not { } access)
            return;

        var targets = FindTargets();
        if ((Target ?? targets.FirstOrDefault()) is { } sample)
            presetBeforeChanges ??= new()
            {
                Colors = access.GetColor(sample) ?? [],
                Gradient = access.GetGradient(sample) ?? new(),
            };

        // The colours are the ends of the gradient, so they come second.
        foreach (var target in targets)
        {
            access.SetGradient(target, preset.Gradient);
            access.SetColor(target, preset.Colors);
        }
    }

    /// <summary>Goes back to the colours from before the first <see cref="Apply"/>.</summary>
    public void RevertChanges()
    {
        if (presetBeforeChanges is not null)
            Apply(presetBeforeChanges);
    }

    private List<object?> FindTargets() =>
        TargetId == 0
            ? [Target]
            :
            [
                .. Engine
                    .Current.Scene.FindAll<ColorSchemeTargetMarker>()
                    .Where(marker => marker.Id == TargetId)
                    .Select(marker => marker.Target),
            ];
}

/// <summary>One set of colours of a <see cref="ColorScheme"/>. A new one is white.</summary>
public sealed class ColorSchemePreset(int colorsCount = 0)
{
    public string PresetAlias { get; init; } = "";

    public Color[] Colors { get; init; } = [.. Enumerable.Repeat(Color.White, colorsCount)];

    /// <summary>An empty one leaves the target's as it is.</summary>
    public Gradient Gradient { get; init; } = new();
}
