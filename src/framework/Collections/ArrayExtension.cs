namespace Ductlander.Framework;

/// <summary>Operations on arrays and on anything that can be indexed like one.</summary>
public static class ArrayExtension
{
    public static T? FirstObject<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[0];

    public static T? LastObject<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[^1];

    public static T? RandomObject<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    /// <summary>So many of the elements in random order: at least one, and at most all.</summary>
    public static List<T> RandomObjects<T>(this IEnumerable<T> list, int elementsCount)
    {
        List<T> shuffled = [.. list];
        shuffled.Shuffle();
        return [.. shuffled.Take(Math.Max(1, elementsCount))];
    }

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var other = Rng.Range(0, i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Calls a function on each element until it answers true.</summary>
    public static void ForEach<T>(this IEnumerable<T> sequence, Func<T, bool>? breakFunc)
    {
        if (breakFunc is not null)
            _ = sequence.Any(breakFunc);
    }

    /// <summary>Appends an element that is not there yet, and tells whether it did.</summary>
    public static bool AddExclusive<T>(this IList<T> list, T element) => list.InsertExclusive(list.Count, element);

    public static void AddRangeExclusive<T>(this IList<T> list, IEnumerable<T> elements)
    {
        foreach (var element in elements)
            list.AddExclusive(element);
    }

    /// <summary>
    /// Inserts an element that is not there yet, as near the index as can be, and tells whether it did.
    /// </summary>
    public static bool InsertExclusive<T>(this IList<T> list, int index, T element)
    {
        if (list.Contains(element))
            return false;

        list.Insert(Math.Clamp(index, 0, list.Count), element);
        return true;
    }

    /// <summary>Whether an array holds this very object, which must not have been destroyed.</summary>
    public static bool ArrayContains<T>(this T?[]? array, T? value)
        where T : class => !value.IsNull() && array?.Any(element => element == value) == true;

    /// <summary>Whether two lists hold the same objects in the same places. Gaps in the first match anything.</summary>
    public static bool ArrayEqual<T>(this IReadOnlyList<T?>? first, IReadOnlyList<T?>? second)
        where T : class =>
        first is not null
        && first.Count == second?.Count
        && first.Zip(second).All(pair => pair.First.IsNull() || pair.First == pair.Second);

    /// <summary>The elements that only the first list has, followed by those that only the second has.</summary>
    public static List<T> Diff<T>(this IReadOnlyList<T> first, IReadOnlyList<T> second) =>
        [.. first.Where(element => !second.Contains(element)), .. second.Where(element => !first.Contains(element))];

    /// <summary>Replaces the contents with so many values, each made from its index.</summary>
    public static void InitWith<T>(this ICollection<T> collection, Func<int, T> with, int count)
    {
        collection.Clear();
        for (var i = 0; i < count; i++)
            collection.Add(with(i));
    }

    public static void InitWith<T>(this ICollection<T> collection, Func<T> with, int count) =>
        collection.InitWith(_ => with(), count);

    public static void InitWith<T>(this ICollection<T> collection, T with, int count) =>
        collection.InitWith(_ => with, count);

    public static T[] FillWith<T>(this T[] array, Func<int, T> with)
    {
        for (var i = 0; i < array.Length; i++)
            array[i] = with(i);
        return array;
    }

    public static T[] FillWith<T>(this T[] array, Func<T> with) => array.FillWith(_ => with());

    public static T[] FillWith<T>(this T[] array, T with) => array.FillWith(_ => with);

    /// <summary>Fills a grid with values made from their column and row.</summary>
    public static T[,] FillWith<T>(this T[,] grid, Func<int, int, T> with)
    {
        for (var column = 0; column < grid.GetLength(0); column++)
        {
            for (var row = 0; row < grid.GetLength(1); row++)
                grid[column, row] = with(column, row);
        }

        return grid;
    }

    public static T[,] FillWith<T>(this T[,] grid, Func<T> with) => grid.FillWith((_, _) => with());

    public static T[,] FillWith<T>(this T[,] grid, T with) => grid.FillWith((_, _) => with);

    /// <summary>The array if its length will do, and otherwise a new, blank one.</summary>
    public static T[] EnsureLength<T>(this T[]? array, int desiredLength, bool ensureAtLeast = false) =>
        array is not null && (ensureAtLeast ? array.Length >= desiredLength : array.Length == desiredLength)
            ? array
            : new T[desiredLength];

    /// <summary>A copy without one element, or the array itself when it has no such index.</summary>
    public static T[] RemoveAt<T>(this T[] array, int index) =>
        index < 0 || index >= array.Length ? array : [.. array.AsSpan(0, index), .. array.AsSpan(index + 1)];
}
