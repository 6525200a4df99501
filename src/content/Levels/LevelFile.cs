namespace Ductlander.Content;

/// <summary>
/// A level as it is written in <c>assets/levels/NN-name.json</c>. It names things and places, in world units; the
/// loader works out rotations, joints and skins. <c>assets/levels/README.md</c> describes the format.
/// </summary>
/// <remarks>Only the level reader sets the members of these records, and checks each value's range.</remarks>
public sealed record LevelFile
{
    /// <summary>The height of the floor, on which characters stand unless they are given a shelf.</summary>
    public const float FloorHeight = -8.3f;

    /// <summary>What the level is about, in a sentence.</summary>
    public string Idea { get; internal set; } = "";

    public LevelBackgroundType Room { get; internal set; }

    /// <summary>Where his feet are. Above the floor he gets a shelf, and so does the goblin.</summary>
    public Vector2 Hero { get; internal set; }

    public Vector2? Goblin { get; internal set; }

    /// <summary>The princess's cage, with her in it.</summary>
    public CageEntry? Cage { get; internal set; }

    /// <summary>Further shelves, by the middle of their tops.</summary>
    public Vector2[] Shelves { get; internal set; } = [];

    public Dictionary<string, TankEntry> Tanks { get; internal set; } = [];

    public Dictionary<string, HoseEntry> Hoses { get; internal set; } = [];

    /// <summary>The points where three or more pipes meet.</summary>
    public Dictionary<string, Vector2> Forks { get; internal set; } = [];

    public PipeEntry[] Pipes { get; internal set; } = [];

    public TutorialEntry? Tutorial { get; internal set; }

    /// <summary>The drags that win it, beginning when the camera's intro is over.</summary>
    public SolutionStep[] Solution { get; internal set; } = [];

    /// <summary>The file as it is written, so that what is wrong with the level as a whole can be said with its line.</summary>
    internal LevelText Text { get; set; } = new(LevelTextKind.Object, 1, "$");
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
    public GasType Gas { get; internal set; }

    public Vector2 At { get; internal set; }

    public Facing Facing { get; internal set; }
}

/// <summary>
/// The cage, by the princess's feet. It has the openings that pipes and hoses name, and those listed as sockets.
/// </summary>
public sealed record CageEntry
{
    public Vector2 At { get; internal set; }

    public string[] Sockets { get; internal set; } = [];
}

/// <summary>
/// A hose, fixed either at a point where a pipe ends or directly on a tank or an opening of the cage.
/// </summary>
public sealed record HoseEntry
{
    public Vector2? At { get; internal set; }

    public string? On { get; internal set; }

    public float Reach { get; internal set; } = 3.6f;

    /// <summary>Its length at rest.</summary>
    public float Length { get; internal set; } = 2.4f;

    /// <summary>The socket that it starts in.</summary>
    public Vector2? PluggedInto { get; internal set; }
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
    public TutorialType Type { get; internal set; }

    public TutorialStep[] Steps { get; internal set; } = [];
}

/// <summary>A hose, and either the socket to plug it into or how far to pull it out of the one that it is in.</summary>
public sealed record TutorialStep
{
    public string Hose { get; internal set; } = "";

    public Vector2? Into { get; internal set; }

    public Vector2? Pull { get; internal set; }
}

/// <summary>One drag, and the seconds to wait after it.</summary>
public sealed record SolutionStep
{
    public Vector2 From { get; internal set; }

    public Vector2 To { get; internal set; }

    public float Wait { get; internal set; }
}
