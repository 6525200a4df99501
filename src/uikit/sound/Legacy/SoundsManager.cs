namespace Ductlander.UiKit.LegacySound;

/// <summary>
/// A sound system of named items in categories, with variants, fades, streaming and one channel for music. It is apart
/// from <see cref="SoundManager"/>, and for a scene that carries it. What is missing is logged; nothing throws.
/// </summary>
public sealed partial class SoundsManager : SingletonScenelet<SoundsManager>
{
    private const string DisablePauseSource = "DisableAudio";
    private const string BackgroundPauseSource = "ApplicationPause";

    private AudioListener? currentAudioListener;
    private Vector3 listenerLastPosition;
    private double? firstSystemTime;
    private double systemTime = -1;

    /// <summary>Without one, any listener in the scene is used.</summary>
    public AudioListener? AudioListenerReference { get; init; }

    public IReadOnlyList<SoundsCategory> AudioCategories { get; init; } = [];

    /// <summary>The parameters of a sound whose item and category have none.</summary>
    public SoundSettings? SoundSettings { get; init; }

    public SoundObject? SimpleSoundTemplet { get; init; }

    public SoundObject? NativeSoundTemplet { get; init; }

    public SoundObject? StreamingSoundTemplet { get; init; }

    /// <summary>Whether a sound is started even though it cannot be heard.</summary>
    public bool PlayWithZeroVolume { get; set; }

    public StreamingAudioBuffer StreamingAudioBuffer
    {
        get => field ??= Node.GetOrAdd<StreamingAudioBuffer>();
        set;
    }

    /// <summary>While it is set, all sounds are paused and none starts.</summary>
    public bool DisableAudio
    {
        get;
        set
        {
            if (field != value)
                PauseAllSounds(value, DisablePauseSource);
            field = value;
        }
    }

    /// <summary>The main volume.</summary>
    public float Volume
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var sound in GetPlayingAudioObjects("", includePausedAudio: true))
                sound.MasterVolume = value;
        }
    } = 1;

    public static SoundsCategory? GetCategory(string categoryName) => Instance?.FindCategory(categoryName);

    public static float GetCategoryVolume(string categoryName) => CategoryOrWarn(categoryName)?.Volume ?? 0;

    /// <summary>It reaches the sounds that are playing in their next frame.</summary>
    public static void SetCategoryVolume(string categoryName, float volume) =>
        CategoryOrWarn(categoryName)?.Volume = volume;

    public static SoundItem? GetAudioItem(string audioID)
    {
        Instance?.ValidateSounds();
        return Instance?.AllSoundItems().GetValueOrDefault(audioID);
    }

    public static AudioListener? GetCurrentAudioListener()
    {
        if (Instance is not { } manager)
            return null;

        if (!manager.currentAudioListener.IsAlive())
        {
            var given = manager.AudioListenerReference;
            manager.currentAudioListener = given.IsAlive() ? given : AudioListener.Current;
        }

        return manager.currentAudioListener;
    }

    /// <summary>Every item by its name. Of two that share a name, the first counts.</summary>
    public Dictionary<string, SoundItem> AllSoundItems()
    {
        Dictionary<string, SoundItem> items = [];
        foreach (var category in AudioCategories)
        {
            foreach (var item in category.AudioItems)
            {
                if (!items.TryAdd(item.Name, item))
                    CustomDebug.LogError($"{item.Name} {category.Name}");
            }
        }

        return items;
    }

    /// <summary>Ties the categories, items and variants to their owners, and weighs the variants.</summary>
    public void ValidateSounds()
    {
        foreach (var category in AudioCategories)
            category.Initialize(this);
    }

    public SoundObject? GetTempletForSoundType(SoundClipType type) =>
        type switch
        {
            SoundClipType.Clip => SimpleSoundTemplet,
            SoundClipType.StreamingClip => StreamingSoundTemplet,
            SoundClipType.Native => NativeSoundTemplet,
            _ => null,
        };

    /// <summary>Advances the manager's clock, which counts real seconds from its first frame.</summary>
    public void UpdateSystemTime()
    {
        firstSystemTime ??= Time.RealtimeSinceStartup;
        systemTime = Time.RealtimeSinceStartup - firstSystemTime.Value;
    }

    protected override void Update()
    {
        if (GetCurrentAudioListener()?.Node.Position is { } position && position != listenerLastPosition)
            VkSoundManager.SetListenerPosition(listenerLastPosition = position);
        UpdateSystemTime();
    }

    protected override void OnApplicationPause(bool paused) => PauseAllSounds(paused, BackgroundPauseSource);

    protected override void OnDestroy()
    {
        StopAllSounds();
        base.OnDestroy();
    }

    internal SoundsCategory? FindCategory(string name) =>
        AudioCategories.FirstOrDefault(category => category.Name == name);

    internal float MasterVolumeOf(SoundItem item, SoundsCategory? category) =>
        Volume * item.Volume * (category?.VolumeTotal ?? 1);

    private static SoundsCategory? CategoryOrWarn(string name)
    {
        var category = GetCategory(name);
        if (category is null)
            CustomDebug.LogWarning($"No audio category with name {name}");
        return category;
    }

    private static SoundItem? ItemOrWarn(string audioID)
    {
        var item = GetAudioItem(audioID);
        if (item is null)
            CustomDebug.LogWarning($"Audio item with name '{audioID}' does not exist");
        return item;
    }
}
