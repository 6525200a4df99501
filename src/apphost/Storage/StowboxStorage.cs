/*
 * Adapts Stowbox to the key-value interface. As the indexer gives an empty text for a missing key,
 * TryGetValue and Remove ask ContainsKey to tell the two apart.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ductlander.Hosting;

/// <summary>Texts among the player's preferences. A missing key reads as an empty text.</summary>
public sealed class StowboxStorage : IKeyValueStorage
{
    public string this[string key]
    {
        get => Stowbox.GetString(key);
        set => Stowbox.SetString(key, value);
    }

    public bool ContainsKey(string key) => Stowbox.HasKey(key);

    public bool Remove(string key)
    {
        // Asked before the deletion, since afterwards the key is gone either way.
        var wasThere = ContainsKey(key);
        Stowbox.DeleteKey(key);
        return wasThere;
    }

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out string value)
    {
        value = ContainsKey(key) ? this[key] : null;
        return value is not null;
    }

    public void Save() => Stowbox.Save();
}
