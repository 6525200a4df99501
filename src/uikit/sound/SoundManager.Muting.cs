/*
 * Applies the two player switches, and requests to pause or mute, to the sounds in activeSounds.
 * Calls for one sound go through Own, so a null, foreign or no longer valid wrapper is ignored,
 * and calls for all sounds loop over the list and take the same path. A switch setter stores its
 * value before it mutes or unmutes the playing sounds of its type. Sounds that begin later are
 * handled by Start, which hands them the manager through FollowSwitch.
 */
namespace Ductlander.UiKit;

// The player's switches, and muting and pausing for a reason. These reach only the sounds that are playing now.
public sealed partial class SoundManager
{
    public bool IsSoundEnabled
    {
        get;
        set
        {
            field = value;
            ApplySwitch(SoundType.Common, value);
        }
    } = true;

    public bool IsMusicEnabled
    {
        get;
        set
        {
            field = value;
            ApplySwitch(SoundType.Music, value);
        }
    } = true;

    public bool IsMutedGlobally
    {
        set => SetMutedAll(value);
    }

    public void ToggleSoundAvailability(bool isEnabled) => IsSoundEnabled = isEnabled;

    public void Pause(IAudioSourceWrapper? wrapper, string? reason = null) => Own(wrapper)?.Pause(reason);

    public void PauseAll(string? reason = null) => activeSounds.ForEach(sound => Pause(sound, reason));

    public void Unpause(IAudioSourceWrapper? wrapper, string? reason = null) => Own(wrapper)?.Unpause(reason);

    public void UnpauseAll(string? reason = null) => activeSounds.ForEach(sound => Unpause(sound, reason));

    public void Mute(IAudioSourceWrapper? wrapper, string? reason = null) => Own(wrapper)?.Mute(reason);

    public void MuteAll(string? reason = null) => SetMutedAll(true, reason);

    public void Unmute(IAudioSourceWrapper? wrapper, string? reason = null) => Own(wrapper)?.Unmute(reason);

    public void UnmuteAll(string? reason = null) => SetMutedAll(false, reason);

    public void SetMuted(IAudioSourceWrapper? wrapper, bool isMuted, string? reason = null)
    {
        if (isMuted)
            Mute(wrapper, reason);
        else
            Unmute(wrapper, reason);
    }

    public void SetMutedAll(bool isMuted, string? reason = null) =>
        activeSounds.ForEach(sound => SetMuted(sound, isMuted, reason));

    /// <summary>
    /// Turning music off, for example, calls SetMuted with true for the playing Music sounds and
    /// leaves Common ones alone.
    /// </summary>
    private void ApplySwitch(SoundType type, bool isOn)
    {
        foreach (var sound in activeSounds)
        {
            if (sound.TypeOfSound == type)
                SetMuted(sound, !isOn);
        }
    }

    /// <summary>
    /// Goes through the setters, so sounds already playing follow the loaded values; without a
    /// statistics manager both switches turn on.
    /// </summary>
    private void ReadSavedSwitches()
    {
        IsSoundEnabled = Services.StatisticsManager?.IsSoundEnabled ?? true;
        IsMusicEnabled = Services.StatisticsManager?.IsMusicEnabled ?? true;
    }
}
