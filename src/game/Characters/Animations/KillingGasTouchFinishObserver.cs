/*
 * Decides from the level's gas touch events when a character's stay in poison is over, and then
 * raises Elapsed. A finished poison touch starts a wait of stateInertiaDuration seconds, and a new
 * poison touch within that time stops the wait. A touch of any other gas while the flag
 * isUnderKillingGas is set raises Elapsed at once, without a wait.
 */
namespace Ductlander.Game;

/// <summary>
/// Says when a character has been clear of poison for a moment, so that a passing gap does not end its coughing.
/// </summary>
public sealed class KillingGasTouchFinishObserver(Character character, float stateInertiaDuration) : GameScenelet
{
    private bool isUnderKillingGas;
    private Waitline? inertia;

    public event Action<KillingGasTouchFinishObserver>? Elapsed;

    public static KillingGasTouchFinishObserver Create(Character character, float stateInertiaDuration) =>
        character.Node.Add(new KillingGasTouchFinishObserver(character, stateInertiaDuration));

    /// <summary>
    /// For a touch whose start this component did not hear: without the flag, the finish of that
    /// touch would be ignored and no wait would begin.
    /// </summary>
    public void SetAsUnderKillingGas() => isUnderKillingGas = true;

    protected override void OnEnable()
    {
        LevelEvents.CharacterGasTouchStarted += OnTouchStarted;
        LevelEvents.CharacterGasTouchFinished += OnTouchFinished;
    }

    protected override void OnDisable()
    {
        LevelEvents.CharacterGasTouchStarted -= OnTouchStarted;
        LevelEvents.CharacterGasTouchFinished -= OnTouchFinished;
    }

    private void OnTouchStarted(GasTouchEventArgs args)
    {
        if (args.Character != character)
            return;

        if (args.GasContext.GasType.IsKilling())
        {
            isUnderKillingGas = true;
            // The character is back in poison before the wait ran out, so the gap does not count.
            inertia?.Stop();
        }
        else if (isUnderKillingGas)
            Elapsed?.Invoke(this);
    }

    private void OnTouchFinished(GasTouchEventArgs args)
    {
        if (args.Character != character || !isUnderKillingGas || !args.GasContext.GasType.IsKilling())
            return;

        isUnderKillingGas = false;
        inertia = StartWaitline(WaitOutInertia());
    }

    private IEnumerator<Wait> WaitOutInertia()
    {
        yield return Wait.Seconds(stateInertiaDuration);
        Elapsed?.Invoke(this);
    }
}
