namespace Rendo;

/// <summary>Runs the layouts of a tree. Canvases do so at the end of every frame.</summary>
public static class Layout
{
    /// <summary>Sizes and places an object and everything under it now.</summary>
    public static void Rebuild(Scenode node)
    {
        var group = node.Get<LayoutGroup>() is { Enabled: true } found ? found : null;
        group?.SizeChildren();

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Rebuild(node.Children[i]);
        }

        for (var i = 0; i < node.Scenelets.Count; i++)
        {
            if (node.Scenelets[i] is IOwnSizer sizer and Scenelet { Enabled: true })
                sizer.Resize();
        }

        group?.PlaceChildren();
    }
}

/// <summary>A component that knows how large its object would like to be.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}

/// <summary>A component that sets its own object's size, once its children have theirs.</summary>
internal interface IOwnSizer
{
    void Resize();
}
