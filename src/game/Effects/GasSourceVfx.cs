/*
 * Keeps one effect that matches the gas of the source found among its parents. OnStart shows the
 * first, and each GasContextChanged replaces it, the old one fading for three seconds while the
 * new one is already there.
 */
namespace Ductlander.Game;

/// <summary>Shows the gas that the tank above it holds.</summary>
public sealed class GasSourceVfx : GameScenelet
{
    private const float FadeSeconds = 3;

    private GasSource source = null!;
    private Scenode? activeVfx;

    public void ResetVfx()
    {
        // Nothing is shown yet on the first call, and FadeOut ignores null.
        this.FadeOut(activeVfx, FadeSeconds);
        activeVfx = Hub.AssetServices.Gas.InstantiateGasSourceVfx(source.GasContext.GasType, Node);
    }

    protected override void OnCreate() => source = Node.RequireInParent<GasSource>();

    protected override void OnEnable() => source.GasContextChanged += OnGasContextChanged;

    protected override void OnStart() => ResetVfx();

    protected override void OnDisable() => source.GasContextChanged -= OnGasContextChanged;

    private void OnGasContextChanged(GasSource sender, GasContext gasContext) => ResetVfx();
}
