namespace Ductlander.UiKit.LegacySound;

/// <summary>
/// A sound whose clip comes from the manager's <see cref="StreamingAudioBuffer"/>. It waits while that loads.
/// </summary>
public sealed class StreamingSoundObject : SingleSoundObject
{
    public override void Play(float delay, float fadeIn = 0)
    {
        if (SubItem is not { } variant || !TryBeginWaiting())
            return;

        var buffer = SoundsManager.Instance.StreamingAudioBuffer;
        buffer.LoadClip(variant.Name, variant.FullPath, variant.AndroidIsStreaming, OnLoaded);

        void OnLoaded(AudioClip? clip)
        {
            // It may have been stopped meanwhile, or given another variant.
            if (!IsWaiting || SubItem != variant)
                return;

            if (clip is null)
            {
                CustomDebug.LogWarning($"Loaded audio clip is null. Name : {variant.Name}");
                Stop();
                return;
            }

            Source.Clip = clip;
            base.Play(delay, fadeIn);
        }
    }

    public override bool IsFinish()
    {
        if (!base.IsFinish())
            return false;

        Callback?.Invoke();
        return true;
    }
}
