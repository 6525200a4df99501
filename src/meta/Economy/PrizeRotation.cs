namespace Ductlander.Meta;

/// <summary>Takes turns through a list, going on after each prize from where it left off, across runs.</summary>
internal sealed class PrizeRotation(IPrefsService prefs, string indexKey)
{
    /// <summary>The saved place at which the next round starts.</summary>
    public int Index
    {
        get => Math.Max(0, prefs.GetInt(indexKey));
        set => prefs.SetInt(indexKey, value);
    }

    /// <summary>
    /// The first prize that an entry gives in one round. The saved place moves past the entry that gave it.
    /// </summary>
    public IRewardItem? Next<T>(IReadOnlyList<T> entries, Func<T, IRewardItem?> ask)
    {
        var start = Index % Math.Max(1, entries.Count);
        for (var step = 0; step < entries.Count; step++)
        {
            if (ask(entries[(start + step) % entries.Count]) is not { } prize)
                continue;

            Index = (start + step + 1) % entries.Count;
            return prize;
        }

        Index = start;
        return null;
    }
}
