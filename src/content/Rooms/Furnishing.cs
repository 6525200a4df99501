namespace Ductlander.Content;

/// <summary>
/// A piece of a room's furniture that must be seen whole, and so is moved out from behind a level's plumbing, shelves
/// and cast. What frames the room (its columns, posts, drapes and webs) is not one.
/// </summary>
internal sealed class Furnishing : Scenelet
{
    // What lies about a piece and is no part of its shape: the light that it gives, the thread that it hangs from.
    private static readonly HashSet<string> Surround = ["glow", "thread"];

    /// <summary>Whether it stands on the floor, and so may move only along it.</summary>
    public bool Standing { get; init; }

    /// <summary>How far below where it is placed its animation takes it.</summary>
    public float Drop { get; init; }

    /// <summary>
    /// What it covers of the wall, wherever its animation takes it, or none when nothing of it is drawn.
    /// </summary>
    public Rect? Shape
    {
        get
        {
            Rect? shape = null;
            foreach (var renderer in Node.GetAllInChildren<Renderer>())
            {
                if (!Surround.Contains(renderer.Node.Name) && DrawnBounds.Of(renderer) is { } drawn)
                    shape = shape?.Joined(drawn) ?? drawn;
            }
            return shape?.Joined(shape.Value with { Y = shape.Value.Y - Drop });
        }
    }
}
