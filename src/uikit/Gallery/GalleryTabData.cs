namespace Ductlander.UiKit;

/// <summary>How many placeholders follow the items of a tab.</summary>
public enum GalleryFillMode
{
    None,

    /// <summary>As many as the fill count.</summary>
    AddCount,

    /// <summary>Enough for the tab to have as many cells as the fill count.</summary>
    MatchCount,

    /// <summary>Enough to complete the last row, or the last page.</summary>
    Fit,
}

/// <summary>One tab of a gallery.</summary>
public sealed class GalleryTabData
{
    /// <summary>Without one, the tab keeps the icons of its templet.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>The gallery appends its placeholders to this list.</summary>
    public required List<GalleryItemData> ItemsData { get; init; }

    public int RandomUnlockPrice { get; init; }

    public GalleryFillMode FillMode { get; init; }

    public int FillCount { get; init; }

    /// <summary>Whether the tab has the buttons for a random item and for a video.</summary>
    public bool IsButtonsVisible { get; init; } = true;
}
