namespace Rendo;

/// <summary>The values behind the <see cref="Stowbox"/>, and the timing of their saves.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    // A save holds the values only while it copies them, so a slow disk never stalls a frame that reads or writes one.
    private readonly Lock valuesLock = new();
    private readonly Lock diskLock = new();
    private readonly PreferenceFile file;
    private readonly Dictionary<string, object> values;
    private readonly ITimer timer;
    private bool isChanged;
    private bool isFailing;
    private volatile bool isShutDown;

    public PreferenceStore(PreferenceFile file, TimeProvider clock)
    {
        this.file = file;
        values = file.Load();
        timer = clock.CreateTimer(_ => Save(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        if (file.IsDamaged)
            SaveAfter(SaveDelay);
    }

    /// <summary>Raised on the saving thread by every save that fails, until one succeeds.</summary>
    public event Action? SaveFailed;

    public object? Find(string key)
    {
        lock (valuesLock)
            return values.GetValueOrDefault(key);
    }

    public void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        lock (valuesLock)
        {
            if (values.GetValueOrDefault(key) is T known && known.Equals(value))
                return;
            values[key] = value;
        }

        OnChanged();
    }

    public void Remove(string key)
    {
        lock (valuesLock)
        {
            if (!values.Remove(key))
                return;
        }

        OnChanged();
    }

    public void Clear()
    {
        lock (valuesLock)
        {
            if (values.Count == 0)
                return;
            values.Clear();
        }

        OnChanged();
    }

    public void Save()
    {
        lock (diskLock)
        {
            if (TakeChanges() is not { } snapshot)
                return;

            try
            {
                file.Save(PreferenceJson.Write(snapshot));
                isFailing = false;
            }
            catch (Exception exception) when (AtomicFile.IsDiskError(exception))
            {
                if (!isFailing)
                    Log.Error($"The preferences could not be saved: {exception.Message}");
                isFailing = true;
                SaveAfter(RetryDelay);
                if (SaveFailed is { } failed)
                    Log.Guard(failed);
            }
        }
    }

    public void Dispose()
    {
        lock (valuesLock)
            isShutDown = true;
        timer.Dispose();
        Save();
    }

    private KeyValuePair<string, object>[]? TakeChanges()
    {
        lock (valuesLock)
        {
            if (!isChanged)
                return null;
            isChanged = false;
            return [.. values];
        }
    }

    private void OnChanged()
    {
        SaveAfter(SaveDelay);

        // What shuts down after the store may still change a value, and no timer will fire for that.
        if (isShutDown)
            Save();
    }

    // The first change sets the time of the save, so that a stream of changes cannot put it off.
    private void SaveAfter(TimeSpan delay)
    {
        lock (valuesLock)
        {
            if (!isChanged && !isShutDown)
                timer.Change(delay, Timeout.InfiniteTimeSpan);
            isChanged = true;
        }
    }
}
