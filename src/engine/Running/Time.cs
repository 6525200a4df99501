namespace Rendo;

/// <summary>The only source of time: frame times in seconds, and the wall clock.</summary>
public static class Time
{
    /// <summary>The scaled length of this frame; inside a fixed step, the length of that step.</summary>
    public static float DeltaTime => Frames.Delta;

    public static float UnscaledDeltaTime => Frames.UnscaledDelta;

    /// <summary>The sum of all scaled frame times.</summary>
    public static float GameTime => (float)Frames.Scaled;

    /// <summary>The sum of all unscaled frame times. It stands still in the background.</summary>
    public static float UnscaledTime => (float)Frames.Unscaled;

    /// <summary>Seconds since the engine started, whether or not frames ran.</summary>
    public static float RealtimeSinceStartup => (float)Frames.SinceStart.TotalSeconds;

    public static int FrameCount => Frames.Frame;

    public static float TimeScale
    {
        get => Frames.Scale;
        set => Frames.Scale = MathF.Max(0, value);
    }

    public static float FixedDeltaTime
    {
        get => Frames.FixedDelta;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Frames.FixedDelta = value;
        }
    }

    /// <summary>How far this frame lies between the last fixed step and the next, for drawing them smoothly.</summary>
    public static float FixedStepProgress => Frames.FixedStepProgress;

    /// <summary>The wall clock, for delays and timers.</summary>
    public static TimeProvider Clock => Engine.Current.Setup.Clock;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => Clock.GetUtcNow().LocalDateTime;

    private static FrameClock Frames => Engine.Current.Clock;
}
