namespace Ductlander.Game;

/// <summary>The game's clock, in seconds.</summary>
public interface ITimeService
{
    float TimeScale { get; set; }

    float FixedDeltaTime { get; set; }

    /// <summary>The scaled length of this frame; inside a fixed step, the length of that step.</summary>
    float DeltaTime();

    /// <summary>Scaled time since the start.</summary>
    float GameTime();

    /// <summary>Whole seconds since 1970 began, in UTC.</summary>
    long Timestamp();
}

/// <summary>The engine's clock.</summary>
public sealed class RendoTimeService : ITimeService
{
    public float TimeScale
    {
        get => Time.TimeScale;
        set => Time.TimeScale = value;
    }

    public float FixedDeltaTime
    {
        get => Time.FixedDeltaTime;
        set => Time.FixedDeltaTime = value;
    }

    public float DeltaTime() => Time.DeltaTime;

    public float GameTime() => Time.GameTime;

    public long Timestamp() => Time.UtcNow.ToUnixTimestamp();
}

/// <summary>Converts between dates and whole seconds since 1970 began.</summary>
public static class DateTimeExtension
{
    public static long ToUnixTimestamp(this DateTime dateTime) => (long)(dateTime - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime FromUnixTimestamp(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);
}
