using System.Reflection;

namespace Ductlander.Framework;

/// <summary>Enumerations and version numbers.</summary>
public static class BaseExtension
{
    /// <summary>The members of an enumeration in the order of their declaration, whatever their values.</summary>
    public static T[] GetEnumValues<T>()
        where T : struct, Enum =>
        [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static).Select(member => (T)member.GetValue(null)!)];

    public static Version ToVersion(this string text) => Version.Parse(text);
}
