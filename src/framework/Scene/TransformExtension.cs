/*
 * Sets one axis of a scene object's local or global position, and builds its path name. Each
 * setter reads the whole vector, replaces one coordinate and writes the vector back through the
 * property. The path recurses up the parents until null gives an empty string, hence the leading
 * slash.
 */
namespace Ductlander.Framework;

/// <summary>Changes one coordinate of a scene object's position.</summary>
public static class TransformExtension
{
    public static void SetLocalPositionX(this Scenode node, float x) => node.LocalPosition = node.LocalPosition.SetX(x);

    public static void SetLocalPositionY(this Scenode node, float y) => node.LocalPosition = node.LocalPosition.SetY(y);

    public static void SetLocalPositionZ(this Scenode node, float z) => node.LocalPosition = node.LocalPosition.SetZ(z);

    /// <summary>
    /// From here on the coordinates are global, not relative to the parent.
    /// </summary>
    public static void SetGlobalPositionX(this Scenode node, float x) => node.Position = node.Position.SetX(x);

    public static void SetGlobalPositionY(this Scenode node, float y) => node.Position = node.Position.SetY(y);

    public static void SetGlobalPositionZ(this Scenode node, float z) => node.Position = node.Position.SetZ(z);

    /// <summary>The names from the top down, as in "/Root/Child/Leaf".</summary>
    public static string FullTransformName(this Scenode? node) =>
        node is null ? "" : $"{node.Parent.FullTransformName()}/{node.Name}";
}
