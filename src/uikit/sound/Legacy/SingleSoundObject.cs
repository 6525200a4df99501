namespace Ductlander.UiKit.LegacySound;

/// <summary>A sound that plays through an audio source on its own object.</summary>
public class SingleSoundObject : SoundObject
{
    protected AudioSource Source => field ??= Node.GetOrAdd<AudioSource>();

    public override void StopSound()
    {
        // Not through the property: a sound that is being destroyed must not add a source.
        Node.Get<AudioSource>()?.Clip = null;
        base.StopSound();
    }

    protected override void OnPlay() => Source.Play();

    protected override void Update()
    {
        if (!IsWaiting)
            IsPlaying = Source.IsPlaying;
        base.Update();
    }

    protected override void ApplySubItem() => Source.Clip = SubItem?.OwnClip;

    protected override void ApplyPause()
    {
        if (IsPaused)
            Source.Pause();
        else
            Source.Unpause();

        // A sound that has just been resumed must not pass for finished before the next frame.
        IsPlaying = IsWaiting || Source.IsPlaying;
    }

    protected override void ApplyMuteChange() => Source.Mute = Mute;

    protected override void ApplyLoopChange() => Source.Loop = Loop;

    protected override void ApplyPriorityChange() => Source.Priority = Priority;

    protected override void ApplyVolumeChange() => Source.Volume = TotalVolume;

    protected override void ApplyPitchChange() => Source.Pitch = Pitch;

    protected override void ApplyPanChange() => Source.StereoPan = Pan;

    protected override void ApplySpatialBlendChange() => Source.SpatialBlend = SpatialBlend;

    protected override void ApplySpreadChange() => Source.Spread = Spread;

    protected override void ApplyMinDistanceChange() => Source.MinDistance = MinDistance;

    protected override void ApplyMaxDistanceChange() => Source.MaxDistance = MaxDistance;
}
