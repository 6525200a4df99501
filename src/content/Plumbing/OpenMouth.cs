/*
 * Switches the hole at once when the connector above connects or lets go, while the glow eases
 * after it frame by frame.
 */
namespace Ductlander.Content;

/// <summary>Shows the hole of a brass fitting, and a beckoning glow around it, while nothing is plugged in.</summary>
internal sealed class OpenMouth : Scenelet
{
    private const float Brightness = 0.36f;
    private const float Pulse = 0.09f;
    private const float PulseRate = 3.2f;
    private const float FadeRate = 5;

    private HoseConnector? connector;
    private float openness;

    public required SpriteRenderer Hole { get; init; }

    public required SpriteRenderer Glow { get; init; }

    /// <summary>
    /// A null connector fails the pattern too, so a mouth without one counts as open.
    /// </summary>
    private bool IsOpen => connector is not { IsConnected: true };

    protected override void OnStart()
    {
        connector = Node.GetInParent<HoseConnector>();
        openness = IsOpen ? 1 : 0;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        // At 5 per second, a full fade takes 0.2 seconds.
        openness = Maths.MoveTowards(openness, IsOpen ? 1 : 0, FadeRate * Time.DeltaTime);
        Hole.Enabled = IsOpen;
        // Fully open, the alpha swings between 0.27 and 0.45.
        Glow.Color = Glow.Color.WithAlpha(openness * (Brightness + Pulse * MathF.Sin(PulseRate * Time.GameTime)));
    }
}
