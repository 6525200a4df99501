using System.Runtime.InteropServices;

namespace Ductlander.Hosting.PInvoke;

/// <summary>What native code is given to report a text: a context pointer, and the function to call with it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct StringCallback(nint Ptr, StringCallback.Function Callback)
{
    public delegate void Function(nint context, [MarshalAs(UnmanagedType.LPUTF8Str)] string? value);

    public static StringCallback ForStaticMethod(Function function) => new(0, function);
}

/// <summary>Receives the reports of a <see cref="StringCallback"/>.</summary>
public abstract class StringCallbackWrapperBase(CallbackWrapperOptions options) : CallbackWrapper(options)
{
    // Kept for good, as native code may hold its address for any time.
    private static readonly StringCallback.Function Entry = Invoke;

    public static implicit operator StringCallback(StringCallbackWrapperBase wrapper) =>
        wrapper?.GetCallback() ?? throw new ArgumentNullException(nameof(wrapper));

    public static void Invoke(nint context, string? value) =>
        FromIntPtr<StringCallbackWrapperBase>(context)?.OnInvoke(value);

    public StringCallback GetCallback() => new(ToIntPtr(), Entry);

    protected abstract void OnInvoke(string? value);
}

/// <summary>Hands the reports of a <see cref="StringCallback"/> to an action.</summary>
public sealed class StringCallbackWrapper(
    Action<string?>? callback,
    CallbackWrapperOptions options = CallbackWrapperOptions.Default
) : StringCallbackWrapperBase(options)
{
    protected override void OnInvoke(string? value) => callback?.Invoke(value);
}
