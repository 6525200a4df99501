using System.Runtime.InteropServices;

namespace Ductlander.Hosting.PInvoke;

/// <summary>
/// What native code is given to report completion: a context pointer, and the function to call with it.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct VoidCallback(nint Ptr, VoidCallback.Function Callback)
{
    public delegate void Function(nint context);

    public static VoidCallback ForStaticMethod(Function function) => new(0, function);
}

/// <summary>Receives the reports of a <see cref="VoidCallback"/>.</summary>
public abstract class VoidCallbackWrapperBase(CallbackWrapperOptions options) : CallbackWrapper(options)
{
    // Kept for good, as native code may hold its address for any time.
    private static readonly VoidCallback.Function Entry = Invoke;

    public static implicit operator VoidCallback(VoidCallbackWrapperBase wrapper) =>
        wrapper?.GetCallback() ?? throw new ArgumentNullException(nameof(wrapper));

    public static void Invoke(nint context) => FromIntPtr<VoidCallbackWrapperBase>(context)?.OnInvoke();

    public VoidCallback GetCallback() => new(ToIntPtr(), Entry);

    protected abstract void OnInvoke();
}

/// <summary>Hands the reports of a <see cref="VoidCallback"/> to an action.</summary>
public sealed class VoidCallbackWrapper(
    Action? callback,
    CallbackWrapperOptions options = CallbackWrapperOptions.Default
) : VoidCallbackWrapperBase(options)
{
    protected override void OnInvoke() => callback?.Invoke();
}
