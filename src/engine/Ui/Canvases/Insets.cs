namespace Rendo;

/// <summary>Margins inside the four edges of a rectangle. Negative ones reach outside it.</summary>
public readonly record struct Insets(float Left = 0, float Bottom = 0, float Right = 0, float Top = 0)
{
    /// <summary>The width and the height that the margins take together.</summary>
    public Vector2 Size => new(Left + Right, Bottom + Top);

    public static Insets All(float margin) => new(margin, margin, margin, margin);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    /// <summary>What the margins leave of an area.</summary>
    public Rect Shrink(Rect area) => new(area.Min + new Vector2(Left, Bottom), area.Size - Size);
}
