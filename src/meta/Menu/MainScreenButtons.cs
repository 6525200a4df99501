namespace Ductlander.Meta;

/// <summary>Keeps the roulette's button off the menu until the player has come far enough for it.</summary>
public sealed class MainScreenButtons : GameScenelet
{
    public required Scenode RouletteButton { get; init; }

    protected override void OnEnable() => RouletteButton.Active = Hub.RouletteService.IsUnlocked();
}
