/*
 * Gives a floor or a shelf the look of the room set on the LevelBackground above it. OnCreate
 * finds that background and builds the first look, and its event rebuilds the look while this
 * object is enabled. Subclasses choose only which asset is instantiated.
 */
namespace Ductlander.Game;

/// <summary>A piece of furniture that takes its look from the <see cref="LevelBackground"/> above it.</summary>
public abstract class LevelBackgroundObject : GameScenelet
{
    private LevelBackground? background;
    private Scenode? look;

    protected abstract Scenode InstantiateObject(LevelAssetService assets, LevelBackgroundType room, Scenode parent);

    protected override void OnCreate()
    {
        background = Node.GetInParent<LevelBackground>();
        Refresh();
    }

    /// <summary>
    /// Relies on OnCreate having found the background: while that is null, the subscription is
    /// skipped without an error.
    /// </summary>
    protected override void OnEnable() => background?.BackgroundTypeChanged += Refresh;

    protected override void OnDisable() => background?.BackgroundTypeChanged -= Refresh;

    protected override void OnDestroy() => look?.DestroyImmediately();

    private void Refresh()
    {
        // With no room the present look stays: going from Purple to None removes the wall but
        // leaves a purple floor.
        if (background is null or { BackgroundType: LevelBackgroundType.None })
            return;

        look?.DestroyImmediately();
        look = InstantiateObject(Hub.AssetServices.Level, background.BackgroundType, Node);
    }
}

/// <summary>The floor of the room.</summary>
public sealed class LevelFloor : LevelBackgroundObject
{
    protected override Scenode InstantiateObject(LevelAssetService assets, LevelBackgroundType room, Scenode parent) =>
        assets.InstantiateFloor(room, parent);
}

/// <summary>A shelf on the wall of the room.</summary>
public sealed class LevelShelf : LevelBackgroundObject
{
    protected override Scenode InstantiateObject(LevelAssetService assets, LevelBackgroundType room, Scenode parent) =>
        assets.InstantiateShelf(room, parent);
}
