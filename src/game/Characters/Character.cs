namespace Ductlander.Game;

/// <summary>The three people of a level.</summary>
public enum CharacterType
{
    None,
    Princess,
    Hero,
    BadGuy,
}

/// <summary>Something with health, from 1 down to 0.</summary>
public interface IHealthOwner
{
    /// <summary>Raised with the owner and its new health.</summary>
    event Action<IHealthOwner, float>? HealthChanged;

    float GetHealth();
}

/// <summary>How many seconds of poison each character survives.</summary>
public static class CharacterGasConstants
{
    public const float PrincessPoisonTimeToKill = 32;
    public const float HeroPoisonTimeToKill = 2;
}

/// <summary>The princess, the hero or the goblin. Its health only ever falls.</summary>
public sealed class Character : GameScenelet, IHealthOwner
{
    private float health = 1;

    public event Action<IHealthOwner, float>? HealthChanged;

    public required CharacterType CharacterType { get; init; }

    public float GetHealth() => health;

    public void ReduceHealth(float value)
    {
        var reduced = Maths.Clamp01(health - value);
        if (Maths.Approximately(reduced, health))
            return;

        health = reduced;
        HealthChanged?.Invoke(this, health);
    }

    protected override void OnCreate()
    {
        var level = Node.RequireInParent<ILevelContext>();
        switch (CharacterType)
        {
            case CharacterType.BadGuy:
                level.BindBadGuy(this);
                Node.Add<CharacterGasJetTouchObserver>();
                break;
            case CharacterType.Hero:
                level.BindHero(this);
                Node.Add<CharacterGasJetTouchObserver>();
                Node.Add<HeroGasKillTimer>();
                break;
            case CharacterType.Princess:
                // Gas reaches her only through her cage.
                level.BindPrincess(this);
                break;
            default:
                throw new InvalidOperationException($"{this} is nobody.");
        }
    }

    protected override void OnStart()
    {
        if (CharacterType == CharacterType.Princess && !AbTestData.isPrincessDeathless)
            HealthBarFactory.Create(this, Hub.AssetServices.Character);
    }
}
