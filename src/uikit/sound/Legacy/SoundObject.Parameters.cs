/*
 * Holds the values that shape a sound and passes changes on to whatever plays it. Most setters go
 * through TryChange, which stores a differing value, sets IsDirty and lets the setter call its
 * hook. SingleSoundObject overrides hooks to write to its audio source at once, while
 * NativeSoundObject waits for LateUpdate and sends the whole set if IsDirty is true. The base
 * LateUpdate then clears the flag.
 */
namespace Ductlander.UiKit.LegacySound;

// The parameters. A change to one marks the sound as dirty and calls its hook.
public partial class SoundObject
{
    /// <summary>
    /// Runs its hook on every assignment, even of the same variant, and leaves IsDirty alone.
    /// SingleSoundObject takes its clip from here, so this has to be set before the sound starts.
    /// </summary>
    public SoundSubItem? SubItem
    {
        get;
        set
        {
            field = value;
            ApplySubItem();
        }
    }

    /// <summary>Whether a parameter has changed in this frame.</summary>
    public bool IsDirty { get; set; }

    /// <summary>Unlike the rest, it is only stored.</summary>
    public int Priority { get; set; } = 128;

    public bool Mute
    {
        get;
        set
        {
            if (TryChange(ref field, value))
                ApplyMuteChange();
        }
    }

    public bool Loop
    {
        get;
        set
        {
            if (TryChange(ref field, value))
                ApplyLoopChange();
        }
    }

    /// <summary>The variant's share of the volume.</summary>
    public float Volume
    {
        get;
        set
        {
            // Shares its hook with MasterVolume because what is heard is their product with the
            // fade: 0.5 * 0.8 at a full fade gives 0.4.
            if (TryChange(ref field, value))
                ApplyVolumeChange();
        }
    } = 1;

    /// <summary>The share of the manager, the categories and the item.</summary>
    public float MasterVolume
    {
        get;
        set
        {
            // Update assigns this in each frame of play, so the comparison keeps an unchanged
            // volume from marking the sound as dirty.
            if (TryChange(ref field, value))
                ApplyVolumeChange();
        }
    } = 1;

    /// <summary>
    /// The starting value goes straight into the backing field: it runs no hook and does not set
    /// IsDirty.
    /// </summary>
    public float Pitch
    {
        get;
        set
        {
            if (TryChange(ref field, value))
                ApplyPitchChange();
        }
    } = 1;

    public float Pan
    {
        get;
        set
        {
            if (TryChange(ref field, value))
                ApplyPanChange();
        }
    }

    public float SpatialBlend
    {
        get;
        set
        {
            if (TryChange(ref field, value))
                ApplySpatialBlendChange();
        }
    }

    public float Spread
    {
        get;
        set
        {
            if (TryChange(ref field, value))
                ApplySpreadChange();
        }
    }

    public float MinDistance
    {
        get;
        set
        {
            if (TryChange(ref field, value))
                ApplyMinDistanceChange();
        }
    } = 1;

    public float MaxDistance
    {
        get;
        set
        {
            if (TryChange(ref field, value))
                ApplyMaxDistanceChange();
        }
    } = 500;

    /// <summary>Whether a native sound is heard at <see cref="ZAxisPosition"/>, whatever its object's depth.</summary>
    public bool OverrideZAxis
    {
        get;
        set
        {
            // Being marked as dirty is enough for a native sound, which reads this and
            // ZAxisPosition when it next builds its parameters.
            if (TryChange(ref field, value))
                ApplyOverrideZAxisChange();
        }
    }

    public float ZAxisPosition
    {
        get;
        set
        {
            if (TryChange(ref field, value))
                ApplyZAxisPositionChange();
        }
    }

    /// <summary>Copies every parameter but the loop.</summary>
    public static void CopyParameters(SoundObject source, SoundObject target)
    {
        (target.Mute, target.Priority) = (source.Mute, source.Priority);
        (target.Volume, target.MasterVolume) = (source.Volume, source.MasterVolume);
        (target.Pitch, target.Pan) = (source.Pitch, source.Pan);
        (target.SpatialBlend, target.Spread) = (source.SpatialBlend, source.Spread);
        (target.MinDistance, target.MaxDistance) = (source.MinDistance, source.MaxDistance);
        (target.OverrideZAxis, target.ZAxisPosition) = (source.OverrideZAxis, source.ZAxisPosition);
    }

    /// <summary>
    /// Copies through the setters, so hooks run just for values that differ: a pitch of 1.2 copied
    /// over 1 runs ApplyPitchChange, an equal pan runs nothing. The loop has to be set separately.
    /// </summary>
    public virtual void ApplySettings(SoundObject source) => CopyParameters(source, this);

    /// <summary>
    /// The hooks are empty here so that SoundSettings can hold parameters without a player. They
    /// run after the value is stored, so an override reads the property.
    /// </summary>
    protected virtual void ApplySubItem() { }

    /// <summary>
    /// Called by the IsPaused setter, not through TryChange. StopSound resets the field directly
    /// and so does not come here.
    /// </summary>
    protected virtual void ApplyPause() { }

    protected virtual void ApplyMuteChange() { }

    protected virtual void ApplyLoopChange() { }

    protected virtual void ApplyPriorityChange() { }

    /// <summary>
    /// Also called at each step of a fade, when neither volume has changed, so an override must use
    /// TotalVolume and not Volume.
    /// </summary>
    protected virtual void ApplyVolumeChange() { }

    protected virtual void ApplyPitchChange() { }

    protected virtual void ApplyPanChange() { }

    protected virtual void ApplySpatialBlendChange() { }

    protected virtual void ApplySpreadChange() { }

    protected virtual void ApplyMinDistanceChange() { }

    protected virtual void ApplyMaxDistanceChange() { }

    protected virtual void ApplyOverrideZAxisChange() { }

    protected virtual void ApplyZAxisPositionChange() { }

    private bool TryChange<T>(ref T parameter, T value)
        where T : IEquatable<T>
    {
        // Compares exactly, without a tolerance: going from 0.5 to 0.5001 counts as a change.
        if (parameter.Equals(value))
            return false;

        (parameter, IsDirty) = (value, true);
        return true;
    }
}
