/*
 * Plays one sound whenever the gallery's grid begins to show its items, listening only between
 * being enabled and being disabled.
 */
namespace Ductlander.Game;

/// <summary>The sound of the gallery's grid filling.</summary>
public sealed class GallerySoundsController : GameScenelet
{
    protected override void OnEnable() => Hub.GameEventService.GalleryEvents.GridItemsShowBegan += OnGridItemsShowBegan;

    protected override void OnDisable() =>
        Hub.GameEventService.GalleryEvents.GridItemsShowBegan -= OnGridItemsShowBegan;

    private void OnGridItemsShowBegan() => Hub.Sounds.Play(AudioKeys.Ui.GalleryObjectRespawn);
}
