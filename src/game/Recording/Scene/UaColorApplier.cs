namespace Ductlander.Game;

/// <summary>Gives something the colour of an override while that is on, and its own colour back afterwards.</summary>
public abstract class UaColorApplier : GameScenelet
{
    private IColors? overrides;

    /// <summary>The colour that its target had when it started.</summary>
    protected Color ColorBackup { get; private set; }

    protected abstract bool TryGetOverride(IColors colors, out Color color);

    /// <summary>Finds the target, and gives its own colour.</summary>
    protected abstract Color Take();

    protected abstract void Write(Color color);

    protected virtual void Release() => Write(ColorBackup);

    protected sealed override void OnStart()
    {
        ColorBackup = Take();
        overrides = Hub.UaService.Colors;
        overrides.OnUpdated += Apply;
        Apply(overrides);
    }

    protected sealed override void OnDestroy()
    {
        if (overrides is null)
            return;

        overrides.OnUpdated -= Apply;
        Release();
    }

    private void Apply(IColors colors) => Write(TryGetOverride(colors, out var color) ? color : ColorBackup);
}

/// <summary>Colours the graphic on its object.</summary>
public sealed class UaGraphicColor : UaColorApplier
{
    private Graphic graphic = null!;

    protected override bool TryGetOverride(IColors colors, out Color color) => colors.TryGetUaGraphicColor(out color);

    protected override Color Take() => (graphic = Node.Require<Graphic>()).Color;

    protected override void Write(Color color) => graphic.Color = color;
}

/// <summary>Colours the renderer on its object alone, through a material of its own.</summary>
public abstract class UaOwnMaterialColor(string property) : UaColorApplier
{
    private Material material = null!;

    protected override Color Take() => (material = Node.Require<Renderer>().Material).Colors[property];

    protected override void Write(Color color) => material.Colors[property] = color;
}

/// <summary>Colours a hose.</summary>
public sealed class UaHoseColor() : UaOwnMaterialColor(Material.MainColor)
{
    protected override bool TryGetOverride(IColors colors, out Color color) => colors.TryGetHoseColor(out color);
}

/// <summary>Colours the goblin's nose like his skin.</summary>
public sealed class UaGoblinNoseSkinColor() : UaOwnMaterialColor("_MainColor")
{
    protected override bool TryGetOverride(IColors colors, out Color color) => colors.TryGetGoblinSkinColor(out color);
}
