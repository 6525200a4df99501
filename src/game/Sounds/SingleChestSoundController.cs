/*
 * Plays one sound a short delay after start and another whenever ChestOpenBegan is raised while
 * this scenelet is enabled; the delayed one is tagged with the scenelet, so destroying it cancels
 * a sound still pending.
 */
namespace Ductlander.Game;

/// <summary>The sounds of the big chest arriving and opening.</summary>
public sealed class SingleChestSoundController : GameScenelet
{
    private const float ArrivalDelay = 0.3f;

    protected override void OnEnable() => Hub.GameEventService.ChestEvents.ChestOpenBegan += OnChestOpenBegan;

    protected override void OnStart() =>
        Tweens.After(ArrivalDelay, () => Hub.Sounds.Play(AudioKeys.Ui.ChestRespawnRotate)).WithId(this);

    protected override void OnDisable() => Hub.GameEventService.ChestEvents.ChestOpenBegan -= OnChestOpenBegan;

    protected override void OnDestroy() => Tweens.Kill(this);

    private void OnChestOpenBegan() => Hub.Sounds.Play(AudioKeys.Ui.ChestBigOpen);
}
