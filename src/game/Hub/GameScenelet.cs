namespace Ductlander.Game;

/// <summary>A component of the game, with the services that nearly all of them use close at hand.</summary>
public abstract class GameScenelet : Scenelet
{
    protected static ServicesHub Hub => ServicesHub.Instance;

    protected static LevelEvents LevelEvents => Hub.GameEventService.LevelEvents;

    protected static CameraEvents CameraEvents => Hub.GameEventService.CameraEvents;

    protected static AbTestData AbTestData => AbTestData.Current;
}
