namespace Rendo;

/// <summary>
/// The game's implementation of a Java interface: its public methods answer for those of the interface.
/// </summary>
public abstract class JavaProxy(string interfaceName)
{
    public string InterfaceName => interfaceName;

    /// <summary>
    /// The Java side's call: runs the method that has this name and takes these arguments, on this thread.
    /// </summary>
    public object? Invoke(string methodName, params object?[] args) =>
        JavaDispatch.Call(this, interfaceName, methodName, args);
}
