namespace Ductlander.Hosting.AndroidJni;

/// <summary>Implements a Java interface that reports completion, on the Java caller's thread.</summary>
public abstract class VoidCallbackWrapperBase(string interfaceName = VoidCallbackWrapperBase.JavaInterface)
    : JavaProxy(interfaceName)
{
    protected const string JavaInterface = "org.zelk.foundation.callbacks.RendoVoidCallback";

    public abstract void onComplete();
}

/// <summary>Hands a Java report of completion to an action.</summary>
public sealed class VoidCallbackWrapper(string interfaceName, Action? callback) : VoidCallbackWrapperBase(interfaceName)
{
    public VoidCallbackWrapper(Action? callback)
        : this(JavaInterface, callback) { }

    public override void onComplete() => callback?.Invoke();
}
