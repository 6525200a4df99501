namespace Ductlander.Meta;

/// <summary>The three ways to lose.</summary>
public enum LevelLoseReason
{
    None,
    HeroKilled,
    PrincessKilled,
    HealingGasSourceInfected,
}

/// <summary>
/// What the result screens show, from a level's outcome until the next reset. It pays nothing itself, but keeps a win
/// owed from the frame in which it is won.
/// </summary>
public interface IResultService
{
    int TotalSoftCurrencyReward { get; }
    int StarsReward { get; }
    LevelLoseReason LevelLoseReason { get; }

    void Reset();
}

/// <inheritdoc cref="IResultService"/>
public sealed class ResultService : IResultService
{
    public const int MaxStars = 3;

    public ResultService(IGameEventService events)
    {
        events.LevelEvents.LevelWon += OnLevelWon;
        events.LevelEvents.LevelLost += args => LevelLoseReason = ReasonFor(args);
    }

    public int TotalSoftCurrencyReward { get; private set; }
    public int StarsReward { get; private set; }
    public LevelLoseReason LevelLoseReason { get; private set; }

    public void Reset() => (TotalSoftCurrencyReward, StarsReward, LevelLoseReason) = (0, 0, LevelLoseReason.None);

    // Owed from this very frame, so that a game that ends before the win is paid pays it at its next start.
    private void OnLevelWon()
    {
        (TotalSoftCurrencyReward, StarsReward) = (AbTestData.Current.levelRewardSoftCurrency, MaxStars);
        PaidWin.OfTheGame.Owe(TotalSoftCurrencyReward);
    }

    private static LevelLoseReason ReasonFor(LevelLostEventArgs args) =>
        args switch
        {
            { KilledCharacter.CharacterType: CharacterType.Hero } => LevelLoseReason.HeroKilled,
            { KilledCharacter.CharacterType: CharacterType.Princess } => LevelLoseReason.PrincessKilled,
            { KilledCharacter: null, IsGasSourceInfected: true } => LevelLoseReason.HealingGasSourceInfected,
            _ => throw new InvalidOperationException($"No level is lost like this: {args}"),
        };
}
