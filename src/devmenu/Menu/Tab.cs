namespace Ductlander.DevMenu;

/// <summary>The button of a tab.</summary>
public sealed class Tab : Control, IPointerClickHandler
{
    public event Action<Tab>? OnTabClicked;

    public required Scenode ActiveState { get; init; }
    public required Scenode InactiveState { get; init; }
    public required Image[] Icons { get; init; }

    public bool ActiveTab
    {
        get => ActiveState.Active;
        set => (ActiveState.Active, InactiveState.Active) = (value, !value);
    }

    /// <summary>Without a sprite it keeps the templet's.</summary>
    public void SetIcon(Sprite? icon)
    {
        foreach (var image in Icons)
            image.Sprite = icon ?? image.Sprite;
    }

    public void OnPointerClick(PointerEvent pointer) => OnTabClicked?.Invoke(this);
}

/// <summary>The page of a tab.</summary>
public sealed class TabPanel : Scenelet
{
    /// <summary>The parent of its widgets.</summary>
    public required Scenode Container { get; init; }
}
