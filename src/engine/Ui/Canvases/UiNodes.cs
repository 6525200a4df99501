namespace Rendo;

/// <summary>Builds interface objects.</summary>
public static class UiNodes
{
    /// <summary>
    /// The root of a templet whose canvas lies over all cameras, and over the overlays of lower order.
    /// </summary>
    public static Scenode NewOverlay(string name, int sortingOrder) =>
        new Scenode(name) { Layer = Layers.Ui }
            .Add(new Canvas { SortingLayerName = SortingLayers.Ui, SortingOrder = sortingOrder })
            .Node;

    /// <summary>Makes a child that has a rectangle.</summary>
    public static Scenode AddChild(this Scenode parent, string name, UiRect rect) =>
        parent.AddChild(name).Add(rect).Node;
}
