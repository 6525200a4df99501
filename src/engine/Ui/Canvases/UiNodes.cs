namespace Rendo;

/// <summary>Builds interface objects.</summary>
public static class UiNodes
{
    /// <summary>Makes a child that has a rectangle.</summary>
    public static Scenode AddChild(this Scenode parent, string name, UiRect rect) =>
        parent.AddChild(name).Add(rect).Node;
}
