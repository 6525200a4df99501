/*
 * Shows the idle effect from creation on, fades out the current effect when poison touches her,
 * and puts up the healed one at a touch of any other gas. The end of a touch changes nothing.
 */
namespace Ductlander.Game;

/// <summary>The princess's idle effect, which poison ends and remedy replaces.</summary>
public sealed class PrincessVfx : CharacterVfxBase
{
    protected override void OnCreate()
    {
        // Must come first, as it finds the head that the idle effect hangs on.
        base.OnCreate();
        CreateHeadVfx(VfxIds.Idle);
    }

    protected override void OnEnable() => LevelEvents.CharacterGasTouchStarted += OnTouchStarted;

    protected override void OnDisable() => LevelEvents.CharacterGasTouchStarted -= OnTouchStarted;

    private void OnTouchStarted(GasTouchEventArgs args)
    {
        if (args.Character != Character)
            return;

        if (args.GasContext.GasType.IsKilling())
            DisposeHeadVfx();
        else
            CreateHeadVfx(VfxIds.Healed);
    }
}
