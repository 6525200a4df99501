namespace Ductlander.DevMenu;

/// <summary>A material, with the name of its colour for each slot of a set. An empty name leaves a slot out.</summary>
public sealed record MaterialAdapter(Material? Material, List<string> ShaderParams);

/// <summary>Materials that are coloured together.</summary>
public sealed class MaterialSet
{
    public List<MaterialAdapter> Adapters { get; init; } = [];

    /// <summary>A name for each slot, which may be empty.</summary>
    public List<string> DisplayParams { get; init; } = [];

    /// <summary><see cref="DisplayParams"/>, with a material's own name for each slot that has none.</summary>
    public List<string> DisplayNames =>
        [
            .. DisplayParams.Select(
                (name, slot) => name is "" ? UsersOf(slot).Select(user => user.Name).FirstOrDefault("") : name
            ),
        ];

    public List<Material> Materials => [.. Adapters.Select(adapter => adapter.Material).OfType<Material>()];

    /// <summary>Gives the set, and the scheme's presets, as many slots as the adapters ask for.</summary>
    public void RecalculateDisplayParams(ColorScheme scheme, Target target)
    {
        var slots = Adapters.Select(adapter => adapter.ShaderParams.Count).DefaultIfEmpty().Max();
        while (DisplayParams.Count < slots)
        {
            DisplayParams.Add("");
            scheme.AddParamToTarget(target);
        }

        while (DisplayParams.Count > slots)
        {
            DisplayParams.RemoveAt(DisplayParams.Count - 1);
            scheme.RemoveParamFromTarget(target);
        }
    }

    internal void SetColor(int slot, Color color)
    {
        foreach (var (material, name) in UsersOf(slot))
            material?.Colors[name] = color;
    }

    private IEnumerable<(Material? Material, string Name)> UsersOf(int slot) =>
        Adapters
            .Select(adapter => (adapter.Material, Name: adapter.ShaderParams.ElementAtOrDefault(slot) ?? ""))
            .Where(user => user.Name != "");
}
