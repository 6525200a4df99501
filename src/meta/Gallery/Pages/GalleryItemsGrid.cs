namespace Ductlander.Meta;

/// <summary>One page of the gallery: a block of cells in the middle of it.</summary>
public sealed class GalleryItemsGrid : GameScenelet
{
    /// <summary>It lies on the page's own object.</summary>
    public required GridLayout GridLayout { get; init; }
    public int ColumnsNum { get; init; } = 3;
    public int RowsNum { get; init; } = 3;

    /// <summary>The cells, row by row.</summary>
    public required GalleryItemView[] AvailableItems { get; init; }
    public AnimationCurve? ScaleCurve { get; init; } = AnimationCurve.Through((0, 0), (0.7f, 1.08f), (1, 1));
    public float ScaleDuration { get; init; } = 0.3f;

    /// <summary>The wait before the cells grow, which they do all together.</summary>
    public float DelayBetweenItems { get; init; } = 0.1f;

    public int ItemsPerPage => Math.Min(ColumnsNum * RowsNum, AvailableItems.Length);
    public Vector2 Size => GridLayout.Rect.Size;
    public Vector2 ContentSize => Size - GridLayout.Padding.Size;

    /// <summary>Ends its animation, and makes every cell an unknown one of full size.</summary>
    public void ResetItems()
    {
        Tweens.Kill(this, complete: true);
        foreach (var view in AvailableItems)
        {
            view.Node.LocalScale = Vector3.One;
            view.UpdateInfo(null);
        }
    }

    /// <summary>Shows some skins, and hides the cells that are left over.</summary>
    public void Fill(IReadOnlyList<GalleryItem> items)
    {
        ResetItems();
        foreach (var (i, view) in AvailableItems.Index())
        {
            view.Node.Active = i < items.Count;
            if (i < items.Count && !items[i].IsUnknown)
                view.UpdateInfo(items[i]);
        }
    }

    public void UpdateLayout(Vector2 pageSize)
    {
        var cells = new Vector2(ColumnsNum, RowsNum);
        var block = GridLayout.CellSize * cells + GridLayout.Spacing * (cells - Vector2.One);
        var margin = Vector2.Truncate((pageSize - block) / 2);
        GridLayout.Rect.Size = pageSize;
        GridLayout.Padding = Insets.Symmetric(margin.X, margin.Y);
        GridLayout.Columns = ColumnsNum;
    }

    public void PlayShowAnimation(Action? onComplete)
    {
        Tweens.Kill(this, complete: true);
        var sequence = Tweens.Sequence(this).OnComplete(onComplete);
        foreach (var view in AvailableItems.Where(view => view.Node.ActiveInHierarchy))
        {
            view.Node.LocalScale = Vector3.Zero;
            sequence.Insert(DelayBetweenItems, view.Node.ScaleTo(1, ScaleDuration).WithEase(ScaleCurve));
        }
        Hub.GameEventService.GalleryEvents.BeginGridItemsShow();
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
