using System.Collections.Concurrent;

// The wrappers for Java have the same names.
namespace Ductlander.Hosting.PInvoke;

/// <summary>How long a wrapper answers.</summary>
[Flags]
public enum CallbackWrapperOptions
{
    /// <summary>Until it is disposed.</summary>
    None = 0,

    /// <summary>Once.</summary>
    Transient = 1,
    Default = Transient,
}

/// <summary>
/// The managed end of a native callback. Native code is given a context pointer, which keeps the wrapper alive and
/// leads back to it. Calls arrive on the native caller's thread, and nothing that they throw is caught.
/// </summary>
public abstract class CallbackWrapper(CallbackWrapperOptions options) : IDisposable
{
    // A pointer is a serial number, not a GCHandle: the runtime reuses those, and a stale one would fire somebody
    // else's callback. The table belongs to the process, because a native thread knows of no engine.
    private static readonly ConcurrentDictionary<nint, CallbackWrapper> Handles = new();
    private static long lastHandle;

    private nint handle;

    public CallbackWrapperOptions Options => options;

    public bool IsTransient => options.HasFlag(CallbackWrapperOptions.Transient);

    /// <summary>
    /// The wrapper that a pointer leads to, if any. The pointer is used up when the wrapper is transient, or is no
    /// <typeparamref name="T"/>.
    /// </summary>
    public static T? FromIntPtr<T>(nint pointer)
        where T : CallbackWrapper
    {
        if (Handles.GetValueOrDefault(pointer) is T { IsTransient: false } lasting)
            return lasting;
        return Handles.TryRemove(pointer, out var wrapper) ? wrapper as T : null;
    }

    /// <summary>The context pointer, which is a new one when the last has been used up.</summary>
    public nint ToIntPtr()
    {
        if (!Handles.ContainsKey(handle))
        {
            handle = (nint)Interlocked.Increment(ref lastHandle);
            Handles[handle] = this;
        }

        return handle;
    }

    public void Dispose() => Handles.TryRemove(handle, out _);
}
