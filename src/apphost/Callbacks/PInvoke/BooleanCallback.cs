using System.Runtime.InteropServices;

namespace Ductlander.Hosting.PInvoke;

/// <summary>
/// What native code is given to report a truth value: a context pointer, and the function to call with it.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BooleanCallback(nint Ptr, BooleanCallback.Function Callback)
{
    public delegate void Function(nint context, [MarshalAs(UnmanagedType.Bool)] bool value);

    public static BooleanCallback ForStaticMethod(Function function) => new(0, function);
}

/// <summary>Receives the reports of a <see cref="BooleanCallback"/>.</summary>
public abstract class BooleanCallbackWrapperBase(CallbackWrapperOptions options) : CallbackWrapper(options)
{
    // Kept for good, as native code may hold its address for any time.
    private static readonly BooleanCallback.Function Entry = Invoke;

    public static implicit operator BooleanCallback(BooleanCallbackWrapperBase wrapper) =>
        wrapper?.GetCallback() ?? throw new ArgumentNullException(nameof(wrapper));

    public static void Invoke(nint context, bool value) =>
        FromIntPtr<BooleanCallbackWrapperBase>(context)?.OnInvoke(value);

    public BooleanCallback GetCallback() => new(ToIntPtr(), Entry);

    protected abstract void OnInvoke(bool value);
}

/// <summary>Hands the reports of a <see cref="BooleanCallback"/> to an action.</summary>
public sealed class BooleanCallbackWrapper(
    Action<bool>? callback,
    CallbackWrapperOptions options = CallbackWrapperOptions.Default
) : BooleanCallbackWrapperBase(options)
{
    protected override void OnInvoke(bool value) => callback?.Invoke(value);
}
