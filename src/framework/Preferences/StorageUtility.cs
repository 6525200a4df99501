namespace Ductlander.Framework;

/// <summary>A place to keep texts by key.</summary>
public interface IStorage
{
    /// <summary>The text, or an empty one when there is none.</summary>
    string Load(string key);

    void Save(string key, string value);

    void Remove(string key);
}

/// <summary>Texts by key, kept in the preferences.</summary>
public sealed class StorageUtility : IStorage
{
    private StorageUtility() { }

    public static StorageUtility Instance { get; } = new();

    public string Load(string key) => CustomStowbox.GetString(key);

    public void Save(string key, string value) => CustomStowbox.SetString(key, value);

    public void Remove(string key) => CustomStowbox.DeleteKey(key);
}
