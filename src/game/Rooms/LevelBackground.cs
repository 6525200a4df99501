namespace Ductlander.Game;

/// <summary>The rooms that a level can stand in.</summary>
public enum LevelBackgroundType
{
    None,
    Purple,
    Columns,
    Spider,
}

/// <summary>Names the room of a level and puts up its wall. Floors and shelves under it follow its choice.</summary>
public sealed class LevelBackground : GameScenelet
{
    private Scenode? background;

    public event Action? BackgroundTypeChanged;

    public required Scenode Anchor { get; init; }

    public LevelBackgroundType BackgroundType
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Refresh();
        }
    }

    protected override void OnCreate() => Refresh();

    protected override void OnDestroy() => background?.DestroyImmediately();

    private void Refresh()
    {
        background?.DestroyImmediately();
        background =
            BackgroundType == LevelBackgroundType.None
                ? null
                : Hub.AssetServices.Level.InstantiateBackground(BackgroundType, Anchor);
        BackgroundTypeChanged?.Invoke();
    }
}
