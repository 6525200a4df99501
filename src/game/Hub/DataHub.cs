/*
 * Hands out the settings assets through one shared instance; a property loads its asset with
 * Resources.Require on the first read and keeps it in its backing field, so later reads return the
 * same object.
 */
namespace Ductlander.Game;

/// <summary>The game's four settings assets, each loaded on first use.</summary>
public sealed class DataHub
{
    private static readonly RunLocal<DataHub> Current = new(() => new DataHub());

    private DataHub() { }

    public static DataHub Instance => Current.Value;

    public LevelsData Levels => field ??= Resources.Require<LevelsData>(ResourcePaths.LevelsData);
    public GalleryData Gallery => field ??= Resources.Require<GalleryData>(ResourcePaths.GalleryData);
    public ChestsData Chests => field ??= Resources.Require<ChestsData>(ResourcePaths.ChestsData);
    public RouletteData Roulette => field ??= Resources.Require<RouletteData>(ResourcePaths.RouletteData);
}
