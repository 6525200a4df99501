/*
 * Follows a level by its events while enabled: the start brings the gameplay music, a connected
 * hose clicks over it, and the camera's focus on the character ends it with a cue. The outcome is
 * thus heard when that focus starts, not when the level is decided.
 */
namespace Ductlander.Game;

/// <summary>The music of a level, the click of a hose and the cue of the outcome.</summary>
public sealed class LevelSoundsController : GameScenelet
{
    protected override void OnEnable()
    {
        LevelEvents.LevelStarted += OnLevelStarted;
        LevelEvents.HoseConnectedStateChanged += OnHoseConnectedStateChanged;
        CameraEvents.LevelWonCharacterFocusStarted += OnWonFocusStarted;
        CameraEvents.LevelLostCharacterFocusStarted += OnLostFocusStarted;
    }

    protected override void OnDisable()
    {
        LevelEvents.LevelStarted -= OnLevelStarted;
        LevelEvents.HoseConnectedStateChanged -= OnHoseConnectedStateChanged;
        CameraEvents.LevelWonCharacterFocusStarted -= OnWonFocusStarted;
        CameraEvents.LevelLostCharacterFocusStarted -= OnLostFocusStarted;
    }

    /// <summary>
    /// Stops the music first, so that the cue is heard without it.
    /// </summary>
    private static void EndMusicWith(string cue)
    {
        Hub.Sounds.StopMusic();
        Hub.Sounds.Play(cue);
    }

    private void OnLevelStarted() => Hub.Sounds.PlayMusic(AudioKeys.Music.Gameplay);

    /// <summary>
    /// The event also reports a hose coming loose, which stays silent.
    /// </summary>
    private void OnHoseConnectedStateChanged(HoseConnectedStateChangedEventArgs args)
    {
        if (args.IsConnected)
            Hub.Sounds.Play(AudioKeys.Level.HoseConnected);
    }

    private void OnWonFocusStarted() => EndMusicWith(AudioKeys.Level.Won);

    private void OnLostFocusStarted() => EndMusicWith(AudioKeys.Level.Lost);
}
