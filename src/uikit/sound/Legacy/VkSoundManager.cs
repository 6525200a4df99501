namespace Ductlander.UiKit.LegacySound;

/// <summary>
/// The bridge to a native sound plug-in, which it starts on first use. None comes with the game: until an
/// <see cref="INativeSoundPlugIn"/> is put in its place, every call does nothing and no notification arrives.
/// </summary>
public static class VkSoundManager
{
    private const int SourceAmount = 28;

    private static readonly RunLocal<Bridge> Current = new(() => new Bridge());

    /// <summary>How the plug-in calls back.</summary>
    public delegate void VkCallbackDelegate(string text);

    /// <summary>Raised on the plug-in's thread with the id of a sound that has ended.</summary>
    public static event Action<string>? OnStoppedSound
    {
        add => Current.Value.Stopped += value;
        remove => Current.Value.Stopped -= value;
    }

    /// <summary>Raised on the plug-in's thread with its complaint.</summary>
    public static event Action<string>? OnErrorSound
    {
        add => Current.Value.Failed += value;
        remove => Current.Value.Failed -= value;
    }

    public static INativeSoundPlugIn? PlugIn
    {
        get => Current.Value.PlugIn;
        set => Current.Value.PlugIn = value;
    }

    private static INativeSoundPlugIn? StartedPlugIn
    {
        get
        {
            Initialize();
            return PlugIn;
        }
    }

    public static void Initialize()
    {
        if (Current.Value is not { IsInitialized: false, PlugIn: { } plugIn } bridge)
            return;

        bridge.IsInitialized = true;
        plugIn.VkSoundsManagerInit(SourceAmount, OnStoppedSoundCallback, OnErrorSoundCallback);
    }

    /// <summary>Where the plug-in reports that a sound has ended.</summary>
    public static void OnStoppedSoundCallback(string uid) => Current.Value.RaiseStopped(uid);

    /// <summary>Where the plug-in reports a failure.</summary>
    public static void OnErrorSoundCallback(string error)
    {
        CustomDebug.Log(error);
        Current.Value.RaiseFailed(error);
    }

    public static void PlaySound(string uid, string filePath, NativeSoundParameters parameters) =>
        StartedPlugIn?.VkSoundsManagerPlaySound(uid, filePath, parameters);

    /// <summary>Plays a file once at the origin, with its name for its id.</summary>
    public static void PlaySound(string fileName) =>
        PlaySound(fileName, fileName, new(Volume: 1, Pitch: 1, Looped: false, Vector3.Zero, 1, MaxDistance: 500));

    public static void UpdateSound(string uid, NativeSoundParameters parameters) =>
        StartedPlugIn?.VkSoundsManagerUpdateSound(uid, parameters);

    public static void StopSound(string uid) => StartedPlugIn?.VkSoundsManagerStopSound(uid);

    public static void PauseSound(string uid, bool pause) => StartedPlugIn?.VkSoundsManagerPauseSound(uid, pause);

    public static void SetListenerPosition(Vector3 position) =>
        StartedPlugIn?.VkSoundsManagerSetListenerPosition(position);

    private sealed class Bridge
    {
        public event Action<string>? Stopped;

        public event Action<string>? Failed;

        public INativeSoundPlugIn? PlugIn { get; set; }

        public bool IsInitialized { get; set; }

        public void RaiseStopped(string uid) => Stopped?.Invoke(uid);

        public void RaiseFailed(string error) => Failed?.Invoke(error);
    }
}
