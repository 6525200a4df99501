namespace Rendo;

/// <summary>What the groups and masks above an interface object, and on it, do to it.</summary>
internal readonly record struct Inherited(float Alpha, Rect Clip, bool TakesPointer)
{
    /// <summary>What reaches an object from the very top of its tree.</summary>
    public static Inherited Above(Scenode node, Rect clip) =>
        node.Parent is { } parent ? Above(parent, clip).Through(parent) : new Inherited(1, clip, TakesPointer: true);

    public Inherited Through(Scenode node)
    {
        var (alpha, clip) = (Alpha, Clip);
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= Maths.Clamp01(group.Alpha);
        if (node.Get<RectMask>() is { Enabled: true } mask)
            clip = clip.Intersect(mask.Rect.ScreenArea);
        return node.LocalScale is { X: 0 } or { Y: 0 }
            ? new Inherited(0, clip, TakesPointer: false)
            : new Inherited(alpha, clip, TakesPointer);
    }
}
