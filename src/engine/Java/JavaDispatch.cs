using System.Collections.Concurrent;
using System.Reflection;

namespace Rendo;

/// <summary>
/// Finds a method by its name and the exact types of its arguments, as Java does: nothing is converted.
/// </summary>
internal static class JavaDispatch
{
    private static readonly ConcurrentDictionary<(Type Type, string Name), MethodInfo[]> Overloads = new();

    public static object? Call(object target, string javaName, string methodName, object?[] args)
    {
        var overloads = Overloads.GetOrAdd(
            (target.GetType(), methodName),
            static key => Array.FindAll(key.Type.GetMethods(), method => method.Name == key.Name)
        );

        // Reflection's order decides when several overloads fit, as a null argument can make
        // happen.
        foreach (var method in overloads)
        {
            // DoNotWrapExceptions lets the method's own exception reach the caller, not a
            // TargetInvocationException.
            if (Takes(method.GetParameters(), args))
                return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, args, null);
        }

        var types = string.Join(", ", args.Select(argument => argument?.GetType().Name ?? "null"));
        throw new JavaException($"No method {javaName}.{methodName}({types}).");
    }

    /// <summary>
    /// A boxed int does not fit long, a derived object fits its base type, and null fits no value
    /// type, not even int?.
    /// </summary>
    public static bool Fits(object? value, Type type) =>
        value is null ? !type.IsValueType : type.IsInstanceOfType(value);

    /// <summary>
    /// Lengths are compared first because each parameter's position indexes args.
    /// </summary>
    private static bool Takes(ParameterInfo[] parameters, object?[] args) =>
        parameters.Length == args.Length
        && parameters.All(parameter => Fits(args[parameter.Position], parameter.ParameterType));
}
