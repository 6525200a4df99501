namespace Ductlander.Game;

/// <summary>
/// The characters of one level. Each binds itself when it is created, and there is one of a kind at most.
/// </summary>
public interface ILevelContext
{
    Character? Princess { get; }
    Character? Hero { get; }
    Character? BadGuy { get; }

    void BindPrincess(Character character);

    void BindHero(Character character);

    void BindBadGuy(Character character);
}

/// <summary>The root component of every level templet.</summary>
public sealed class LevelContext : Scenelet, ILevelContext
{
    private readonly HashSet<GasSource> gasSources = [];

    public Character? Princess { get; private set; }
    public Character? Hero { get; private set; }
    public Character? BadGuy { get; private set; }

    /// <summary>The level that a component is part of; null outside a level.</summary>
    public static ILevelContext? Get(Scenelet component) => component.Node.GetInParent<LevelContext>();

    public void BindPrincess(Character character) => Princess = Bind(Princess, character);

    public void BindHero(Character character) => Hero = Bind(Hero, character);

    public void BindBadGuy(Character character) => BadGuy = Bind(BadGuy, character);

    public void BindGasSource(GasSource gasSource) => gasSources.Add(gasSource);

    protected override void OnCreate()
    {
        Node.Add<LevelStateController>();
        Node.Add<LevelVibration>();
    }

    private static Character Bind(Character? bound, Character character) =>
        bound.IsAlive() ? throw new InvalidOperationException("Character already bound") : character;
}
