using System.Reflection;

namespace Ductlander.Framework;

/// <summary>A field's name, and a value for it as <see cref="Json"/>.</summary>
public sealed record SerializedField(string Field, string JsonValue)
{
    /// <summary>Writes the value into an object that has such a field, if it suits the field's type.</summary>
    public void ApplyValue(object? target)
    {
        if (target is null || SerializeUtility.GetDeepField(target.GetType(), Field) is not { } field)
            return;

        var value = Json.Deserialize(JsonValue, field.FieldType);
        if (field.FieldType.IsInstanceOfType(value))
            field.SetValue(target, value);
    }
}

/// <summary>
/// Finds fields through base classes, where private ones hide, and tells how two objects differ in them.
/// </summary>
public static class SerializeUtility
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static FieldInfo? GetDeepField(Type? type, string name, BindingFlags flags = InstanceFields) =>
        type is null ? null : type.GetField(name, flags) ?? GetDeepField(type.BaseType, name, flags);

    /// <summary>The fields of a type and then of its bases, without those marked as not serialized.</summary>
    public static List<FieldInfo> GetDeepFields(Type? type, BindingFlags flags = InstanceFields) =>
        type is null
            ? []
            :
            [
                .. type.GetFields(flags | BindingFlags.DeclaredOnly)
                    .Where(field => !field.IsDefined(typeof(NonSerializedAttribute))),
                .. GetDeepFields(type.BaseType, flags),
            ];

    /// <summary>The values of an object's fields that carry an attribute, by name.</summary>
    public static Dictionary<string, object?> FindFields(object target, Type attribute) =>
        GetDeepFields(target.GetType())
            .Where(field => field.IsDefined(attribute, inherit: true))
            .DistinctBy(field => field.Name)
            .ToDictionary(field => field.Name, field => field.GetValue(target));

    /// <summary>
    /// The marked fields that both objects have and in which they differ, with the instance's values.
    /// </summary>
    public static List<SerializedField> DiffFields(object reference, object instance, Type attribute)
    {
        var referenceValues = FindFields(reference, attribute);
        List<SerializedField> differences = [];
        foreach (var (name, value) in FindFields(instance, attribute))
        {
            var json = Json.Serialize(value);
            if (!referenceValues.TryGetValue(name, out var referenceValue) || Json.Serialize(referenceValue) == json)
                continue;

            differences.Add(new SerializedField(name, json));
            CustomDebug.Log($"{name} : {value}");
        }

        return differences;
    }
}
