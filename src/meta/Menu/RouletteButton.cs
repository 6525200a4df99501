/*
 * Adds a badge to the popup button that copies the roulette service's IsRouletteRefreshed. It is
 * set on enabling, then again whenever the roulette is refreshed or closed.
 */
namespace Ductlander.Meta;

/// <summary>Opens the roulette, and wears a badge while a free spin is waiting.</summary>
public sealed class RouletteButton() : PopupButton(PopupType.Roulette)
{
    public required Image NotificationIcon { get; init; }

    private static RouletteEvents Events => Hub.GameEventService.RouletteEvents;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Needed at each enabling, since events raised while the button was disabled went unheard.
        RefreshNotification();
        Events.Refreshed += RefreshNotification;
        Events.Closed += RefreshNotification;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Refreshed -= RefreshNotification;
        Events.Closed -= RefreshNotification;
    }

    private void RefreshNotification() => NotificationIcon.Node.Active = Hub.RouletteService.IsRouletteRefreshed;
}
