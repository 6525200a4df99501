namespace Rendo;

/// <summary>
/// Plays the pictures of a local video file into a texture, on unscaled time and without sound. It needs ffmpeg on the
/// PATH, and reports an error where there is none. Disabling it stops it.
/// </summary>
public sealed class VideoPlayer : Scenelet
{
    private VideoDecoder? decoder;
    private double framesDue;

    public event Action? PrepareCompleted;

    /// <summary>Raised with the reason, after the player has stopped.</summary>
    public event Action<string>? ErrorReceived;

    /// <summary>Raised at each end of the video, whether or not it loops.</summary>
    public event Action? LoopPointReached;

    /// <summary>The full path of the file.</summary>
    public string Url { get; set; } = "";

    public bool IsLooping { get; set; }

    /// <summary>The current picture, from the end of preparation on.</summary>
    public Texture? Texture { get; private set; }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>How many frames of this pass have been shown. A stop leaves it where it was.</summary>
    public int Frame { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>Starts opening <see cref="Url"/>. One of the first two events tells how that went.</summary>
    public void Prepare()
    {
        Stop();
        (Frame, FrameCount, framesDue) = (0, 0, 0);
        decoder = new VideoDecoder(Url);
    }

    /// <summary>Starts or resumes a video that is prepared.</summary>
    public void Play() => IsPlaying = IsPrepared;

    public void Pause() => IsPlaying = false;

    /// <summary>Closes the file: playing again takes another <see cref="Prepare"/>.</summary>
    public void Stop()
    {
        decoder?.Dispose();
        (decoder, IsPrepared, IsPlaying) = (null, false, false);
    }

    protected override void Update()
    {
        if (decoder is { Error: { } error })
        {
            Stop();
            ErrorReceived?.Invoke(error);
        }
        else if (decoder is { Format: { } format })
        {
            if (!IsPrepared)
                CompletePreparation(decoder, format);
            else if (IsPlaying)
                Advance(decoder, format);
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Texture?.Release();

    private void CompletePreparation(VideoDecoder source, VideoFormat format)
    {
        if (!source.TryTake(out var first))
            return;

        Texture?.Release();
        (Texture, FrameCount, IsPrepared) = (Texture.Blank(format.Width, format.Height), format.FrameCount, true);
        Show(source, first);
        PrepareCompleted?.Invoke();
    }

    private void Advance(VideoDecoder source, VideoFormat format)
    {
        for (framesDue += Time.UnscaledDeltaTime * format.FramesPerSecond; framesDue >= 1; framesDue--)
        {
            if (!source.TryTake(out var frame))
            {
                // The video waits for a decoder that has fallen behind, and does not race to catch up afterwards.
                framesDue = 1;
                return;
            }

            if (frame.Length == 0)
            {
                (Frame, IsPlaying) = (0, IsLooping);
                LoopPointReached?.Invoke();
                return;
            }

            Show(source, frame);
        }
    }

    private void Show(VideoDecoder source, byte[] frame)
    {
        frame.CopyTo(Texture!.Pixels!, 0);
        Texture.Apply();
        source.Recycle(frame);
        Frame++;
    }
}
