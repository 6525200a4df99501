namespace Rendo;

/// <summary>
/// An opened Java class. Its calls run on the calling thread, which must be attached, and what the method throws
/// reaches the caller.
/// </summary>
public sealed class JavaClass(string name)
{
    private readonly object standIn = Java.Find(name);

    public void CallStatic(string methodName, params object?[] args) => Call(methodName, args);

    public T CallStatic<T>(string methodName, params object?[] args) => Expect<T>(Call(methodName, args), methodName);

    /// <summary>Reads a static field, for which the stand-in has a property.</summary>
    public T GetStatic<T>(string fieldName)
    {
        Java.RequireAttachedThread();
        var field =
            standIn.GetType().GetProperty(fieldName) ?? throw new JavaException($"No field {name}.{fieldName}.");
        return Expect<T>(field.GetValue(standIn), fieldName);
    }

    private object? Call(string methodName, object?[] args)
    {
        Java.RequireAttachedThread();
        return JavaDispatch.Call(standIn, name, methodName, args);
    }

    private T Expect<T>(object? value, string member) =>
        JavaDispatch.Fits(value, typeof(T))
            ? (T)value!
            : throw new JavaException($"{name}.{member} does not give a {typeof(T).Name}.");
}
