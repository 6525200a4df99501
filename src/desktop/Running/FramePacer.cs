namespace Ductlander.Desktop;

/// <summary>Measures frames and holds them to a rate by sleeping, never by spinning.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    private readonly long origin = clock.GetTimestamp();
    private TimeSpan frameStart;
    private TimeSpan due;

    private TimeSpan Now => clock.GetElapsedTime(origin);

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var previous = frameStart;
        frameStart = Now;
        return (float)(frameStart - previous).TotalSeconds;
    }

    /// <summary>Forgets the time since the last frame, as after a pause.</summary>
    public void Restart() => frameStart = due = Now;

    /// <summary>A rate of zero or less sets no limit.</summary>
    public void SleepUntilNextFrame(int framesPerSecond)
    {
        // Each deadline counts from the one before, so that coarse sleeps even out; time lost is not chased.
        due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        var early = due - Now;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        else
            due = Now;
    }
}
