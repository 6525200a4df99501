/*
 * Times the hero's unbroken stay in poison and, after HeroPoisonTimeToKill seconds, empties his
 * health and announces his death. The touch handlers keep the current gas and the moment the
 * poison began, which Update compares with the game time: poison from second 10 kills at the first
 * Update at second 12 or later.
 */
namespace Ductlander.Game;

/// <summary>Kills the hero when poison has touched him for long enough without a break.</summary>
public sealed class HeroGasKillTimer : GameScenelet
{
    private Character hero = null!;
    private GasContext? touchingGas;
    private float killingGasTouchStartTime;

    private bool IsInPoison => touchingGas?.GasType.IsKilling() == true;

    protected override void OnCreate() => hero = Node.Require<Character>();

    protected override void OnEnable()
    {
        LevelEvents.CharacterGasTouchStarted += OnTouchStarted;
        LevelEvents.CharacterGasTouchFinished += OnTouchFinished;
    }

    protected override void Update()
    {
        if (!IsInPoison || hero.GetHealth() <= 0 || AbTestData.isHeroDeathless)
            return;
        if (Hub.TimeService.GameTime() - killingGasTouchStartTime < CharacterGasConstants.HeroPoisonTimeToKill)
            return;

        // Health goes first, so that handlers of the death find it at 0; the check above then
        // keeps later updates from killing him again.
        hero.ReduceHealth(1);
        LevelEvents.KillCharacterByGas(new(hero, touchingGas!));
    }

    protected override void OnDisable()
    {
        LevelEvents.CharacterGasTouchStarted -= OnTouchStarted;
        LevelEvents.CharacterGasTouchFinished -= OnTouchFinished;
    }

    private void OnTouchStarted(GasTouchEventArgs args)
    {
        if (args.Character != hero)
            return;

        // A change from one poison to another keeps the old start time, while coming from remedy
        // or from no gas restarts it.
        if (!IsInPoison)
            killingGasTouchStartTime = Hub.TimeService.GameTime();
        touchingGas = args.GasContext;
    }

    private void OnTouchFinished(GasTouchEventArgs args)
    {
        if (args.Character == hero)
            touchingGas = null;
    }
}
