namespace Ductlander.DevMenu;

/// <summary>Colour slots spread over parts of the scene, and presets that each give every slot a colour.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ColorScheme
{
    public string DisplayName { get; init; } = "";

    [JsonProperty("id")]
    public string Id { get; init; } = Rng.NewGuid().ToString();

    public List<Target> Targets { get; init; } = [];

    [JsonProperty("presets")]
    public List<ColorSchemePreset> Presets { get; init; } = [];

    public int ActivePreset { get; private set; }

    /// <summary>The active preset's colour.</summary>
    public Color GetColor(string colorId) => Presets[ActivePreset].GetColor(colorId);

    public Target? GetTarget(string id) => Targets.Find(target => target.Id == id);

    /// <summary>Puts a preset's colours into the scene.</summary>
    public void SetActivePreset(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Presets.Count);
        ActivePreset = index;
        ColorSchemeManager.PresetChanged(this);
    }

    public void SetColor(ColorSchemePreset preset, Target target, int parameterIndex, Color color)
    {
        if (parameterIndex < target.ShaderParams.Count)
            SetColor(preset, target.GetColorId(parameterIndex), color);
    }

    /// <summary>A colour of the active preset reaches the scene at once.</summary>
    public void SetColor(ColorSchemePreset preset, string colorId, Color color)
    {
        if (preset.Colors.TryGetValue(colorId, out var known) && known == color)
            return;

        preset.SetColor(colorId, color);
        if (Presets.IndexOf(preset) == ActivePreset)
            ColorSchemeManager.ColorChanged(this, Target.ColorIdToTargetId(colorId));
    }

    /// <summary>Adds a preset that is white in every slot.</summary>
    public ColorSchemePreset AddPreset()
    {
        var preset = new ColorSchemePreset
        {
            Colors = Targets.SelectMany(target => target.ColorIds).ToDictionary(id => id, _ => Color.White),
        };
        Presets.Add(preset);
        return preset;
    }

    public void RemovePreset(int index)
    {
        Presets.RemoveAt(index);
        if (ActivePreset >= Presets.Count)
            ActivePreset = 0;
    }

    public void AddTarget(Target target)
    {
        foreach (var colorId in target.ColorIds)
            AddSlot(colorId);
        Targets.Add(target);
    }

    public void RemoveTarget(Target target)
    {
        foreach (var colorId in target.ColorIds)
            RemoveSlot(colorId);
        Targets.Remove(target);
    }

    /// <summary>Makes the slot of the parameter that a target has just gained.</summary>
    public void AddParamToTarget(Target target) => AddSlot(target.GetColorId(target.ShaderParams.Count - 1));

    /// <summary>Drops the slot of the parameter that a target has just lost.</summary>
    public void RemoveParamFromTarget(Target target) => RemoveSlot(target.GetColorId(target.ShaderParams.Count));

    /// <summary>A copy with colours of its own and the same targets, on its first preset.</summary>
    internal ColorScheme Copy() =>
        new()
        {
            DisplayName = DisplayName,
            Id = Id,
            Targets = [.. Targets],
            Presets = Presets.ConvertAll(preset => new ColorSchemePreset
            {
                DisplayName = preset.DisplayName,
                Id = preset.Id,
                Colors = new(preset.Colors),
            }),
        };

    private void AddSlot(string colorId) => Presets.ForEach(preset => preset.SetColor(colorId, Color.White));

    private void RemoveSlot(string colorId) => Presets.ForEach(preset => preset.Colors.Remove(colorId));
}

/// <summary>A colour for every slot of a <see cref="ColorScheme"/>.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ColorSchemePreset
{
    public string DisplayName { get; set; } = "";

    [JsonProperty("id")]
    public string Id { get; init; } = Rng.NewGuid().ToString();

    [JsonProperty("colors")]
    public Dictionary<string, Color> Colors { get; init; } = [];

    public Color GetColor(string colorId) => Colors[colorId];

    public void SetColor(string colorId, Color color) => Colors[colorId] = color;
}
