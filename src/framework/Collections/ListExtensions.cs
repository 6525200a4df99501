using System.Diagnostics.CodeAnalysis;

namespace Ductlander.Framework;

/// <summary>Lets a list serve as a queue.</summary>
public static class ListExtensions
{
    public static void Enqueue<T>(this List<T> list, T item) => list.Add(item);

    public static T Dequeue<T>(this List<T> list)
    {
        var front = list[0];
        list.RemoveAt(0);
        return front;
    }

    public static T Peek<T>(this List<T> list) => list[0];

    // These two are not extensions: they would take the place of LINQ's, which throw where these give a default.
    public static T? First<T>(List<T>? list) => list is [var first, ..] ? first : default;

    public static T? Last<T>(List<T>? list) => list is [.., var last] ? last : default;

    /// <summary>Whether a collection of any kind is missing or has no elements.</summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) =>
        collection is not { Count: > 0 };
}

/// <summary>What sets lack.</summary>
public static class HashSetExtensions
{
    public static void AddIfNotContains<T>(this HashSet<T> set, T item) => set.Add(item);

    public static void AddRange<T>(this HashSet<T> set, IEnumerable<T> items) => set.UnionWith(items);

    public static void AddRangeIfNotContains<T>(this HashSet<T> set, IEnumerable<T> items) => set.UnionWith(items);

    /// <summary>The element that walking the set reaches after so many steps, if there is one.</summary>
    public static T? ItemAtIndexLinear<T>(this HashSet<T>? set, int index) =>
        set is null ? default : set.ElementAtOrDefault(index);
}

/// <summary>What linked lists lack.</summary>
public static class LinkedListExtensions
{
    public static void AddRangeAsLast<T>(this LinkedList<T> list, IEnumerable<T> items)
    {
        foreach (var item in items)
            list.AddLast(item);
    }
}
