namespace Ductlander.Hosting.AndroidJni;

/// <summary>Implements a Java interface that reports a truth value, on the Java caller's thread.</summary>
public abstract class BooleanCallbackWrapperBase(string interfaceName = BooleanCallbackWrapperBase.JavaInterface)
    : JavaProxy(interfaceName)
{
    protected const string JavaInterface = "org.zelk.foundation.callbacks.RendoBooleanCallback";

    public abstract void onComplete(bool value);
}

/// <summary>Hands a Java report of a truth value to an action.</summary>
public sealed class BooleanCallbackWrapper(string interfaceName, Action<bool>? callback)
    : BooleanCallbackWrapperBase(interfaceName)
{
    public BooleanCallbackWrapper(Action<bool>? callback)
        : this(JavaInterface, callback) { }

    public override void onComplete(bool value) => callback?.Invoke(value);
}
