namespace Ductlander.Content;

/// <summary>What lies at an opening.</summary>
public enum MouthKind
{
    /// <summary>Nothing: a hose can be plugged in.</summary>
    Socket,

    /// <summary>Nothing, and it takes no hose.</summary>
    Spout,

    /// <summary>Another opening, fixed to it.</summary>
    Joint,

    /// <summary>Several other pipes.</summary>
    Fork,
}

/// <summary>An opening of a tank, a pipe or the cage, and the way that it points.</summary>
public sealed record Mouth(Vector2 Position, Vector2 Outward, MouthKind Kind);
