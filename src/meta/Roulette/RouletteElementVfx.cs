namespace Ductlander.Meta;

/// <summary>
/// The effect of a win. There is one for the whole wheel, since every winning segment stops at the pointer.
/// </summary>
public sealed class RouletteElementVfx : GameScenelet
{
    /// <summary>It is switched on and off, so it must be on another object than this component.</summary>
    public required ParticleSystem Effect { get; init; }

    protected override void OnEnable()
    {
        SetPlaying(false);
        Hub.GameEventService.RouletteEvents.OnStatusRouletteElementVfx += OnStatus;
    }

    protected override void OnDisable() => Hub.GameEventService.RouletteEvents.OnStatusRouletteElementVfx -= OnStatus;

    private void OnStatus(RouletteElement element, RouletteEvents.VfxStatus status) =>
        SetPlaying(status == RouletteEvents.VfxStatus.Play);

    private void SetPlaying(bool isPlaying)
    {
        Effect.Node.Active = isPlaying;
        if (isPlaying)
            Effect.Play();
        else
            Effect.Stop();
    }
}
