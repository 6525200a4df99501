namespace Ductlander.Meta;

/// <summary>Whether a tab is the open one.</summary>
public enum GalleryTabButtonState
{
    Inactive,
    Active,
}

/// <summary>The pictures of a tab's button in one state.</summary>
public sealed record CollectionTabButtonSettings(Sprite Background, Sprite Icon);

/// <summary>The button of a tab, with a badge for the new skins in it.</summary>
public sealed class GalleryTabButtonHandler : Scenelet
{
    public required Button Button { get; init; }
    public required Image Background { get; init; }
    public required Image Icon { get; init; }
    public required Image NewAvailableIcon { get; init; }
    public required CollectionTabButtonSettings ActiveStateSettings { get; init; }
    public required CollectionTabButtonSettings InactiveStateSettings { get; init; }

    public void SetState(GalleryTabButtonState state) =>
        (Background.Sprite, Icon.Sprite) =
            state == GalleryTabButtonState.Active ? ActiveStateSettings : InactiveStateSettings;

    public void UpdateContent(bool isNewItemAvailable) => NewAvailableIcon.Node.Active = isNewItemAvailable;
}
