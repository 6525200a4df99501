namespace Rendo;

/// <summary>Arranges the active children of its object, from the top left.</summary>
public abstract class LayoutGroup : UiScenelet, IPreferredSize
{
    private readonly List<UiRect> members = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.TopLeft;

    public Vector2 PreferredSize => Measure(Members()) + Padding.Size;

    private protected Rect Inside => Padding.Shrink(Rect.Area);

    internal void SizeChildren() => Resize(Members());

    internal void PlaceChildren()
    {
        var children = Members();
        var size = Measure(children);
        Place(children, new Rect(Inside.Min + (Inside.Size - size) * Alignment, size));
    }

    private protected static void MoveCorner(UiRect child, Vector2 bottomLeft)
    {
        var position = (bottomLeft - child.Area.Min).WithZ(child.Node.LocalPosition.Z);
        if (child.Node.LocalPosition != position)
            child.Node.LocalPosition = position;
    }

    private protected abstract void Resize(List<UiRect> children);

    /// <summary>The size of the block that the children make.</summary>
    private protected abstract Vector2 Measure(List<UiRect> children);

    private protected abstract void Place(List<UiRect> children, Rect block);

    private List<UiRect> Members()
    {
        members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            var isPresent = Node.ActiveInHierarchy ? child.ActiveInHierarchy : child.Active;
            if (isPresent && child.Get<LayoutElement>() is not { IsIgnored: true } && child.Get<UiRect>() is { } rect)
                members.Add(rect);
        }

        return members;
    }
}
