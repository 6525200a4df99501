using System.Text.Json.Serialization;

namespace Ductlander.Content;

/// <summary>
/// A level as it is written in <c>assets/levels/NN-name.json</c>. It names things and places, in world units; the
/// loader works out rotations, joints and skins. <c>assets/levels/README.md</c> describes the format.
/// </summary>
/// <remarks>
/// Only the level reader sets the members of these records. They are not init-only, as the reader's compiled
/// serializer code would then build each record in one initializer: a member left out of the file would lose its
/// default, and a value that is refused would be reported as the record's and not as its member's.
/// </remarks>
public sealed record LevelFile
{
    /// <summary>The height of the floor, on which characters stand unless they are given a shelf.</summary>
    public const float FloorHeight = -8.3f;

    /// <summary>What the level is about, in a sentence.</summary>
    [JsonInclude, JsonRequired]
    public string Idea { get; internal set; } = "";

    [JsonInclude, JsonRequired]
    public LevelBackgroundType Room { get; internal set; }

    /// <summary>Where his feet are. Above the floor he gets a shelf, and so does the goblin.</summary>
    [JsonInclude, JsonRequired]
    public Vector2 Hero { get; internal set; }

    [JsonInclude]
    public Vector2? Goblin { get; internal set; }

    /// <summary>The princess's cage, with her in it.</summary>
    [JsonInclude]
    public CageEntry? Cage { get; internal set; }

    /// <summary>Further shelves, by the middle of their tops.</summary>
    [JsonInclude]
    public Vector2[] Shelves { get; internal set; } = [];

    [JsonInclude, JsonRequired]
    public Dictionary<string, TankEntry> Tanks { get; internal set; } = [];

    [JsonInclude, JsonRequired]
    public Dictionary<string, HoseEntry> Hoses { get; internal set; } = [];

    /// <summary>The points where three or more pipes meet.</summary>
    [JsonInclude]
    public Dictionary<string, Vector2> Forks { get; internal set; } = [];

    [JsonInclude]
    public PipeEntry[] Pipes { get; internal set; } = [];

    [JsonInclude]
    public TutorialEntry? Tutorial { get; internal set; }

    /// <summary>The drags that win it, beginning when the camera's intro is over.</summary>
    [JsonInclude, JsonRequired]
    public SolutionStep[] Solution { get; internal set; } = [];

    /// <summary>The line of the file on which each tank, hose and fork is named.</summary>
    [JsonIgnore]
    internal Dictionary<string, int> NameLines { get; set; } = [];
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
    [JsonInclude, JsonRequired]
    public GasType Gas { get; internal set; }

    [JsonInclude, JsonRequired]
    public Vector2 At { get; internal set; }

    [JsonInclude]
    public Facing Facing { get; internal set; }
}

/// <summary>
/// The cage, by the princess's feet. It has the openings that pipes and hoses name, and those listed as sockets.
/// </summary>
public sealed record CageEntry
{
    [JsonInclude, JsonRequired]
    public Vector2 At { get; internal set; }

    [JsonInclude]
    public string[] Sockets { get; internal set; } = [];
}

/// <summary>
/// A hose, fixed either at a point where a pipe ends or directly on a tank or an opening of the cage.
/// </summary>
public sealed record HoseEntry
{
    [JsonInclude]
    public Vector2? At { get; internal set; }

    [JsonInclude]
    public string? On { get; internal set; }

    [JsonInclude]
    public float Reach { get; internal set; } = 3.6f;

    /// <summary>Its length at rest.</summary>
    [JsonInclude]
    public float Length { get; internal set; } = 2.4f;

    /// <summary>The socket that it starts in.</summary>
    [JsonInclude]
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
    [JsonInclude, JsonRequired]
    public TutorialType Type { get; internal set; }

    [JsonInclude, JsonRequired]
    public TutorialStep[] Steps { get; internal set; } = [];
}

/// <summary>A hose, and either the socket to plug it into or how far to pull it out of the one that it is in.</summary>
public sealed record TutorialStep
{
    [JsonInclude, JsonRequired]
    public string Hose { get; internal set; } = "";

    [JsonInclude]
    public Vector2? Into { get; internal set; }

    [JsonInclude]
    public Vector2? Pull { get; internal set; }
}

/// <summary>One drag, and the seconds to wait after it.</summary>
public sealed record SolutionStep
{
    [JsonInclude, JsonRequired]
    public Vector2 From { get; internal set; }

    [JsonInclude, JsonRequired]
    public Vector2 To { get; internal set; }

    [JsonInclude]
    public float Wait { get; internal set; }
}
