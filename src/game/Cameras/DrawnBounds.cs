namespace Ductlander.Game;

/// <summary>The part of the world that an object and its children are drawn over.</summary>
public static class DrawnBounds
{
    /// <summary>A rectangle in the plane of the level, or none when nothing of it is drawn.</summary>
    public static Rect? Of(Scenode node)
    {
        Rect? bounds = null;
        foreach (var renderer in node.GetAllInChildren<Renderer>())
        {
            if (Of(renderer) is { } own)
                bounds = bounds?.Joined(own) ?? own;
        }
        return bounds;
    }

    /// <summary>What one renderer draws over, without its children, or none when it draws nothing of a shape.</summary>
    public static Rect? Of(Renderer renderer)
    {
        // A glow brightens what lies around a thing, and is no part of its shape.
        if (renderer.LocalBounds is not { } own || renderer.SharedMaterial?.Blend == BlendMode.Additive)
            return null;

        Vector2? min = null,
            max = null;
        foreach (
            var corner in (Vector3[])[own.Min, own.Max, own.Min with { X = own.Max.X }, own.Max with { X = own.Min.X }]
        )
        {
            var point = renderer.Node.TransformPoint(corner).XY();
            (min, max) = (Vector2.Min(min ?? point, point), Vector2.Max(max ?? point, point));
        }
        return Rect.Between(min!.Value, max!.Value);
    }
}
