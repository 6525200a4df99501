namespace Ductlander.Game;

/// <summary>The tutorials. Each is shown until it has been followed once.</summary>
public enum TutorialType
{
    None,
    DefaultLevel,
    PrincessLevel,
}

/// <summary>One step of a tutorial.</summary>
public interface ITutorialSequenceEntry
{
    /// <summary>Raised whenever a started step finds its work done, which the player can undo and do again.</summary>
    event Action<ITutorialSequenceEntry>? OnFinished;

    /// <summary>Whether the hoses now stand as it asks.</summary>
    bool IsDone { get; }

    /// <summary>Begins to follow the hoses, when the level is built.</summary>
    void Create(TutorialController controller);

    /// <summary>Its turn has come.</summary>
    void Start();

    void Destroy();
}

/// <summary>Leads the player through its steps with a pointing hand, and remembers when the last is done.</summary>
public sealed class TutorialController : GameScenelet
{
    /// <summary>The depth at which the hand moves, in front of the level.</summary>
    public const float PositionZ = -5;

    private List<ITutorialSequenceEntry> createdEntries = [];

    public required SpriteRenderer Sprite { get; init; }
    public required Scenode HandRoot { get; init; }
    public required TutorialType TutorialType { get; init; }
    public required IReadOnlyList<ITutorialSequenceEntry> TutorialSequenceEntries { get; init; }

    private bool IsShowed
    {
        get => Hub.PrefsService.GetBool(PrefsKeys.Tutorial.GetShowedKey(TutorialType));
        set => Hub.PrefsService.SetBool(PrefsKeys.Tutorial.GetShowedKey(TutorialType), value);
    }

    /// <summary>Lights a connector up.</summary>
    public Scenode CreateConnectorVfx(HoseConnector hoseConnector)
    {
        var light = Scenode.Instantiate(Resources.Require<Scenode>(ResourcePaths.TutorialLightVfx), hoseConnector.Node);
        light.LocalEulerAngles = new Vector3(0, 0, 90);
        return light;
    }

    /// <summary>There is one hand, and it belongs to the first step that is not done.</summary>
    public bool HasTheHand(ITutorialSequenceEntry entry) => createdEntries.Find(step => !step.IsDone) == entry;

    protected override void OnCreate()
    {
        Sprite.Color = Sprite.Color.WithAlpha(0);
        if (TutorialType == TutorialType.None || IsShowed || TutorialSequenceEntries.Count == 0)
            return;

        createdEntries = [.. TutorialSequenceEntries];
        foreach (var entry in createdEntries)
        {
            entry.OnFinished += OnEntryFinished;
            entry.Create(this);
        }

        LevelEvents.LevelStarted += OnLevelStarted;
    }

    protected override void OnDestroy()
    {
        LevelEvents.LevelStarted -= OnLevelStarted;
        foreach (var entry in createdEntries)
        {
            entry.OnFinished -= OnEntryFinished;
            entry.Destroy();
        }
    }

    private void OnLevelStarted() => createdEntries[0].Start();

    private void OnEntryFinished(ITutorialSequenceEntry entry)
    {
        if (entry == createdEntries[^1])
            IsShowed = true;
        else
            createdEntries[createdEntries.IndexOf(entry) + 1].Start();
    }
}
