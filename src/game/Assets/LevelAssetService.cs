/*
 * Instantiates levels by a path from the caller, and their surroundings by room type.
 */
namespace Ductlander.Game;

/// <summary>Levels and the rooms that they stand in.</summary>
public sealed class LevelAssetService : AssetServiceBase
{
    /// <summary>
    /// ResourcePaths builds no path for a single level, so the caller passes it whole. The
    /// controller is added to the copy here.
    /// </summary>
    public RuntimeLevelController InstantiateLevel(string path, Scenode parent) =>
        Instantiate(path, parent).Add<RuntimeLevelController>();

    public Scenode InstantiateBackground(LevelBackgroundType room, Scenode parent) =>
        Instantiate(ResourcePaths.Background(room), parent);

    public Scenode InstantiateFloor(LevelBackgroundType room, Scenode parent) =>
        Instantiate(ResourcePaths.Floor(room), parent);

    public Scenode InstantiateShelf(LevelBackgroundType room, Scenode parent) =>
        Instantiate(ResourcePaths.Shelf(room), parent);
}
