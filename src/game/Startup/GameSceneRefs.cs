namespace Ductlander.Game;

/// <summary>The two objects of the scene that the game builds on.</summary>
public sealed class GameSceneRefs : SingletonScenelet<GameSceneRefs>
{
    /// <summary>Where the level is put.</summary>
    public required Scenode GameRoot { get; init; }

    public required Camera GameCamera { get; init; }
}
