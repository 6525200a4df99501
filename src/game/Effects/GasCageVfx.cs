/*
 * Plays a gas effect at one opening of a cage from the start of a fill through it until the cage's
 * fill stops or starts anew. The events can concern other cages and openings, so the handlers
 * compare the pipe and the connector with their own.
 */
namespace Ductlander.Game;

/// <summary>Shows gas streaming into a cage through the opening that it is on.</summary>
public sealed class GasCageVfx : GameScenelet
{
    private const float FadeSeconds = 3;

    private GasEvents gasEvents = null!;
    private Scenode? activeVfx;

    private IGasConnector Opening => Node.RequireInParent<IGasConnector>();

    public void DisposeActiveVfx()
    {
        this.FadeOut(activeVfx, FadeSeconds);
        activeVfx = null;
    }

    protected override void OnCreate() => gasEvents = GasEvents.Get(this);

    protected override void OnEnable()
    {
        gasEvents.CageFillStarted += OnCageFillStarted;
        gasEvents.CageFillStopped += OnCageFillStopped;
    }

    protected override void OnDisable()
    {
        gasEvents.CageFillStarted -= OnCageFillStarted;
        gasEvents.CageFillStopped -= OnCageFillStopped;
    }

    private void OnCageFillStarted(GasCageFillStartedEventArgs args)
    {
        // A start also ends what this cage showed before, whichever opening it came through, so
        // that after a change of opening or gas only the new stream remains.
        OnCageFillStopped(args.Connector.GetPipe());
        if (args.Connector == Opening)
            activeVfx = Hub.AssetServices.Gas.InstantiateGasEndVfx(args.GasContext.GasType, Node);
    }

    private void OnCageFillStopped(IGasPipe cage)
    {
        if (cage == Opening.GetPipe())
            DisposeActiveVfx();
    }
}
