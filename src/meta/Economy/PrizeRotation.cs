namespace Ductlander.Meta;

/// <summary>Takes turns through a list, going on after each answer from where it left off, across runs.</summary>
internal static class Rotation
{
    /// <summary>The first answer that an entry gives in one round. The saved place moves past the entry that gave it.</summary>
    public static IRewardItem? Next<T>(
        IPrefsService prefs,
        string indexKey,
        IReadOnlyList<T> entries,
        Func<T, IRewardItem?> ask
    )
    {
        var start = Math.Max(0, prefs.GetInt(indexKey)) % Math.Max(1, entries.Count);
        for (var step = 0; step < entries.Count; step++)
        {
            if (ask(entries[(start + step) % entries.Count]) is not { } prize)
                continue;

            prefs.SetInt(indexKey, (start + step + 1) % entries.Count);
            return prize;
        }

        prefs.SetInt(indexKey, start);
        return null;
    }
}
