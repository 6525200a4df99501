namespace Ductlander.Game;

/// <summary>
/// Colours a material itself, and so all that is drawn with it. Where several colour the same one, as when a hero is
/// on show while another stands in the level, they share the first one's backup and the last one restores it.
/// </summary>
public abstract class UaSharedMaterialColor : UaColorApplier
{
    private const string Tint = "_TintColor";

    private static readonly RunLocal<List<UaSharedMaterialColor>> Running = new(() => []);

    public required Material Material { get; init; }

    private UaSharedMaterialColor? Partner => Running.Value.Find(other => other != this && other.Material == Material);

    protected override Color Take()
    {
        Running.Value.Add(this);
        return Partner?.ColorBackup ?? Material.Colors[Tint];
    }

    protected override void Write(Color color) => Material.Colors[Tint] = color;

    protected override void Release()
    {
        Running.Value.Remove(this);
        if (Partner is null)
            base.Release();
    }
}

/// <summary>Colours the hero's armour.</summary>
public sealed class UaHeroArmourColor : UaSharedMaterialColor
{
    protected override bool TryGetOverride(IColors colors, out Color color) => colors.TryGetHeroArmourColor(out color);
}

/// <summary>Colours the princess's dress.</summary>
public sealed class UaPrincessDressColor : UaSharedMaterialColor
{
    protected override bool TryGetOverride(IColors colors, out Color color) =>
        colors.TryGetPrincessDressColor(out color);
}

/// <summary>Colours the princess's hair.</summary>
public sealed class UaPrincessHairColor : UaSharedMaterialColor
{
    protected override bool TryGetOverride(IColors colors, out Color color) =>
        colors.TryGetPrincessHairColor(out color);
}

/// <summary>Colours the goblin's skin.</summary>
public sealed class UaGoblinSkinColor : UaSharedMaterialColor
{
    protected override bool TryGetOverride(IColors colors, out Color color) => colors.TryGetGoblinSkinColor(out color);
}
