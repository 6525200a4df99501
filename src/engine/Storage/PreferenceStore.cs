namespace Rendo;

/// <summary>The values behind the <see cref="Stowbox"/>, and the timing of their saves.</summary>
/// <remarks>
/// A save copies the values at the end of a frame (or, while no frames run, in the host's idle turn), on the main
/// thread, so that what one action changes is saved whole or not at all; the copy is written on a thread of the store's
/// own, so a slow disk never stalls a frame.
/// </remarks>
internal sealed class PreferenceStore : IDisposable
{
    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    private readonly Lock valuesLock = new();
    private readonly Lock diskLock = new();
    private readonly PreferenceFile file;
    private readonly Dictionary<string, object> values;
    private readonly Dictionary<string, string> written;
    private readonly Engine engine;
    private readonly WorkerThread writer = new("Preferences");
    private long dueTimestamp;
    private int copiesTaken;
    private int newestWritten;
    private bool isChanged;
    private bool isFailing;
    private volatile bool isShutDown;

    /// <summary>
    /// Saves at the end of the frame in which a change is half a second old, or at the host's next idle turn when no
    /// frames run, and when the game pauses.
    /// </summary>
    public PreferenceStore(PreferenceFile file, Engine engine)
    {
        (this.file, this.engine) = (file, engine);
        values = file.Load();
        written = file.Written;
        engine.EachFrame(FramePhase.Settle, SaveIfDue);
        engine.EachIdleTurn(SaveIfDue);
        engine.PauseChanged += _ => Save();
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

    /// <summary>The value of a key as the file shows it, or as it will once saved; null for a missing key.</summary>
    public string? Describe(string key)
    {
        lock (valuesLock)
            return values.TryGetValue(key, out var value)
                ? PreferenceJson.Describe(value, written.GetValueOrDefault(key))
                : null;
    }

    public void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        lock (valuesLock)
        {
            if (values.GetValueOrDefault(key) is T known && known.Equals(value))
                return;
            values[key] = value;
            written.Remove(key);
        }

        OnChanged();
    }

    public void Remove(string key)
    {
        lock (valuesLock)
        {
            if (!values.Remove(key))
                return;
            written.Remove(key);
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
            written.Clear();
        }

        OnChanged();
    }

    /// <summary>
    /// Writes unsaved changes now, on the calling thread, when that is the main thread between frames. Asked for in a
    /// frame or from another thread, the save waits for the end of the frame, where it cannot split an action.
    /// </summary>
    public void Save()
    {
        if (isShutDown || engine.IsBetweenFrames)
            Write(TakeChanges(isDueOnly: false));
        else
            SaveAfter(TimeSpan.Zero);
    }

    public void Dispose()
    {
        lock (valuesLock)
            isShutDown = true;
        Save();
    }

    private void SaveIfDue()
    {
        if (TakeChanges(isDueOnly: true) is { } copy)
            WriteLater(copy);
    }

    // Apart, since a lambda's captures are made on entry to the method that holds them, in every frame.
    private void WriteLater(Copy copy) => writer.Post(() => Write(copy));

    private Copy? TakeChanges(bool isDueOnly)
    {
        lock (valuesLock)
        {
            if (!isChanged || (isDueOnly && engine.Setup.Clock.GetTimestamp() < dueTimestamp))
                return null;
            isChanged = false;
            return new Copy(++copiesTaken, [.. values]);
        }
    }

    private void Write(Copy? copy)
    {
        lock (diskLock)
        {
            // A copy taken later may have been written first, and an older one must not undo it.
            if (copy is null || copy.Number <= newestWritten)
                return;
            newestWritten = copy.Number;

            try
            {
                file.Save(PreferenceJson.Write(copy.Values));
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

    private void OnChanged()
    {
        SaveAfter(SaveDelay);

        // What shuts down after the store may still change a value, and no frame will come to save it.
        if (isShutDown)
            Save();
    }

    // The first change sets the time of the save, so that a stream of changes can neither put it off nor, while the
    // disk fails, bring the retry sooner; only a save asked for now does.
    private void SaveAfter(TimeSpan delay)
    {
        var clock = engine.Setup.Clock;
        var due = clock.GetTimestamp() + (long)(delay.TotalSeconds * clock.TimestampFrequency);
        lock (valuesLock)
        {
            if (!isChanged || delay == TimeSpan.Zero)
                dueTimestamp = due;
            isChanged = true;
        }
    }

    private sealed record Copy(int Number, KeyValuePair<string, object>[] Values);
}
