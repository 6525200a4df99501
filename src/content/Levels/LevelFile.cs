namespace Ductlander.Content;

/// <summary>
/// A level as it is written in <c>assets/levels/NN-name.json</c>. It names things and places, in world units; the
/// loader works out rotations, joints and skins. <c>assets/levels/README.md</c> describes the format.
/// </summary>
public sealed record LevelFile
{
    /// <summary>The height of the floor, on which characters stand unless they are given a shelf.</summary>
    public const float FloorHeight = -8.3f;

    /// <summary>What the level is about, in a sentence.</summary>
    public required string Idea { get; init; }

    public required LevelBackgroundType Room { get; init; }

    /// <summary>Where his feet are. Above the floor he gets a shelf, and so does the goblin.</summary>
    public required Vector2 Hero { get; init; }

    public Vector2? Goblin { get; init; }

    /// <summary>The princess's cage, with her in it.</summary>
    public CageEntry? Cage { get; init; }

    /// <summary>Further shelves, by the middle of their tops.</summary>
    public Vector2[] Shelves { get; init; } = [];

    public required Dictionary<string, TankEntry> Tanks { get; init; }

    public required Dictionary<string, HoseEntry> Hoses { get; init; }

    /// <summary>The points where three or more pipes meet.</summary>
    public Dictionary<string, Vector2> Forks { get; init; } = [];

    public PipeEntry[] Pipes { get; init; } = [];

    public TutorialEntry? Tutorial { get; init; }

    /// <summary>The drags that win it, beginning when the camera's intro is over.</summary>
    public required SolutionStep[] Solution { get; init; }
}

/// <summary>The way that a tank's outlet points.</summary>
public enum Facing
{
    Down,
    Right,
    Up,
    Left,
}

/// <summary>A tank, by its centre. With nothing on it, its outlet is a socket.</summary>
public sealed record TankEntry
{
    public required GasType Gas { get; init; }
    public required Vector2 At { get; init; }
    public Facing Facing { get; init; }
}

/// <summary>
/// The cage, by the princess's feet. It has the openings that pipes and hoses name, and those listed as sockets.
/// </summary>
public sealed record CageEntry
{
    public required Vector2 At { get; init; }
    public string[] Sockets { get; init; } = [];
}

/// <summary>
/// A hose, fixed either at a point where a pipe ends or directly on a tank or an opening of the cage.
/// </summary>
public sealed record HoseEntry
{
    public Vector2? At { get; init; }
    public string? On { get; init; }
    public float Reach { get; init; } = 3.6f;

    /// <summary>Its length at rest.</summary>
    public float Length { get; init; } = 2.4f;

    /// <summary>The socket that it starts in.</summary>
    public Vector2? PluggedInto { get; init; }
}

/// <summary>A pipe, written as a list: what it starts at, its points, and what it ends at.</summary>
public sealed record PipeEntry(string From, Vector2[] Points, string To)
{
    /// <summary>An end that takes a hose.</summary>
    public const string Socket = "socket";

    /// <summary>An end that only blows.</summary>
    public const string Spout = "spout";
}

/// <summary>The tutorial that a level gives.</summary>
public sealed record TutorialEntry
{
    public required TutorialType Type { get; init; }
    public required TutorialStep[] Steps { get; init; }
}

/// <summary>A hose, and either the socket to plug it into or how far to pull it out of the one that it is in.</summary>
public sealed record TutorialStep
{
    public required string Hose { get; init; }
    public Vector2? Into { get; init; }
    public Vector2? Pull { get; init; }
}

/// <summary>One drag, and the seconds to wait after it.</summary>
public sealed record SolutionStep
{
    public required Vector2 From { get; init; }
    public required Vector2 To { get; init; }
    public float Wait { get; init; }
}
