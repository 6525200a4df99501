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
        /// <summary>For each level, an index into <see cref="LevelStates"/>. One that is out of range gets no marker.</summary>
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

    public void Init(IProgressMapDelegate dataDelegate) => Delegate = dataDelegate;

    /// <summary>Pops the background in, and then the markers.</summary>
    public void Play() => PlayAppearAnimation().AppendCallback(OnAnimationComplete);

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

    private Sequence PlayAppearAnimation()
    {
        var color = Background.Color;
        Background.Color = color.WithAlpha(0);
        Background.Node.LocalScale = DropScale;
        return Tweens
            .Sequence(Node)
            .Append(Background.Node.ScaleTo(1, DropDuration))
            .Join(Background.ColorTo(color, DropDuration))
            .Append(Background.Node.ScaleTo(SqueezeScale, SqueezeDuration))
            .Append(Background.Node.ScaleTo(1, SettleDuration));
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

    /// <summary>A kind of marker: its icon, and its templets for a level after, at and before the current one.</summary>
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
