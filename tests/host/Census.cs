using System.Reflection;

namespace Ductlander.Testing;

/// <summary>A count of every object that can be reached from some others: all that they keep alive.</summary>
public sealed class Census
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<object> found = new(ReferenceEqualityComparer.Instance);

    public Census(params object[] roots)
    {
        Stack<object?> waiting = new(roots);
        while (waiting.TryPop(out var next))
        {
            if (next is null || IsOutside(next) || (next is not ValueType && !found.Add(next)))
                continue;
            foreach (var held in HeldBy(next))
                waiting.Push(held);
        }

        ByType = found.CountBy(each => each.GetType()).ToDictionary();
        found.Clear();
    }

    public IReadOnlyDictionary<Type, int> ByType { get; }

    /// <summary>How many are of a type, or derive from it.</summary>
    public int Count<T>() => ByType.Where(kind => kind.Key.IsAssignableTo(typeof(T))).Sum(kind => kind.Value);

    // The host keeps the whole log, and threads and reflection lead into the runtime's own tables.
    private static bool IsOutside(object value) =>
        value is HeadlessHost or Thread or Task or ExecutionContext or MemberInfo or Assembly or Pointer
        || value.GetType().IsPrimitive;

    private static IEnumerable<object?> HeldBy(object holder)
    {
        if (holder is Array array)
            return array.GetType().GetElementType()!.IsPrimitive ? [] : array.Cast<object?>();

        List<object?> held = [];
        for (var type = holder.GetType(); type is not null; type = type.BaseType)
            held.AddRange(type.GetFields(OwnFields).Select(field => field.GetValue(holder)));
        return held;
    }
}
