/*
 * Loads gallery sprites, each loader fixing the item type that goes into the path.
 */
namespace Ductlander.Game;

/// <summary>The icons of skins.</summary>
public sealed class GalleryAssetService : AssetServiceBase
{
    public Sprite LoadHeroIcon(HeroSkinType skin) =>
        LoadSprite(ResourcePaths.GalleryIcon(InventoryItemType.Hero, skin));

    public Sprite LoadHoseIcon(HoseSkinType skin) =>
        LoadSprite(ResourcePaths.GalleryIcon(InventoryItemType.Hose, skin));

    /// <summary>
    /// The runtime type of the item's enum picks the loader, so an item of any other type throws.
    /// </summary>
    public Sprite LoadIcon(InventoryItem item) =>
        item.AsEnum() switch
        {
            HeroSkinType hero => LoadHeroIcon(hero),
            HoseSkinType hose => LoadHoseIcon(hose),
            _ => throw new InvalidOperationException($"{item} has no icon."),
        };
}
