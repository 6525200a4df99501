namespace Ductlander.Framework;

/// <summary>Texts by key, in the storage that suits the platform.</summary>
public sealed class StorageUtility
{
    private static readonly RunLocal<StorageUtility> Current = new(() =>
        new StorageUtility(new AndroidStowboxStorage())
    );

    private readonly IStorage concreteStorage;

    private StorageUtility(IStorage storage)
    {
        concreteStorage = storage;
        concreteStorage.Initialize();
    }

    public static StorageUtility Instance => Current.Value;

    /// <inheritdoc cref="IStorage.Load"/>
    public string Load(string key) => concreteStorage.Load(key);

    public void Save(string key, string value) => concreteStorage.Save(key, value);

    public void Remove(string key) => concreteStorage.Remove(key);
}

/// <summary>A place to keep texts by key.</summary>
public interface IStorage
{
    void Initialize();

    /// <summary>The text, or an empty one when there is none.</summary>
    string Load(string key);

    void Save(string key, string value);

    void Remove(string key);
}

/// <summary>
/// Keeps texts in the preferences, which need no preparing. Only a removal forces a write to the disk.
/// </summary>
internal sealed class AndroidStowboxStorage : IStorage
{
    public void Initialize() { }

    public string Load(string key) => CustomStowbox.GetString(key);

    public void Save(string key, string value) => CustomStowbox.SetString(key, value);

    public void Remove(string key) => CustomStowbox.DeleteKey(key);
}
