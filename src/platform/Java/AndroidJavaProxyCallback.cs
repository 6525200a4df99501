/*
 * Takes a plug-in's report through the OnCallback overload that fits its arguments, packs them
 * into an array and hands them to the VkAndroidCallback that holds the delegate and its delay.
 * Delayed calls are scheduled under one scene node, which is shared by all proxies and seen to
 * whenever one is constructed. Until that node exists, the scheduler itself serves as the target.
 */
namespace Ductlander.Platform;

/// <summary>
/// The one Java interface through which every plug-in reports, in front of one delegate of the game's.
/// </summary>
public sealed class AndroidJavaProxyCallback : JavaProxy
{
    /// <summary>
    /// The base class is given this name to implement, so it has to match the Java side exactly;
    /// the compiler cannot check it.
    /// </summary>
    public const string VORMKIT_INTERFACE_CALLBACK = "com.vormkit.VkActivity.IVormKitCallback";

    private static readonly RunLocal<Scenode?> DummyObject = new();

    private readonly VkAndroidCallback proxyCallback = new();

    /// <summary>
    /// A null callback is accepted, and its reports are then dropped. A negative time calls the
    /// delegate during the report.
    /// </summary>
    public AndroidJavaProxyCallback(Delegate? callback, float time)
        : base(VORMKIT_INTERFACE_CALLBACK)
    {
        proxyCallback.Setup(callback, time);

        // A plug-in's answer may ask the next question, on its own thread, which must not touch the scene.
        if (MainThread.IsCurrent)
            EnsureDummyObject();
        else
            MainThread.Post(EnsureDummyObject);
    }

    /// <summary>What delayed calls are scheduled under.</summary>
    internal static object SchedulerTarget => DummyObject.Value ?? (object)Scheduler.Instance;

    /// <summary>
    /// In each overload the array must fit the delegate's parameters in number, order and type, as
    /// this is checked only when the report arrives.
    /// </summary>
    public void OnCallback() => proxyCallback.DynamicInvoke([]);

    public void OnCallback(string? message) => proxyCallback.DynamicInvoke([message]);

    public void OnCallback(string? messageString, bool messageBool) =>
        proxyCallback.DynamicInvoke([messageString, messageBool]);

    public void OnCallback(string? messageString, int messageInt) =>
        proxyCallback.DynamicInvoke([messageString, messageInt]);

    public void OnCallback(string? messageString1, string? messageString2) =>
        proxyCallback.DynamicInvoke([messageString1, messageString2]);

    public void OnCallback(string? messageString1, string? messageString2, bool messageBool1, bool messageBool2) =>
        proxyCallback.DynamicInvoke([messageString1, messageString2, messageBool1, messageBool2]);

    public void OnCallback(bool message) => proxyCallback.DynamicInvoke([message]);

    public void OnCallback(int message) => proxyCallback.DynamicInvoke([message]);

    public void OnCallback(string? messageString1, string? messageString2, string? messageString3, int messageInt) =>
        proxyCallback.DynamicInvoke([messageString1, messageString2, messageString3, messageInt]);

    public void OnCallback(string? messageString1, string? messageString2, int messageInt) =>
        proxyCallback.DynamicInvoke([messageString1, messageString2, messageInt]);

    public void OnCallback(string? messageString1, string? messageString2, int messageInt1, int messageInt2) =>
        proxyCallback.DynamicInvoke([messageString1, messageString2, messageInt1, messageInt2]);

    public void OnCallback(int messageInt, bool messageBool) => proxyCallback.DynamicInvoke([messageInt, messageBool]);

    /// <summary>
    /// The outer brackets matter: they make the whole array one argument. Passed bare, a string[]
    /// of two would count as an object array and reach an Action&lt;string[]&gt; as two arguments.
    /// </summary>
    public void OnCallback(string[]? messageStringArray) => proxyCallback.DynamicInvoke([messageStringArray]);

    /// <summary>
    /// The number comes first here, unlike in the overload with two strings and then a number, and
    /// the delegate must take them in this order.
    /// </summary>
    public void OnCallback(int first, string? second, string? third) =>
        proxyCallback.DynamicInvoke([first, second, third]);

    public void OnCallback(int first, string? second) => proxyCallback.DynamicInvoke([first, second]);

    public void OnCallback(int first, int second, string? third) => proxyCallback.DynamicInvoke([first, second, third]);

    public void OnCallback(int first, int second, string? third, string? fourth) =>
        proxyCallback.DynamicInvoke([first, second, third, fourth]);

    public void OnCallback(int first, int second, int third, string? fourth) =>
        proxyCallback.DynamicInvoke([first, second, third, fourth]);

    public void OnCallback(int first, int second, int third, string? fourth, string? fifth) =>
        proxyCallback.DynamicInvoke([first, second, third, fourth, fifth]);

    /// <summary>
    /// Runs on the main thread only. The check is made when the posted call runs, so several
    /// proxies made in the background still end up with one node, and a destroyed node is replaced.
    /// </summary>
    private static void EnsureDummyObject()
    {
        if (!DummyObject.Value.IsAlive())
            DummyObject.Value = Scenode.Create("AndroidCallbacksDummy");
    }
}
