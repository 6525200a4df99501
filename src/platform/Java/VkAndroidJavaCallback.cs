namespace Ductlander.Platform;

/// <summary>
/// Wraps a delegate as the callback that a plug-in takes, for each argument list that a plug-in can report. With a
/// time of 0 or more it is called on the main thread, that many unscaled seconds after the report.
/// </summary>
public static class VkAndroidJavaCallback
{
    /// <summary>The time that has a delegate called during the report, on the plug-in's thread.</summary>
    public const float AtOnce = -1;

    public static JavaProxy ProxyCallback(Action? callback, float time) => Create(callback, time);

    public static JavaProxy ProxyCallback(Action<string>? callback, float time) => Create(callback, time);

    public static JavaProxy ProxyCallback(Action<string, bool>? callback, float time) => Create(callback, time);

    public static JavaProxy ProxyCallback(Action<string, int>? callback, float time) => Create(callback, time);

    public static JavaProxy ProxyCallback(Action<string, string>? callback, float time) => Create(callback, time);

    public static JavaProxy ProxyCallback(Action<string, string, bool, bool>? callback, float time) =>
        Create(callback, time);

    public static JavaProxy ProxyCallback(Action<bool>? callback, float time) => Create(callback, time);

    public static JavaProxy ProxyCallback(Action<int>? callback, float time) => Create(callback, time);

    public static JavaProxy ProxyCallback(Action<string, string, string, int>? callback, float time) =>
        Create(callback, time);

    public static JavaProxy ProxyCallback(Action<string, string, int>? callback, float time) => Create(callback, time);

    public static JavaProxy ProxyCallback(Action<string, string, int, int>? callback, float time) =>
        Create(callback, time);

    public static JavaProxy ProxyCallback(Action<int, bool>? callback, float time) => Create(callback, time);

    public static JavaProxy ProxyCallback(Action<string[]>? callback, float time) => Create(callback, time);

    public static JavaProxy ProxyCallback(Action<int, string, string>? callback, float time) => Create(callback, time);

    public static JavaProxy ProxyCallback(Action<int, string>? callback, float time) => Create(callback, time);

    public static JavaProxy ProxyCallback(Action<int, int, string>? callback, float time) => Create(callback, time);

    public static JavaProxy ProxyCallback(Action<int, int, string, string>? callback, float time) =>
        Create(callback, time);

    public static JavaProxy ProxyCallback(Action<int, int, int, string>? callback, float time) =>
        Create(callback, time);

    public static JavaProxy ProxyCallback(Action<int, int, int, string, string>? callback, float time) =>
        Create(callback, time);

    private static JavaProxy Create(Delegate? callback, float time)
    {
        JavaProxy proxy = null!;
        ThreadDispatcher.CheckThreadAttach(() => proxy = new AndroidJavaProxyCallback(callback, time));
        return proxy;
    }
}
