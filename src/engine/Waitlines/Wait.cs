namespace Rendo;

/// <summary>What a waitline yields: how long to wait before it goes on. Every wait lasts at least a frame.</summary>
public readonly record struct Wait(float Duration, bool IsUnscaled)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, IsUnscaled: false);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, IsUnscaled: true);
}
