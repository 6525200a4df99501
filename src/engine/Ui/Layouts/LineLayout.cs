namespace Rendo;

/// <summary>Puts its children side by side, from left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Puts its children one under another.</summary>
public sealed class ColumnLayout() : LineLayout(Vector2.UnitY);

/// <summary>
/// Lines its children up along one axis. They keep their lengths, unless a <see cref="LayoutElement"/> says otherwise.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly Vector2 along;
    private readonly Vector2 across;

    private protected LineLayout(Vector2 axis) => (along, across) = (axis, Vector2.One - axis);

    public float Spacing { get; set; }

    /// <summary>Whether the children are made as high as the row, or as wide as the column.</summary>
    public bool StretchesChildren { get; set; }

    private protected override void Resize(List<UiRect> children)
    {
        var spare = Inside.Size - new Vector2(Gaps(children));
        var shares = 0f;
        foreach (var child in children)
        {
            shares += FlexibilityOf(child);
            if (FlexibilityOf(child) <= 0)
                spare -= child.Size;
        }

        foreach (var child in children)
        {
            var share = FlexibilityOf(child);
            var length = share > 0 ? Vector2.Max(spare, Vector2.Zero) * share / shares : child.Size;
            child.Size = length * along + (StretchesChildren ? Inside.Size : child.Size) * across;
        }
    }

    private protected override Vector2 Measure(List<UiRect> children)
    {
        var (sum, largest) = (new Vector2(Gaps(children)), Vector2.Zero);
        foreach (var child in children)
            (sum, largest) = (sum + child.Size, Vector2.Max(largest, child.Size));
        return sum * along + largest * across;
    }

    private protected override void Place(List<UiRect> children, Rect block)
    {
        var cursor = block.PointAt(Anchors.TopLeft);
        foreach (var child in children)
        {
            var inLine = cursor with { Y = cursor.Y - child.Height };
            var aligned = block.Min + (block.Size - child.Size) * Alignment;
            MoveCorner(child, inLine * along + aligned * across);
            cursor += new Vector2(child.Width + Spacing, -child.Height - Spacing);
        }
    }

    private static float FlexibilityOf(UiRect child) => child.Node.Get<LayoutElement>()?.Flexibility ?? 0;

    private float Gaps(List<UiRect> children) => Spacing * Math.Max(0, children.Count - 1);
}
