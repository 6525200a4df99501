/*
 * Rebuilds the strip at each enabling: old markers go at once, the background pops in, and only
 * then does AddMarkers create the new ones. The tween carries the node as its id, by which
 * OnDisable kills it, so that no markers are added to a disabled strip.
 */
namespace Ductlander.Meta;

/// <summary>The strip on the menu with a marker for each level of the present block of eight.</summary>
public sealed class ProgressMap : GameScenelet
{
    public const int VisibleItemsCount = 8;

    private const float ItemAppearDelay = 0.025f;

    private readonly List<ProgressMapItem> items = [];
    private Color backgroundColor;

    public required Image Background { get; init; }

    /// <summary>Receives the markers, from left to right.</summary>
    public required Scenode Container { get; init; }

    // Read only once: a showing that is cut short leaves the background half faded.
    protected override void OnCreate() => backgroundColor = Background.Color;

    protected override void OnEnable()
    {
        foreach (var item in items)
            item.Node.Destroy();
        items.Clear();
        UiKit.Widgets.ProgressMap.PopIn(Background, backgroundColor).WithId(Node).AppendCallback(AddMarkers);
    }

    protected override void OnDisable() => Tweens.Kill(Node);

    private void AddMarkers()
    {
        var levels = DataHub.Instance.Levels;
        var count = levels.GetLevelsCount();
        if (count == 0)
            return;

        // Level numbers start at 1 and wrap round the level count: with 20 levels, number 12 gives
        // index 11 and number 21 gives index 0.
        var current = (Services.GetRequiredService<IStatisticsManager>().CurrentLevelNumber - 1) % count;
        // Rounds down to a multiple of eight: index 11 starts at 8 and shows 8 to 15, while index
        // 17 of 20 levels shows just 16 to 19.
        var start = current - current % VisibleItemsCount;
        for (var level = start; level < Math.Min(start + VisibleItemsCount, count); level++)
        {
            var state =
                level < current ? ProgressMapItemState.Complete
                : level > current ? ProgressMapItemState.Incomplete
                : ProgressMapItemState.Current;
            // Counted from the block's start, so the first marker has no delay and the eighth
            // 0.175 seconds.
            AddMarker(levels.GetLevelInfoByIndex(level), state, (level - start) * ItemAppearDelay);
        }
    }

    private void AddMarker(LevelInfo level, ProgressMapItemState state, float delay)
    {
        // Kinds of level other than Princess share the default marker.
        var type = level.LevelType == LevelType.Princess ? LevelType.Princess : LevelType.Default;
        var templet =
            Hub.AssetServices.ProgressMap.LoadItem(type, state)
            ?? throw new InvalidOperationException($"There is no marker for {type}, {state}.");
        var marker = Scenode.Instantiate(templet, Container);
        items.Add(marker);
        marker.Initialize(icon: null, delay);
    }
}
