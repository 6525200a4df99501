namespace Ductlander.Hosting.AndroidJni;

/// <summary>Implements a Java interface that reports a text, on the Java caller's thread.</summary>
public abstract class StringCallbackWrapperBase(string interfaceName = StringCallbackWrapperBase.JavaInterface)
    : JavaProxy(interfaceName)
{
    protected const string JavaInterface = "org.zelk.foundation.callbacks.RendoStringCallback";

    public abstract void onComplete(string? value);
}

/// <summary>Hands a Java report of a text to an action.</summary>
public sealed class StringCallbackWrapper(string interfaceName, Action<string?>? callback)
    : StringCallbackWrapperBase(interfaceName)
{
    public StringCallbackWrapper(Action<string?>? callback)
        : this(JavaInterface, callback) { }

    public override void onComplete(string? value) => callback?.Invoke(value);
}
