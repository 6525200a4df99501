namespace Ductlander.Framework;

/// <summary>Callbacks that wait, by key, for one answer.</summary>
public sealed class CallbackCache<T>
{
    private readonly Dictionary<string, List<Action<T>>> callbacks = [];

    /// <summary>Adds a callback, unless it already waits for that key.</summary>
    public void AddCallback(string key, Action<T> callback)
    {
        callbacks.TryAdd(key, []);
        callbacks[key].AddExclusive(callback);
    }

    /// <summary>
    /// Calls and forgets a key's callbacks, if it has any. One that they add waits for the next call.
    /// </summary>
    public bool Call(string key, T argument)
    {
        if (!callbacks.Remove(key, out var waiting))
            return false;

        foreach (var callback in waiting)
            callback(argument);
        return true;
    }

    public bool DoesCallersExist(string key) => callbacks.ContainsKey(key);

    public void RemoveAll(string key) => callbacks.Remove(key);
}
