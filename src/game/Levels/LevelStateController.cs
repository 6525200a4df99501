/*
 * Gathers what happens in a level into flags and derives the outcome from them. A kill, a gas
 * touch or an infected source updates its flag and calls TryFinish, which ends in Win, in Lose or
 * in nothing yet. A win requested through LevelEvents goes straight to Win, without a look at the
 * flags. IsAlreadyFinished lets only the first outcome raise its event.
 */
namespace Ductlander.Game;

/// <summary>Turns the gas on, and decides once whether its level is won or lost.</summary>
public sealed class LevelStateController : GameScenelet
{
    private GasEvents gasEvents = null!;
    private ILevelContext level = null!;
    /// <summary>
    /// Follows the princess's latest gas touch, unlike the other flags, which stay set: poison
    /// makes it true, and a later gas that does not kill makes it false again, so a win becomes
    /// possible once more.
    /// </summary>
    private bool isPrincessPoisoned;
    private bool isBadGuyTouchedWithKillingGas;
    private bool isPrincessKilled;
    private bool isHeroKilled;
    private bool isGasSourceInfected;

    public bool IsAlreadyFinished { get; private set; }

    /// <summary>
    /// The poison flag counts only while the level has a princess. The result is looked at only
    /// when an event calls TryFinish, so a level without a bad guy is not won the moment it starts.
    /// </summary>
    private bool IsWon =>
        !(isPrincessPoisoned && level.Princess is not null) && (isBadGuyTouchedWithKillingGas || level.BadGuy is null);

    protected override void OnCreate()
    {
        gasEvents = GasEvents.Get(this);
        level = Node.RequireInParent<ILevelContext>();
    }

    protected override void OnEnable()
    {
        LevelEvents.LevelStarted += OnLevelStarted;
        LevelEvents.CharacterKilledByGas += OnCharacterKilled;
        LevelEvents.CharacterGasTouchStarted += OnGasTouchStarted;
        LevelEvents.LevelWinRequested += Win;
        gasEvents.GasSourceInfected += OnGasSourceInfected;
    }

    protected override void OnStart() => gasEvents.RequestGasSourcesComplete(GasSpreadMode.Immediate);

    protected override void OnDisable()
    {
        LevelEvents.LevelStarted -= OnLevelStarted;
        LevelEvents.CharacterKilledByGas -= OnCharacterKilled;
        LevelEvents.CharacterGasTouchStarted -= OnGasTouchStarted;
        LevelEvents.LevelWinRequested -= Win;
        gasEvents.GasSourceInfected -= OnGasSourceInfected;
        Tweens.Kill(this);
    }

    /// <summary>
    /// The request goes through a tween of zero length that carries this component as its id, so
    /// OnDisable can still cancel it if the level goes away first.
    /// </summary>
    private void OnLevelStarted() =>
        Tweens.After(0, () => gasEvents.RequestGasSourcesComplete(GasSpreadMode.Progressive)).WithId(this);

    private void OnCharacterKilled(GasTouchEventArgs args)
    {
        isHeroKilled |= args.Character.CharacterType == CharacterType.Hero;
        isPrincessKilled |= args.Character.CharacterType == CharacterType.Princess;
        TryFinish();
    }

    private void OnGasTouchStarted(GasTouchEventArgs args)
    {
        var isKilling = args.GasContext.GasType.IsKilling();
        if (args.Character.CharacterType == CharacterType.BadGuy)
            isBadGuyTouchedWithKillingGas |= isKilling;
        else if (args.Character.CharacterType == CharacterType.Princess)
            isPrincessPoisoned = isKilling;
        TryFinish();
    }

    private void OnGasSourceInfected()
    {
        isGasSourceInfected = true;
        TryFinish();
    }

    private void TryFinish()
    {
        // The win is tested first: without a goblin, any of these events wins unless the princess is poisoned.
        if (IsWon)
            Win();
        else if (isPrincessKilled)
            Lose(level.Princess);
        else if (isHeroKilled)
            Lose(level.Hero);
        else if (isGasSourceInfected)
            Lose(null);
    }

    private void Win()
    {
        if (IsAlreadyFinished)
            return;

        // Set before the event is raised, so a handler that leads back here finds the level
        // finished and cannot cause a second outcome.
        IsAlreadyFinished = true;
        LevelEvents.WinLevel();
    }

    /// <summary>
    /// A null character means that an infected gas source lost the level and not a death. The
    /// infection flag is passed on in either case, so both can be present at once.
    /// </summary>
    private void Lose(Character? killed)
    {
        if (IsAlreadyFinished)
            return;

        IsAlreadyFinished = true;
        LevelEvents.LoseLevel(new LevelLostEventArgs(killed, isGasSourceInfected));
    }
}
