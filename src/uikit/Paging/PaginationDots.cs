namespace Ductlander.UiKit;

/// <summary>A dot for each page, and a highlight that shrinks away from one and grows on the next.</summary>
public sealed class PaginationDots : Scenelet
{
    private readonly List<Scenode> dotsPool = [];

    public required Scenode DotTemplet { get; init; }

    /// <summary>The highlight: a child that this object's layout ignores.</summary>
    public required Scenode ActiveDot { get; init; }

    public float DotMoveTime { get; init; } = 0.5f;

    public void Initialize(int count, int activeIndex)
    {
        while (dotsPool.Count < count)
            dotsPool.Add(Scenode.Instantiate(DotTemplet, Node));
        foreach (var (index, dot) in dotsPool.Index())
            dot.Active = index < count;

        ActiveDot.SiblingIndex = Node.Children.Count - 1;
        Layout.Rebuild(Node);
        if (dotsPool.ElementAtOrDefault(activeIndex) is { } active)
            ActiveDot.Position = active.Position;
    }

    public void ChangeActiveIndex(int activeIndex)
    {
        if (dotsPool.ElementAtOrDefault(activeIndex) is not { } dot)
            return;

        Tweens.Kill(ActiveDot);
        Tweens
            .Sequence()
            .WithTarget(ActiveDot)
            .Append(ActiveDot.ScaleTo(0, DotMoveTime / 2))
            .AppendCallback(() => ActiveDot.Position = dot.Position)
            .Append(ActiveDot.ScaleTo(1, DotMoveTime / 2));
    }
}
