namespace Ductlander.Meta;

/// <summary>
/// One cell of the gallery: a skin that a tap selects, or a question mark for one that is still locked.
/// </summary>
public sealed class GalleryItemView : GameScenelet
{
    public required Image UnknownItemIcon { get; init; }
    public required Image ItemIcon { get; init; }
    public required Image NewIcon { get; init; }
    public required Scenode SelectedFrame { get; init; }
    public required Button Button { get; init; }
    public AnimationCurve? HighlightItemCurve { get; init; }
    public float HighlightTargetScale { get; init; } = 1.18f;

    /// <summary>The seconds there and back.</summary>
    public float HighlightDuration { get; init; } = 0.4f;

    /// <summary>None for an unknown cell.</summary>
    public GalleryItem? Item { get; private set; }

    public void UpdateInfo(GalleryItem? item)
    {
        Item = item;
        ItemIcon.Sprite = item is null ? null : Hub.AssetServices.Gallery.LoadIcon(item.InventoryItem);
        ItemIcon.Node.Active = item is not null;
        UnknownItemIcon.Node.Active = item is null;
        Button.Interactable = item is not null && Hub.GalleryService.IsItemSelectable(item);
        SelectedFrame.Active = item is not null && Hub.GalleryService.IsItemSelected(item);
        NewIcon.Node.Active = item is { IsNew: true };
    }

    /// <param name="onComplete">Runs when the highlight ends, even if it is cut short.</param>
    public void PlayHighlightAnimation(Action? onComplete) =>
        Node.ScaleTo(HighlightTargetScale, HighlightDuration / 2)
            .WithEase(HighlightItemCurve)
            .WithLoops(2, LoopType.Yoyo)
            .WithId(this)
            .OnKill(() => Node.LocalScale = Vector3.One)
            .OnKill(onComplete);

    protected override void OnEnable()
    {
        Button.Clicked += Select;
        Hub.GameEventService.GalleryEvents.ItemSelected += OnItemSelected;
    }

    protected override void OnDisable()
    {
        Button.Clicked -= Select;
        Hub.GameEventService.GalleryEvents.ItemSelected -= OnItemSelected;
    }

    private void Select()
    {
        if (Item is not null)
            Hub.GalleryService.TrySelectItem(Item);
    }

    private void OnItemSelected(GalleryItem selected) => UpdateInfo(Item);
}
