namespace Ductlander.Hosting.AndroidJni;

/// <summary>Implements a Java interface that reports a number, on the Java caller's thread.</summary>
public abstract class Int32CallbackWrapperBase(string interfaceName = Int32CallbackWrapperBase.JavaInterface)
    : JavaProxy(interfaceName)
{
    protected const string JavaInterface = "org.zelk.foundation.callbacks.RendoInt32Callback";

    public abstract void onComplete(int value);
}

/// <summary>Hands a Java report of a number to an action.</summary>
public sealed class Int32CallbackWrapper(string interfaceName, Action<int>? callback)
    : Int32CallbackWrapperBase(interfaceName)
{
    public Int32CallbackWrapper(Action<int>? callback)
        : this(JavaInterface, callback) { }

    public override void onComplete(int value) => callback?.Invoke(value);
}
