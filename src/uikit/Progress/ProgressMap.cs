namespace Ductlander.UiKit.Widgets;

/// <summary>A strip that pops in and fills with one marker for each level: done, current or still to come.</summary>
public class ProgressMap : Scenelet
{
    private const float DropDuration = 0.156f;
    private const float SqueezeDuration = 0.052f;
    private const float SettleDuration = 0.13f;
    private const float SqueezeScale = 0.9f;

    private static readonly Vector3 DropScale = new(2, 2, 1);

    /// <summary>Which of a marker's looks a level gets.</summary>
    public enum ProgressMapItemState
    {
        None,
        Incomplete,
        Current,
        Complete,
    }

    /// <summary>What a map shows.</summary>
    public interface IProgressMapDelegate
    {
        /// <summary>
        /// For each level, an index into <see cref="LevelStates"/>. One that is out of range gets no marker.
        /// </summary>
        IReadOnlyList<int> Levels { get; }

        IReadOnlyList<ProgressMapData> LevelStates { get; }

        int FirstLevelIndex { get; }

        int CurrentLevelIndex { get; }
    }

    public required Image Background { get; init; }

    /// <summary>Receives the markers.</summary>
    public required Scenode Container { get; init; }

    public int VisibleItemsCount { get; init; } = 10;

    public float ItemAppearDelay { get; init; } = 0.025f;

    public ProgressMapDataDelegate? ProgressData { get; init; }

    /// <summary>Whether it plays when it starts, if it has something to show by then.</summary>
    public bool IsAutoplayOn { get; init; } = true;

    /// <summary>What it shows. <see cref="ProgressData"/> comes before anything that is set here.</summary>
    public IProgressMapDelegate? Delegate
    {
        get => ProgressData ?? field;
        set;
    }

    /// <summary>Drops a strip's background into its place while it fades in to a colour.</summary>
    public static Sequence PopIn(Image background, Color color)
    {
        background.Color = color.WithAlpha(0);
        background.Node.LocalScale = DropScale;
        return Tweens
            .Sequence()
            .Append(background.Node.ScaleTo(1, DropDuration))
            .Join(background.ColorTo(color, DropDuration))
            .Append(background.Node.ScaleTo(SqueezeScale, SqueezeDuration))
            .Append(background.Node.ScaleTo(1, SettleDuration));
    }

    public void Init(IProgressMapDelegate dataDelegate) => Delegate = dataDelegate;

    /// <summary>Pops the background in, and then the markers.</summary>
    public void Play() => PopIn(Background, Background.Color).WithId(Node).AppendCallback(OnAnimationComplete);

    protected override void OnStart()
    {
        if (IsAutoplayOn && Delegate is not null)
            Play();
    }

    protected override void OnDestroy() => Tweens.Kill(Node);

    protected virtual void OnAnimationComplete()
    {
        if (Delegate is not { } data)
            return;

        for (var place = 0; place < VisibleItemsCount; place++)
            AddMarker(data, data.FirstLevelIndex + place, ItemAppearDelay * place);
    }

    private void AddMarker(IProgressMapDelegate data, int level, float delay)
    {
        if (level < 0 || level >= data.Levels.Count)
            return;

        var state =
            level < data.CurrentLevelIndex ? ProgressMapItemState.Complete
            : level > data.CurrentLevelIndex ? ProgressMapItemState.Incomplete
            : ProgressMapItemState.Current;
        var kind = data.LevelStates.ElementAtOrDefault(data.Levels[level]);
        if (kind?.TempletFor(state) is { } templet)
            Scenode
                .Instantiate(templet, Container)
                .RequireInChildren<ProgressMapItem>()
                .Initialize(kind.StateIcon, delay);
    }

    /// <summary>
    /// A kind of marker: its icon, and its templets for a level after, at and before the current one.
    /// </summary>
    public sealed record ProgressMapData
    {
        public string StateAlias { get; init; } = "New State";

        public Sprite? StateIcon { get; init; }

        public Scenode? IncompleteState { get; init; }

        public Scenode? CurrentState { get; init; }

        public Scenode? CompleteState { get; init; }

        internal Scenode? TempletFor(ProgressMapItemState state) =>
            state switch
            {
                ProgressMapItemState.Incomplete => IncompleteState,
                ProgressMapItemState.Current => CurrentState,
                ProgressMapItemState.Complete => CompleteState,
                _ => null,
            };
    }
}
