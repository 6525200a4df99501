using System.Diagnostics.CodeAnalysis;

namespace Ductlander.Hosting;

/// <summary>The texts beneath a key-value data source.</summary>
public interface IKeyValueStorage
{
    string this[string key] { get; set; }

    bool ContainsKey(string key);

    /// <summary>Removes a key, and tells whether it was there.</summary>
    bool Remove(string key);

    bool TryGetValue(string key, [MaybeNullWhen(false)] out string value);

    /// <summary>Makes the changes so far last.</summary>
    void Save();
}

/// <summary>Texts that last as long as this object.</summary>
public sealed class InMemoryKeyValueStorage : Dictionary<string, string>, IKeyValueStorage
{
    public void Save() { }
}
