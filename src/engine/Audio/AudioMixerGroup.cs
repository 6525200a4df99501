namespace Rendo;

/// <summary>One volume control over all the sources that play through it.</summary>
public sealed class AudioMixerGroup : Asset
{
    public float Volume { get; set; } = 1;
}
