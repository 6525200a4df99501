/*
 * Turns a sound's name into a playing object. The Play overloads settle on a position and meet in
 * the one that takes a world position, which applies the item's limits. PlayAudioItem then lets
 * the item choose a variant, and PlayAudioSubItem builds, configures and starts the object. The
 * limit on repeats relies on the manager's clock, which advances in Update, and on the time that
 * PlayAudioItem stamps on the item.
 */
namespace Ductlander.UiKit.LegacySound;

// Starting sounds.
public sealed partial class SoundsManager
{
    /// <summary>Plays a sound just in front of the listener.</summary>
    public static SoundObject? Play(string audioID) =>
        InFrontOfListener() is { } position ? Play(audioID, position) : null;

    /// <summary>Plays a sound on an object, which it follows.</summary>
    public static SoundObject? Play(string audioID, Scenode parentObj) => Play(audioID, parentObj.Position, parentObj);

    /// <returns>The sound, or the first of several; null when it was refused.</returns>
    public static SoundObject? Play(string audioID, Vector3 worldPosition, Scenode? parentObj = null)
    {
        if (Instance is not { DisableAudio: false } manager || ItemOrWarn(audioID) is not { } item)
            return null;

        // With a minimum of 0.5 and a last play at 10, a request at 10.4 is refused and one at
        // 10.5 passes. This is tested before room is made, so a request that comes too soon stops
        // no other sound.
        var isTooSoon = item.LastPlayedTime > 0 && manager.systemTime < item.LastPlayedTime + item.MinTimeBetweenPlays;
        if (isTooSoon || !TryMakeRoomFor(item))
            return null;
        if (item.SubItemPickMode != SoundPickSubItemMode.Simultaneously)
            return manager.PlayAudioItem(item, worldPosition, parentObj);

        item.ResetLastChosen();
        var first = manager.PlayAudioItem(item, worldPosition, parentObj);
        // The other variants go straight to PlayAudioItem, so neither the minimum interval nor the
        // instance limit holds them back.
        manager.StartWaitline(manager.PlayOtherVariants(item, worldPosition, parentObj));
        return first;
    }

    /// <summary>Plays the variant that an item chooses, whatever the item's limits.</summary>
    public SoundObject? PlayAudioItem(SoundItem item, Vector3 position, Scenode? parent)
    {
        if (item.ChooseSubItems(item.SubItemPickMode) is not [var variant])
            return null;

        // Stamped before the variant is played, so the interval runs even if that yields no sound,
        // for instance at zero volume.
        item.LastPlayedTime = systemTime;
        return PlayAudioSubItem(item.Category, item, variant, position, parent);
    }

    /// <summary>Plays one variant, on a new object unless it is given one.</summary>
    public SoundObject? PlayAudioSubItem(
        SoundsCategory? category,
        SoundItem item,
        SoundSubItem variant,
        Vector3 position,
        Scenode? parent,
        SoundObject? existing = null,
        Action<SoundObject>? onLoad = null
    )
    {
        var type = variant.SubItemType;
        if (GetTempletForSoundType(type) is not { } templet)
        {
            CustomDebug.LogError($"missing templet for sound : {category?.Name}/{item.Name}   with type : {type}");
            CustomDebug.LogError(variant.FullPath);
            return null;
        }

        // The volume is drawn once because it may be random: the test below and the sound itself
        // must use the same number. A draw of 0.5 under a master volume of 0.4 gives 0.2 and
        // passes.
        var (volume, masterVolume) = (variant.DrawVolume(), MasterVolumeOf(item, category));
        if (!PlayWithZeroVolume && volume * masterVolume <= 0)
            return null;

        var sound = existing ?? CreateSound(templet, item, position, parent ?? Node);
        sound.Node.Name = $"SoundObject:{variant.Name}";
        sound.SubItem = variant;
        if ((item.SoundSettingsOverride ?? category?.SoundSettingsOverride ?? SoundSettings) is { } settings)
            sound.ApplySettings(settings);
        // Set after the shared settings, so that the item's own distances have the last word.
        if (item.OverrideAudioSourceSettings)
            (sound.MinDistance, sound.MaxDistance) = (item.AudioSourceMinDistance, item.AudioSourceMaxDistance);

        (sound.Volume, sound.MasterVolume) = (volume, masterVolume);
        (sound.Pan, sound.Pitch) = (variant.Pan2D, variant.GetPitch());
        sound.Loop = item.Loop == SoundLoopMode.LoopSubitem;
        sound.Play(variant.DrawDelay() + item.Delay, variant.FadeIn);
        onLoad?.Invoke(sound);
        return sound;
    }

    private static Vector3? InFrontOfListener()
    {
        if (GetCurrentAudioListener() is { Node: var listener })
            return listener.Position + listener.Forward;

        CustomDebug.LogWarning("No AudioListener found in the scene");
        return null;
    }

    private static bool TryMakeRoomFor(SoundItem item)
    {
        if (item.MaxInstanceCount <= 0)
            return true;

        var playing = GetPlayingAudioObjects(item.Name);
        if (item.SkipWhenExeeded)
            return playing.Length < item.MaxInstanceCount;

        // One that is fading out has made room already.
        var staying = Array.FindAll(playing, sound => !sound.IsStopped);
        // Only the oldest makes way, and the new sound starts in any case. The limit is at least 1
        // here, so MinBy has a sound to find.
        if (staying.Length >= item.MaxInstanceCount)
            staying.MinBy(sound => sound.StartPlayingTime)!.MakeWay();
        return true;
    }

    private static SoundObject CreateSound(SoundObject templet, SoundItem item, Vector3 position, Scenode parent)
    {
        var sound = Scenode.Instantiate(templet);
        (sound.Node.Position, sound.Node.Rotation) = (position, Quaternion.Identity);
        sound.Node.IsPersistent = !item.DestroyOnLoad;
        sound.Node.SetParent(parent);
        return sound;
    }

    private IEnumerator<Wait> PlayOtherVariants(SoundItem item, Vector3 position, Scenode? parent)
    {
        // Starts at 1 because the first variant has already been played: 3 variants leave 2
        // rounds. A negative delay skips the wait between them.
        for (var i = 1; i < item.SubItems.Count; i++)
        {
            if (item.DelayBetweenSubItemsInSequence >= 0)
                yield return Wait.Seconds(item.DelayBetweenSubItemsInSequence);
            // Tested after each wait, during which the parent may have been destroyed or audio
            // disabled.
            if (parent is { IsDestroyed: true } || DisableAudio)
                yield break;
            PlayAudioItem(item, position, parent);
        }
    }
}
