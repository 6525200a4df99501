namespace Ductlander.UiKit;

/// <summary>Sorts a renderer or a nested canvas relative to the screen or popup that it is part of.</summary>
public sealed class RelativeSortingOrder : Scenelet
{
    /// <summary>Whether it sorts itself when enabled, for an object that joins its item after the show.</summary>
    public bool IsDynamic { get; init; }

    /// <summary>The distance from the item's own sorting order.</summary>
    public int Order { get; init; }

    public void Apply(string layerName, int rootOrder)
    {
        if (Node.Get<Renderer>() is { } renderer)
            (renderer.SortingLayerName, renderer.SortingOrder) = (layerName, rootOrder + Order);
        else if (Node.Get<Canvas>() is { } canvas)
            (canvas.SortingLayerName, canvas.SortingOrder) = (layerName, rootOrder + Order);
    }

    protected override void OnEnable()
    {
        if (!IsDynamic)
            return;

        if (Node.GetInParent<UiScreen>() is { } screen)
            Apply(screen.SortingLayerName, screen.SortingOrder);
        else if (Node.GetInParent<UiPopup>() is { } popup)
            Apply(popup.SortingLayerName, popup.SortingOrder);
    }
}
