/*
 * Loops a hand animation and decides when its step is finished. Create subscribes to the hose
 * events, so IsDone and the pointer state are tracked even before Start lights the connectors and
 * begins the loop. Subclasses set IsDone when a connection changes and then call CheckFinished,
 * which raises OnFinished only for a started step that is done with the pointer up. The hand and
 * its sprite belong to the controller and are shared by the steps, so the tweens carry this step
 * as their id.
 */
namespace Ductlander.Game;

/// <summary>
/// A step in which the hand shows one drag, over and over, until the player has made it. Before its turn it follows
/// the hoses, but neither moves the hand nor finishes.
/// </summary>
public abstract class HandTutorialSequenceEntry : ITutorialSequenceEntry
{
    /// <summary>
    /// Used at both ends of a lap, which lasts 1 + 0.2 + 0.2 + 0.1 + 1 + 0.3 + 0.2 + 1 = 4 seconds.
    /// </summary>
    private const float PauseSeconds = 1;
    private const float FadeSeconds = 0.2f;
    private const float PressedScale = 0.65f;
    private const float PressSeconds = 0.2f;
    private const float HoldSeconds = 0.1f;
    private const float DragSeconds = 1;
    private const float ReleaseSeconds = 0.3f;

    private List<Scenode> lights = [];
    private bool isStarted;
    private bool isPointerUp;

    public event Action<ITutorialSequenceEntry>? OnFinished;

    /// <summary>The free end that the hand takes hold of.</summary>
    public required HoseConnector StartConnector { get; init; }

    public bool IsDone { get; protected set; }

    protected TutorialController Controller { get; private set; } = null!;

    /// <summary>Where the hand drags to.</summary>
    protected abstract Vector2 Target { get; }

    protected abstract IEnumerable<HoseConnector> LitConnectors { get; }

    private static LevelEvents LevelEvents => ServicesHub.Instance.GameEventService.LevelEvents;

    public virtual void Create(TutorialController controller)
    {
        Controller = controller;
        LevelEvents.HoseInputPointerDowned += OnPointerDowned;
        LevelEvents.HoseInputPointerUpped += OnPointerUpped;
        LevelEvents.HoseConnectedStateChanged += OnConnectedStateChanged;
    }

    public void Start()
    {
        isStarted = true;
        // Start can come again when the player redoes the step before; the check keeps lights from
        // being doubled.
        if (lights.Count == 0)
            lights = [.. LitConnectors.Select(Controller.CreateConnectorVfx)];
        PlayAnimations();
    }

    public virtual void Destroy()
    {
        LevelEvents.HoseInputPointerDowned -= OnPointerDowned;
        LevelEvents.HoseInputPointerUpped -= OnPointerUpped;
        LevelEvents.HoseConnectedStateChanged -= OnConnectedStateChanged;
        Tweens.Kill(this);
    }

    protected abstract void OnConnectedStateChanged(HoseConnectedStateChangedEventArgs args);

    protected void CheckFinished()
    {
        if (!isStarted)
            return;

        // A hose unplugged in mid-drag can set IsDone while the pointer is still down; the step
        // then waits, and the release calls this again and finishes it.
        if (!isPointerUp || !IsDone)
        {
            PlayAnimations();
            return;
        }

        HideHand();
        lights.ForEach(light => light.Destroy());
        lights.Clear();
        OnFinished?.Invoke(this);
    }

    private void OnPointerDowned(Vector3 position)
    {
        isPointerUp = false;
        HideHand();
    }

    private void OnPointerUpped(Vector3 position)
    {
        isPointerUp = true;
        CheckFinished();
    }

    private void HideHand()
    {
        // Without this check a step with no running animation would blank the sprite while another
        // step is showing it.
        if (!Tweens.IsTweening(this))
            return;

        Tweens.Kill(this);
        Controller.Sprite.Color = Controller.Sprite.Color.WithAlpha(0);
    }

    private void PlayAnimations()
    {
        HideHand();
        if (!Controller.HasTheHand(this))
            return;

        var (hand, sprite) = (Controller.HandRoot, Controller.Sprite);
        // Target is read now, as the sequence is built, but the start position only after the
        // pause.
        Tweens
            .Sequence(this)
            .AppendInterval(PauseSeconds)
            .AppendCallback(() =>
            {
                // By now an end that was dropped has sprung home.
                hand.Position = StartConnector.Node.Position.XY().WithZ(TutorialController.PositionZ);
                // A lap killed in mid-press can leave the hand at the pressed scale.
                hand.LocalScale = Vector3.One;
            })
            .Append(sprite.FadeTo(1, FadeSeconds))
            .Append(hand.ScaleTo(PressedScale, PressSeconds))
            .AppendInterval(HoldSeconds)
            .Append(hand.MoveTo(Target.WithZ(TutorialController.PositionZ), DragSeconds))
            .Append(hand.ScaleTo(1, ReleaseSeconds))
            .Append(sprite.FadeTo(0, FadeSeconds))
            .AppendInterval(PauseSeconds)
            .OnComplete(PlayAnimations);
    }
}
