namespace Ductlander.UiKit.LegacySound;

/// <summary>
/// Loads Ogg files from the streaming folder, each once, and keeps them up to a limit. Beyond that it unloads a batch
/// of the clips that no sound uses, starting with the one that was asked for longest ago.
/// </summary>
public sealed class StreamingAudioBuffer : Scenelet
{
    private const string StreamingAssetsFolder = "StreamingAssets";
    private const float MbMultiplier = 9.7e-7f;

    private readonly Dictionary<string, BufferItem> cachedClips = [];

    /// <summary>Who waits for each clip that is being loaded.</summary>
    private readonly Dictionary<string, List<Action<AudioClip?>?>> loadingClips = [];

    /// <summary>The megabytes of the clips that it keeps.</summary>
    public float CurrentBufferSize { get; private set; }

    /// <summary>Setting it makes a pass, at whose end it is false again.</summary>
    public bool IsBufferUnloadingAssets
    {
        get;
        set
        {
            var starts = value && !field;
            field = value;
            if (starts)
                UnloadAssetsFromBuffer();
        }
    }

    private static VkSoundsSettings Limits => VkSoundsSettings.Instance;

    /// <param name="onFinish">Always called, at once for a clip that is kept, and with null when loading fails.</param>
    public void LoadClip(string clipName, string clipPath, bool isStreaming, Action<AudioClip?>? onFinish)
    {
        if (cachedClips.TryGetValue(clipName, out var cached))
        {
            UpdateLastLoadTime(clipName);
            onFinish?.Invoke(cached.Clip);
        }
        else if (loadingClips.TryGetValue(clipName, out var waiters))
        {
            waiters.Add(onFinish);
        }
        else
        {
            loadingClips[clipName] = [onFinish];
            _ = LoadAsync(clipName, clipPath, isStreaming);
        }
    }

    /// <summary>Forgets a clip now, and destroys it after so many seconds.</summary>
    public void UnloadClip(string audioClipNameToUnload, float time = 0)
    {
        if (!cachedClips.Remove(audioClipNameToUnload, out var item))
            return;

        CurrentBufferSize -= item.MemorySize;
        if (time > 0)
            Tweens.After(time, item.Clip.Destroy);
        else
            item.Clip.Destroy();
    }

    /// <summary>Makes a pass, unless one is under way.</summary>
    public void UnloadAssets() => IsBufferUnloadingAssets = true;

    /// <summary>Counts the megabytes of a new clip, and makes a pass if they take it beyond its limit.</summary>
    public void IncreaseBufferSize(float newAudioClipSize)
    {
        CurrentBufferSize += newAudioClipSize;
        if (CurrentBufferSize > Limits.MaxBufferSize)
            UnloadAssets();
    }

    /// <summary>One pass: it unloads idle clips until it has freed more than a batch.</summary>
    public void UnloadAssetsFromBuffer()
    {
        var inUse = SoundsManager.GetUsedAudioClipNames();
        var idle = cachedClips.ExceptBy(inUse, entry => entry.Key).OrderBy(entry => entry.Value.LastLoadTime).ToList();
        var freed = 0f;
        for (var i = 0; i < idle.Count && freed <= Limits.ClipsSizeToUnload; i++)
        {
            freed += idle[i].Value.MemorySize;
            UnloadClip(idle[i].Key, i * Limits.DelayToUnloadClip);
        }

        IsBufferUnloadingAssets = false;
    }

    private async Task LoadAsync(string clipName, string clipPath, bool isStreaming)
    {
        var file = PathUtils.GetDataRoot() + clipPath.Split(StreamingAssetsFolder, 2)[^1];
        using var request = await FileRequest.ReadAsync(file.AppendWwwFilePrefix());
        if (AudioClip.FromOgg(file, request.Bytes, isStreaming) is not { } clip || IsDestroyed)
        {
            Answer(clipName, null);
            return;
        }

        // It counts as the latest of all until the pass that its own arrival may cause is over.
        clip.Name = clipName;
        var size = request.Bytes.Length * MbMultiplier;
        cachedClips[clipName] = new BufferItem(clip, size, float.MaxValue);
        Answer(clipName, clip);
        IncreaseBufferSize(size);
        UpdateLastLoadTime(clipName);
    }

    private void Answer(string clipName, AudioClip? clip)
    {
        loadingClips.Remove(clipName, out var waiters);
        waiters?.ForEach(waiter => Log.Guard(() => waiter?.Invoke(clip)));
    }

    private void UpdateLastLoadTime(string clipName)
    {
        if (cachedClips.TryGetValue(clipName, out var item))
            cachedClips[clipName] = item with { LastLoadTime = Time.RealtimeSinceStartup };
    }

    private readonly record struct BufferItem(AudioClip Clip, float MemorySize, float LastLoadTime);
}
