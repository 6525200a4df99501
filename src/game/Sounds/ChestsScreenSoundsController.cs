/*
 * Turns chest events into sounds while its object is enabled. OnEnable and OnDisable must name the
 * same handlers, or a screen shown again would play a sound twice.
 */
namespace Ductlander.Game;

/// <summary>The sounds of opening a chest, taking its prize and showing keys.</summary>
public sealed class ChestsScreenSoundsController : GameScenelet
{
    private static ChestEvents ChestEvents => Hub.GameEventService.ChestEvents;

    protected override void OnEnable()
    {
        ChestEvents.ChestOpenBegan += OnChestOpenBegan;
        ChestEvents.ChestItemClaimed += OnChestItemClaimed;
        ChestEvents.NineChestsKeyShowed += OnKeyShowed;
    }

    protected override void OnDisable()
    {
        ChestEvents.ChestOpenBegan -= OnChestOpenBegan;
        ChestEvents.ChestItemClaimed -= OnChestItemClaimed;
        ChestEvents.NineChestsKeyShowed -= OnKeyShowed;
    }

    private void OnChestOpenBegan() => Hub.Sounds.Play(AudioKeys.Ui.ChestOpen);

    private void OnChestItemClaimed(ChestEvents.ChestItemClaimInfo info) => Hub.Sounds.Play(AudioKeys.Ui.ConfettiDrop);

    /// <summary>
    /// Indexes 0, 1 and 2 have a sound each; from 3 on, the minimum holds at 2 and the last sound
    /// repeats. A negative index would throw.
    /// </summary>
    private void OnKeyShowed(int keyIndex) =>
        Hub.Sounds.Play(AudioKeys.Ui.KeySounds[Math.Min(keyIndex, AudioKeys.Ui.KeySounds.Count - 1)]);
}
