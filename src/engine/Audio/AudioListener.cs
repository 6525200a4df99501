namespace Rendo;

/// <summary>Where positional sounds are heard from. Without one, every sound is heard as if it had no position.</summary>
public sealed class AudioListener : Scenelet
{
    protected override void OnEnable() => AudioSystem.Current.Listener = this;

    protected override void OnDisable()
    {
        if (AudioSystem.Current.Listener == this)
            AudioSystem.Current.Listener = null;
    }
}
