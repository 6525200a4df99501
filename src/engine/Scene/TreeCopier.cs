/*
 * Copies in two passes: nodes and components are cloned first and each source is paired with its
 * copy, then the clones' fields are walked by reflection and what they lead to is replaced. With
 * the tree's pairs known before the second pass, a reference to a later sibling resolves as well
 * as one to a parent. Objects and collections copied on the way join the pairs, so shared ones
 * stay shared and cycles end. Pairs are kept for the copier's lifetime, so another copy of a tree
 * needs a new copier.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rendo;

/// <summary>
/// Makes one deep copy of a tree. Everything that its components hold is copied too, except what has an identity of
/// its own: assets, and objects and components outside the tree. A delegate bound to something copied follows it.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsToFollow = new();

    /// <summary>
    /// Keyed by reference, as two records that are equal but distinct must each get their own copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Scenelet> scenelets = [];

    public Scenode Copy(Scenode root)
    {
        var copy = CopyStructure(root);
        foreach (var scenelet in scenelets)
            FollowFields(scenelet);
        return copy;
    }

    public object CopyAsset(object asset) => FollowFields(ShallowCopy(asset));

    /// <summary>
    /// Only finds what has been copied already, so it comes after Copy; an unknown source throws.
    /// </summary>
    public T CopyOf<T>(T source)
        where T : class => (T)copies[source];

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object source);

    private static bool CanLeadToCopies(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(Asset)))
            return false;
        // A struct counts only if one of its fields does: Vector3 holds just floats, so it is
        // passed over.
        return !type.IsValueType || FieldsOf(type).Length > 0;
    }

    /// <summary>
    /// Walks up the base types because reflection on a derived type leaves out their private
    /// fields. It stops at Scenelet, whose own fields are not followed.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) =>
        FieldsToFollow.GetOrAdd(
            type,
            static type =>
                type == typeof(Scenelet) || type.BaseType is null
                    ? []
                    :
                    [
                        .. FieldsOf(type.BaseType),
                        .. type.GetFields(OwnFields).Where(field => CanLeadToCopies(field.FieldType)),
                    ]
        );

    private Scenode CopyStructure(Scenode source)
    {
        var copy = new Scenode(source.Name)
        {
            Layer = source.Layer,
            Active = source.Active,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copies[source] = copy;

        foreach (var scenelet in source.Scenelets)
        {
            var clone = copy.Add(scenelet.CloneDetached());
            copies[scenelet] = clone;
            scenelets.Add(clone);
        }

        // With its world pose kept, a child at local x 2 under a parent at 5 would end up at -3.
        foreach (var child in source.Children)
            CopyStructure(child).SetParent(copy, keepWorldPose: false);
        return copy;
    }

    private object FollowFields(object copy)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
            // A struct comes out of its field in a separate box, so its copy must be written back.
            if (Follow(value) is var followed && followed != value)
                field.SetValue(copy, followed);
        }

        return copy;
    }

    private object? Follow(object? value)
    {
        if (value is null)
            return null;
        // Must come before the switch, which leaves nodes and components as they are.
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        return value switch
        {
            Scenode or Scenelet or MemberInfo or IEqualityComparer or IComparer or Array { Length: 0 } => value,
            _ when !CanLeadToCopies(type) => value,
            Delegate callbacks => Delegate.Combine([.. callbacks.GetInvocationList().Select(Rebind)]),
            Array array => CopyArray(array),
            _ when IsHashed(type) => Rehash((IEnumerable)value, type),
            _ => FollowFields(copies[value] = ShallowCopy(value)),
        };
    }

    /// <summary>
    /// Takes one callback at a time, since the Method of a combined delegate is only its last.
    /// </summary>
    private Delegate Rebind(Delegate callback) =>
        callback.Target is { } target && copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(callback.GetType(), copy, callback.Method)
            : callback;

    private Array CopyArray(Array source)
    {
        // Paired before its elements are followed, so an element that leads back here finds the
        // copy.
        var copy = (Array)(copies[source] = source.Clone());
        if (CanLeadToCopies(source.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Follow(copy.GetValue(i)), i);
        }

        return copy;
    }

    private static bool IsHashed(Type type) =>
        type.IsGenericType
        && type.GetGenericTypeDefinition() is var generic
        && (generic == typeof(Dictionary<,>) || generic == typeof(HashSet<>));

    // A copied key hashes differently from its source, so the table is filled anew.
    private object Rehash(IEnumerable source, Type type)
    {
        // Handing on the comparer keeps lookups alike, such as those that ignore case.
        var comparer = type.GetProperty(nameof(HashSet<>.Comparer))!.GetValue(source);
        var copy = copies[source] = Activator.CreateInstance(type, comparer)!;
        if (source is IDictionary entries)
        {
            foreach (DictionaryEntry entry in entries)
                ((IDictionary)copy).Add(Follow(entry.Key)!, Follow(entry.Value));
        }
        else
        {
            foreach (var item in source)
                type.GetMethod(nameof(HashSet<>.Add))!.Invoke(copy, [Follow(item)]);
        }

        return copy;
    }
}
