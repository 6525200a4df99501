using System.Runtime.InteropServices;

namespace Ductlander.Hosting.PInvoke;

/// <summary>
/// What native code is given to report a number: a context pointer, and the function to call with it.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Int32Callback(nint Ptr, Int32Callback.Function Callback)
{
    public delegate void Function(nint context, int value);

    public static Int32Callback ForStaticMethod(Function function) => new(0, function);
}

/// <summary>Receives the reports of an <see cref="Int32Callback"/>.</summary>
public abstract class Int32CallbackWrapperBase(CallbackWrapperOptions options) : CallbackWrapper(options)
{
    // Kept for good, as native code may hold its address for any time.
    private static readonly Int32Callback.Function Entry = Invoke;

    public static implicit operator Int32Callback(Int32CallbackWrapperBase wrapper) =>
        wrapper?.GetCallback() ?? throw new ArgumentNullException(nameof(wrapper));

    public static void Invoke(nint context, int value) =>
        FromIntPtr<Int32CallbackWrapperBase>(context)?.OnInvoke(value);

    public Int32Callback GetCallback() => new(ToIntPtr(), Entry);

    protected abstract void OnInvoke(int value);
}

/// <summary>Hands the reports of an <see cref="Int32Callback"/> to an action.</summary>
public sealed class Int32CallbackWrapper(
    Action<int>? callback,
    CallbackWrapperOptions options = CallbackWrapperOptions.Default
) : Int32CallbackWrapperBase(options)
{
    protected override void OnInvoke(int value) => callback?.Invoke(value);
}
