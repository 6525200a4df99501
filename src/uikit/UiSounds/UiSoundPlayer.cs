namespace Ductlander.UiKit;

/// <summary>When a <see cref="UiSoundPlayer"/> plays by itself.</summary>
public enum UiSoundTriggerType
{
    None,
    OnClick,
    OnEnable,
    OnDisable,
    OnStart,
    OnDestroy,
}

/// <summary>Plays a sound and a haptic when its object is clicked, or at a moment of its life.</summary>
public sealed class UiSoundPlayer : Scenelet, IPointerClickHandler
{
    /// <summary>Whose sound it plays: its own, or the default of <see cref="UiSoundSettings"/>.</summary>
    public enum UiType
    {
        Custom,
        Button,
    }

    public UiType Type { get; init; }

    public UiSoundTriggerType Trigger { get; init; } = UiSoundTriggerType.OnClick;

    /// <summary>The key to play. If the sound manager lacks it, the clip is registered under it.</summary>
    public string? Sound { get; init; }

    /// <summary>A key that is played instead, with nothing registered.</summary>
    public string? CustomSoundKey { get; init; }

    public HapticType VibrationType { get; init; } = HapticType.None;

    public AudioClip? Clip { get; init; }

    public void Play()
    {
        if (Type == UiType.Button)
            UiSoundSettings.Instance.PlayButtonDefaultSound();
        else
            UiFeedback.Play(CustomSoundKey, Sound, Clip, VibrationType);
    }

    public void OnPointerClick(PointerEvent pointer) => PlayOn(UiSoundTriggerType.OnClick);

    protected override void OnEnable() => PlayOn(UiSoundTriggerType.OnEnable);

    protected override void OnStart() => PlayOn(UiSoundTriggerType.OnStart);

    protected override void OnDisable() => PlayOn(UiSoundTriggerType.OnDisable);

    protected override void OnDestroy() => PlayOn(UiSoundTriggerType.OnDestroy);

    private void PlayOn(UiSoundTriggerType moment)
    {
        if (Trigger == moment)
            Play();
    }
}
