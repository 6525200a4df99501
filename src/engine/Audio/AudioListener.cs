namespace Rendo;

/// <summary>
/// Where positional sounds are heard from. Without one, every sound is heard as if it had no position.
/// </summary>
public sealed class AudioListener : Scenelet
{
    /// <summary>The one that was enabled last, for as long as it is.</summary>
    public static AudioListener? Current => AudioSystem.Current.Listener;

    protected override void OnEnable() => AudioSystem.Current.Listener = this;

    protected override void OnDisable()
    {
        if (AudioSystem.Current.Listener == this)
            AudioSystem.Current.Listener = null;
    }
}
