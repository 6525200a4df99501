/*
 * Stores one named value in the field for its kind, with a tag that says which field counts. A
 * type is looked up in a table to get the tag, and the Value property then reads and writes the
 * field that the tag selects. The tag must therefore be set before the value, as the constructors
 * do. Serialization works on the private fields themselves, so their names are part of the stored
 * form.
 */
using Newtonsoft.Json;

namespace Ductlander.Framework;

/// <summary>The kinds of value that settings can tag. <see cref="SerializedValue"/> holds the first seven.</summary>
public enum SerializedType
{
    /// <summary>
    /// Numbering starts at 1, so the default tag of 0 matches no kind. Inserting a member in the
    /// middle would shift the numbers of those after it.
    /// </summary>
    Boolean = 1,
    Integer,
    Float,
    String,
    ObjectReference,
    Vector2,
    Vector3,
    Vector4,
    Rect,
    AnimationCurve,
    Bounds,
    Gradient,
    Quaternion,
    Generic,
}

/// <summary>
/// A named value of one of a few simple kinds, with a field for each so that it is stored with its type.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class SerializedValue
{
    /// <summary>
    /// The lookup is by exact type with no search through base classes, so a type that isn't a key,
    /// such as Vector4, throws KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<Type, SerializedType> Kinds = new()
    {
        [typeof(bool)] = SerializedType.Boolean,
        [typeof(int)] = SerializedType.Integer,
        [typeof(Enum)] = SerializedType.Integer,
        [typeof(float)] = SerializedType.Float,
        [typeof(string)] = SerializedType.String,
        [typeof(Asset)] = SerializedType.ObjectReference,
        [typeof(Vector2)] = SerializedType.Vector2,
        [typeof(Vector3)] = SerializedType.Vector3,
    };

    private readonly string parameterName = "";
    /// <summary>
    /// Changing the tag clears no field: Value then reads whatever the newly selected field holds.
    /// </summary>
    private SerializedType parameterType;
    private bool boolValue;
    private int intValue;
    private float floatValue;
    private string? stringValue;
    private Asset? objectValue;
    private Vector2 vector2Value;
    private Vector3 vector3Value;

    /// <summary>
    /// Leaves the name empty and the tag at 0, so until a kind is set Value reads as null and
    /// ignores writes.
    /// </summary>
    public SerializedValue() { }

    public SerializedValue(Type type, string name)
    {
        parameterName = name;
        SetParameterType(type);
    }

    /// <summary>
    /// Derived assets are looked up as Asset, since the table has only the base type. The chained
    /// constructor sets the tag first, then the setter fills the field: 5 gives the tag Integer and
    /// intValue 5. A null value throws at GetType.
    /// </summary>
    public SerializedValue(object value, string name)
        : this(value is Asset ? typeof(Asset) : value.GetType(), name) => Value = value;

    public string ParameterName => parameterName;

    public SerializedType ParameterType => parameterType;

    public object? Value
    {
        get =>
            parameterType switch
            {
                SerializedType.Boolean => boolValue,
                SerializedType.Integer => intValue,
                SerializedType.Float => floatValue,
                SerializedType.String => stringValue,
                SerializedType.ObjectReference => objectValue,
                SerializedType.Vector2 => vector2Value,
                SerializedType.Vector3 => vector3Value,
                _ => null,
            };
        set
        {
            // The casts unbox without converting, so a boxed long assigned to an Integer throws
            // InvalidCastException. Null is accepted for String and ObjectReference, but throws
            // for the other kinds handled here.
            switch (parameterType)
            {
                case SerializedType.Boolean:
                    boolValue = (bool)value!;
                    break;
                case SerializedType.Integer:
                    intValue = (int)value!;
                    break;
                case SerializedType.Float:
                    floatValue = (float)value!;
                    break;
                case SerializedType.String:
                    stringValue = (string?)value;
                    break;
                case SerializedType.ObjectReference:
                    objectValue = (Asset?)value;
                    break;
                case SerializedType.Vector2:
                    vector2Value = (Vector2)value!;
                    break;
                case SerializedType.Vector3:
                    vector3Value = (Vector3)value!;
                    break;
            }
        }
    }

    /// <summary>Sets the kind from a type, which must be exactly one of those that it can hold.</summary>
    public void SetParameterType(Type type) => parameterType = Kinds[type];
}
