namespace Ductlander.Framework;

/// <summary>Writes types for people to read, and finds them by name.</summary>
public static class TypeNameHelper
{
    private static readonly Dictionary<Type, string> Keywords = new()
    {
        [typeof(void)] = "void",
        [typeof(bool)] = "bool",
        [typeof(byte)] = "byte",
        [typeof(char)] = "char",
        [typeof(decimal)] = "decimal",
        [typeof(double)] = "double",
        [typeof(float)] = "float",
        [typeof(int)] = "int",
        [typeof(long)] = "long",
        [typeof(object)] = "object",
        [typeof(sbyte)] = "sbyte",
        [typeof(short)] = "short",
        [typeof(string)] = "string",
        [typeof(uint)] = "uint",
        [typeof(ulong)] = "ulong",
        [typeof(ushort)] = "ushort",
    };

    /// <summary>The full name with keywords and generic arguments spelled out, and "+" before a nested type.</summary>
    public static string GetTypeDisplayName(Type type) =>
        type switch
        {
            { IsArray: true } => ArrayName(type),
            { IsGenericParameter: true } => "",
            _ => Keywords.GetValueOrDefault(type) ?? QualifiedName(type, type.GetGenericArguments()),
        };

    /// <summary>
    /// The type of a name, looked for among the framework's own types and then among all that are loaded.
    /// </summary>
    internal static Type? FindType(string name) =>
        Type.GetType(name)
        ?? AppDomain
            .CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(name))
            .FirstOrDefault(type => type is not null);

    private static string ArrayName(Type type)
    {
        var ranks = "";
        for (; type.IsArray; type = type.GetElementType()!)
            ranks += $"[{new string(',', type.GetArrayRank() - 1)}]";
        return GetTypeDisplayName(type) + ranks;
    }

    private static string QualifiedName(Type type, Type[] arguments)
    {
        // A nested type carries the arguments of the types around it, ahead of its own.
        var inherited = type.DeclaringType?.GetGenericArguments().Length ?? 0;
        var prefix = type switch
        {
            { DeclaringType: { } outer } => QualifiedName(outer, arguments[..inherited]) + "+",
            { Namespace: { } space } => space + ".",
            _ => "",
        };

        var name = prefix + type.Name.Split('`')[0];
        var own = arguments[inherited..];
        return own.Length == 0 ? name : $"{name}<{string.Join(", ", own.Select(GetTypeDisplayName))}>";
    }
}
