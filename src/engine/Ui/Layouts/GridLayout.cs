/*
 * Gives each child the cell size, then places them by index from the block's top left, with
 * measuring and placing sharing one row length.
 */
namespace Rendo;

/// <summary>Puts its children in equal cells, row after row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; without a number, as many as fit.</summary>
    public int? Columns { get; set; }

    private Vector2 Step => CellSize + Spacing;

    /// <summary>
    /// The added spacing offsets the last cell's missing gap: width 320, cells 100 and spacing 10
    /// give 330 / 110 = 3.
    /// </summary>
    private int RowLength => Math.Max(1, Columns ?? (int)((Inside.Width + Spacing.X) / Step.X));

    private protected override void Resize(List<UiRect> children)
    {
        foreach (var child in children)
            child.Size = CellSize;
    }

    private protected override Vector2 Measure(List<UiRect> children)
    {
        // The division rounds up: 7 children in rows of 3 need 3 rows.
        var cells = new Vector2(Math.Min(children.Count, RowLength), (children.Count + RowLength - 1) / RowLength);
        return Vector2.Max(cells * Step - Spacing, Vector2.Zero);
    }

    private protected override void Place(List<UiRect> children, Rect block)
    {
        var first = new Vector2(block.X, block.Max.Y - CellSize.Y);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, RowLength);
            MoveCorner(children[i], first + new Vector2(column, -row) * Step);
        }
    }
}
