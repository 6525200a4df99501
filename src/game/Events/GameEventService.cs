namespace Ductlander.Game;

/// <summary>
/// The event hubs through which the game's components talk. Handlers run at once, in the order added.
/// </summary>
public interface IGameEventService
{
    ResultEvents ResultEvents { get; }
    GalleryEvents GalleryEvents { get; }
    ChestEvents ChestEvents { get; }
    CurrencyEvents CurrencyEvents { get; }
    RouletteEvents RouletteEvents { get; }
    LevelEvents LevelEvents { get; }
    CameraEvents CameraEvents { get; }
}

/// <inheritdoc cref="IGameEventService"/>
public sealed class GameEventService : IGameEventService
{
    public ResultEvents ResultEvents { get; } = new();
    public GalleryEvents GalleryEvents { get; } = new();
    public ChestEvents ChestEvents { get; } = new();
    public CurrencyEvents CurrencyEvents { get; } = new();
    public RouletteEvents RouletteEvents { get; } = new();
    public LevelEvents LevelEvents { get; } = new();
    public CameraEvents CameraEvents { get; } = new();
}
