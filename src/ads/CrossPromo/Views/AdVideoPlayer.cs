/*
 * Drives a VideoPlayer and puts its picture in a RawImage, turning the player's events into its
 * own. OpenUrl starts the preparation, and a Play that comes too early is remembered and carried
 * out in OnPrepared. The player is listened to only while this component is enabled, so it must be
 * enabled before OpenUrl is called, or the end of the preparation can be missed.
 */
namespace Ductlander.Ads.CrossPromo;

/// <summary>Shows a promotion's video in an image, fitted inside it, and knows how much of it was watched.</summary>
public sealed class AdVideoPlayer : Scenelet
{
    /// <summary>
    /// Set by a Play that found the video unprepared; Stop clears it.
    /// </summary>
    private bool isPlayRequested;

    public event Action<AdVideoPlayer>? PrepareCompleted;
    public event Action<AdVideoPlayer, string>? ErrorReceived;
    public event Action<AdVideoPlayer>? VideoPlayStarted;
    public event Action<AdVideoPlayer>? VideoPlayPaused;
    public event Action<AdVideoPlayer>? VideoPlayStopped;
    public event Action<AdVideoPlayer>? LoopPointReached;

    public required VideoPlayer Player { get; init; }
    public required RawImage Output { get; init; }

    public bool IsPlaying => Player.IsPlaying;

    public bool IsReady => Player.IsPrepared;

    /// <summary>Whether the video has reached its end since it was started.</summary>
    public bool IsWatched { get; private set; }

    /// <summary>How far it has got, from 0 to 1.</summary>
    public float Progress => Player.FrameCount > 0 ? (float)Player.Frame / Player.FrameCount : 0;

    public void OpenUrl(string path)
    {
        // Also drops a waiting play request, so Play has to be called after OpenUrl and not
        // before. Listeners get VideoPlayStopped for each opening, even the first.
        Stop();
        Report($"OpenUrl: {path}");
        (IsWatched, Player.Url) = (false, path);
        Player.Prepare();
    }

    /// <summary>Plays now, or as soon as the video is prepared.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;

        // When OnPrepared calls back into Play the video is ready, so the request clears itself
        // here.
        isPlayRequested = !IsReady;
        if (isPlayRequested)
            return;

        (IsWatched, Output.Enabled) = (false, true);
        Player.Play();
        Report("PLAY");
        VideoPlayStarted?.Invoke(this);
    }

    public void Pause()
    {
        Player.Pause();
        Report("PAUSE");
        VideoPlayPaused?.Invoke(this);
    }

    public void Stop()
    {
        (isPlayRequested, Output.Enabled) = (false, false);
        Player.Stop();
        Report("STOP");
        VideoPlayStopped?.Invoke(this);
    }

    protected override void OnEnable()
    {
        Output.PreserveAspect = true;
        Player.PrepareCompleted += OnPrepared;
        Player.ErrorReceived += OnError;
        Player.LoopPointReached += OnEnd;
    }

    protected override void OnDisable()
    {
        Player.PrepareCompleted -= OnPrepared;
        Player.ErrorReceived -= OnError;
        Player.LoopPointReached -= OnEnd;
    }

    private static void Report(string message) => CrossPromoDebug.Log(CrossPromoDebug.Tags.VideoPlayer, message);

    private void OnPrepared()
    {
        // Set before Play turns the image on, so that it does not come up with the texture of an
        // earlier video.
        Output.Texture = Player.Texture;
        Report($"OnVideoPrepareCompleted: resolution {Player.Texture?.Width}x{Player.Texture?.Height}");
        if (isPlayRequested)
            Play();
        // Raised after a waiting Play, so VideoPlayStarted can come before PrepareCompleted.
        PrepareCompleted?.Invoke(this);
    }

    private void OnError(string message)
    {
        Report($"OnErrorReceived: {message}");
        // Hides the image and forgets the play request before listeners hear of the error, so they
        // may open another video at once.
        Stop();
        ErrorReceived?.Invoke(this, message);
    }

    private void OnEnd()
    {
        IsWatched = true;
        LoopPointReached?.Invoke(this);
    }
}
