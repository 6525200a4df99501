/*
 * Fades a haze sprite in when the cage above this node starts to fill, and out when filling stops.
 * Events about other pipes are dropped, and both handlers end in TurnTo, which keeps one tween at
 * a time.
 */
namespace Ductlander.Content;

/// <summary>Clouds the air in a cage with the gas that it holds.</summary>
internal sealed class CageHaze : Scenelet
{
    private const float Density = 0.62f;
    private const float FillSeconds = 1.2f;
    private const float ClearSeconds = 1;

    private GasEvents events = null!;
    private GasCage cage = null!;

    public required SpriteRenderer Haze { get; init; }

    protected override void OnCreate() => (events, cage) = (GasEvents.Get(this), Node.RequireInParent<GasCage>());

    protected override void OnEnable()
    {
        events.CageFillStarted += Fill;
        events.CageFillStopped += Clear;
    }

    protected override void OnDisable()
    {
        events.CageFillStarted -= Fill;
        events.CageFillStopped -= Clear;
        Tweens.Kill(this);
    }

    private void Fill(GasCageFillStartedEventArgs args)
    {
        if (!ReferenceEquals(args.Connector.GetPipe(), cage))
            return;

        var color = GasColors.Of(args.GasContext.GasType).Body;
        // Only an invisible haze takes the new hue at once; one still fading out blends over from
        // the colour it has, without a jump.
        if (Haze.Color.A <= 0)
            Haze.Color = color.WithAlpha(0);
        TurnTo(color.WithAlpha(Density), FillSeconds);
    }

    private void Clear(IGasPipe emptied)
    {
        if (ReferenceEquals(emptied, cage))
            TurnTo(Haze.Color.WithAlpha(0), ClearSeconds);
    }

    private void TurnTo(Color color, float seconds)
    {
        // Without this, a fill that begins during a clear would leave two tweens writing the same
        // colour.
        Tweens.Kill(this);
        Haze.ColorTo(color, seconds).WithId(this);
    }
}
