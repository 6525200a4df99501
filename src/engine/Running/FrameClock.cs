/*
 * Turns real frame lengths into scaled, unscaled and fixed-step time. BeginFrame opens a frame and
 * adds its scaled length to a backlog, which TryBeginFixedStep pays off one step per call. Callers
 * repeat that until it returns false, since Delta gives the fixed length until then.
 */
namespace Rendo;

/// <summary>The state behind <see cref="Time"/>. Sums are doubles, so that hours of play do not blur a frame.</summary>
internal sealed class FrameClock(TimeProvider clock)
{
    private const float LongestFrame = 0.1f;

    private readonly long startTimestamp = clock.GetTimestamp();
    private double fixedBacklog;
    private bool inFixedStep;
    private float frameDelta;

    public float Scale { get; set; } = 1;
    public float FixedDelta { get; set; } = 0.02f;
    public float UnscaledDelta { get; private set; }
    public double Scaled { get; private set; }
    public double Unscaled { get; private set; }
    public int Frame { get; private set; }

    public float Delta => inFixedStep ? FixedDelta : frameDelta;
    public float FixedStepProgress => (float)(fixedBacklog / FixedDelta);
    public TimeSpan SinceStart => clock.GetElapsedTime(startTimestamp);

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        // A stall of 3 s counts as 0.1 s, so at the default scale and step it brings about five
        // fixed steps, not 150.
        UnscaledDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        Unscaled += UnscaledDelta;
        Scaled += frameDelta;
        fixedBacklog += frameDelta;
    }

    public bool TryBeginFixedStep()
    {
        inFixedStep = fixedBacklog >= FixedDelta;
        if (inFixedStep)
            fixedBacklog -= FixedDelta;
        return inFixedStep;
    }
}
