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
/// What the result screens show, from a level's outcome until the next reset. It pays nothing itself.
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
        events.LevelEvents.LevelWon += () =>
            (TotalSoftCurrencyReward, StarsReward) = (AbTestData.Current.levelRewardSoftCurrency, MaxStars);
        events.LevelEvents.LevelLost += args => LevelLoseReason = ReasonFor(args);
    }

    public int TotalSoftCurrencyReward { get; private set; }
    public int StarsReward { get; private set; }
    public LevelLoseReason LevelLoseReason { get; private set; }

    public void Reset() => (TotalSoftCurrencyReward, StarsReward, LevelLoseReason) = (0, 0, LevelLoseReason.None);

    private static LevelLoseReason ReasonFor(LevelLostEventArgs args) =>
        args switch
        {
            { KilledCharacter.CharacterType: CharacterType.Hero } => LevelLoseReason.HeroKilled,
            { KilledCharacter.CharacterType: CharacterType.Princess } => LevelLoseReason.PrincessKilled,
            { KilledCharacter: null, IsGasSourceInfected: true } => LevelLoseReason.HealingGasSourceInfected,
            _ => throw new InvalidOperationException($"No level is lost like this: {args}"),
        };
}
