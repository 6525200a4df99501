namespace Ductlander.Game;

/// <summary>
/// Draws the sprite on its object, a plate for chroma keying, only while the background override is on.
/// </summary>
public sealed class UaBackgroundColor : GameScenelet
{
    private IColors? overrides;

    protected override void OnStart()
    {
        overrides = Hub.UaService.Colors;
        overrides.OnUpdated += Apply;
        Apply(overrides);
    }

    protected override void OnDestroy() => overrides?.OnUpdated -= Apply;

    private void Apply(IColors colors)
    {
        var plate = Node.Require<SpriteRenderer>();
        plate.Enabled = colors.TryGetUaBackgroundColor(out var color);
        plate.Color = color;
    }
}
