/*
 * Holds one delegate and calls it with arguments known only at run time, either directly or
 * through the scheduler. Setup must come before DynamicInvoke, which does nothing while there is
 * no delegate.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Ductlander.Platform;

/// <summary>A delegate, and the delay that decides on which thread and when a report reaches it.</summary>
public sealed class VkAndroidCallback
{
    private float time;

    public Delegate? ProxyCallback { get; private set; }

    public void Setup(Delegate? callback, float t) => (ProxyCallback, time) = (callback, t);

    public void DynamicInvoke(object?[] args)
    {
        // The local keeps this delegate for the delayed call, even if Setup is called again
        // meanwhile.
        if (ProxyCallback is not { } callback)
            return;

        // A time of 0 still goes through the scheduler; only a negative one, such as -1, calls
        // directly.
        if (time >= 0)
            Scheduler.Instance.CallMethodWithDelay(
                AndroidJavaProxyCallback.SchedulerTarget,
                () => Call(callback, args),
                time,
                true
            );
        else
            Call(callback, args);
    }

    private static void Call(Delegate callback, object?[] args)
    {
        try
        {
            callback.DynamicInvoke(args);
        }
        catch (TargetParameterCountException mismatch)
        {
            // A wrong count thus raises the same exception type as an argument of the wrong type.
            throw new ArgumentException(mismatch.Message, nameof(args), mismatch);
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } thrown)
        {
            // Rethrows the delegate's own exception with its stack trace, not the reflection
            // wrapper.
            ExceptionDispatchInfo.Throw(thrown);
        }
    }
}
