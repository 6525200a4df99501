namespace Ductlander.Game;

/// <summary>
/// Overrides that suit the recording of advertising videos. All are off until the developer menu sets them.
/// </summary>
public interface IUaService
{
    IColors Colors { get; }
    IGui Gui { get; }
    ILevels Levels { get; }
    ICamera Camera { get; }
}

/// <summary>A group of overrides that says when one of them has changed.</summary>
public interface IUpdatable<out T>
{
    event Action<T>? OnUpdated;
}

/// <summary>Custom colours. Each getter gives its colour in any case, and answers whether the override is on.</summary>
public interface IColors : IUpdatable<IColors>
{
    bool TryGetUaGraphicColor(out Color color);
    bool TryGetUaBackgroundColor(out Color color);
    bool TryGetHoseColor(out Color color);
    bool TryGetPrincessHairColor(out Color color);
    bool TryGetPrincessDressColor(out Color color);
    bool TryGetHeroArmourColor(out Color color);
    bool TryGetGoblinSkinColor(out Color color);
}

/// <summary>Whether the game's own interface is shown.</summary>
public interface IGui : IUpdatable<IGui>
{
    /// <summary>Whether the developer menu is open. Asking creates that menu.</summary>
    bool IsUaPanelActive();

    bool IsGuiEnabled();

    void HideUaPanel();
}

/// <summary>A level to play in place of the player's own.</summary>
public interface ILevels : IUpdatable<ILevels>
{
    /// <summary>Gives the chosen number, counted from 1, and answers whether the override is on.</summary>
    bool TryGetUaCurrentLevelNumber(out int levelNumber);
}

/// <summary>The shape and the steadiness of the picture.</summary>
public interface ICamera : IUpdatable<ICamera>
{
    bool IsSquare();

    bool IsShakeEnabled();
}
