namespace Rendo;

/// <summary>Makes its object as large as the label or the layout group on it would like to be.</summary>
public sealed class ContentFitter : UiScenelet, IOwnSizer
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    void IOwnSizer.Resize()
    {
        if (Node.Get<IPreferredSize>() is not { PreferredSize: var size })
            return;

        Rect.Size = new Vector2(FitsWidth ? size.X : Rect.Width, FitsHeight ? size.Y : Rect.Height);
    }
}
