namespace Rendo;

/// <summary>Says how layouts are to treat its object.</summary>
public sealed class LayoutElement : UiScenelet, IOwnSizer
{
    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    /// <summary>Above 0, its share of the length that the rigid children of a row or column leave.</summary>
    public float Flexibility { get; set; }

    /// <summary>Whether the group above passes it over.</summary>
    public bool IsIgnored { get; set; }

    void IOwnSizer.Resize() => Rect.Size = new Vector2(PreferredWidth ?? Rect.Width, PreferredHeight ?? Rect.Height);
}
