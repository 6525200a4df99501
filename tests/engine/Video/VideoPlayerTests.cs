/*
 * Plays real video files through a VideoPlayer and watches its texture, frame number and events.
 * The constructor hooks up error and ends, Open writes a file and waits until the player is either
 * prepared or has failed, and the tests then play, pause or inspect it. The test clip starts red
 * and ends blue, so the first pixel tells which end of it is showing.
 */
namespace Rendo.Tests;

public sealed class VideoPlayerTests : HeadlessTest
{
    private readonly TempFolder folder = new();
    private readonly VideoPlayer player;
    private string? error;
    private int ends;

    public VideoPlayerTests()
    {
        player = Scenode.Create("Video").Add(new VideoPlayer());
        player.ErrorReceived += message => error = message;
        player.LoopPointReached += () => ends++;
    }

    /// <summary>
    /// Reads the first four bytes, one pixel, with some room for the losses of video coding. The
    /// texture must exist, so call it only after a successful Open.
    /// </summary>
    private bool IsRed => player.Texture!.Pixels is [> 200, < 50, < 50, 255, ..];

    private bool IsBlue => player.Texture!.Pixels is [< 50, < 50, > 200, 255, ..];

    public override void Dispose()
    {
        // The base class goes first, so that its teardown still finds the player's file in place.
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_video_plays_into_its_texture_no_faster_than_its_own_rate_and_ends_once()
    {
        // The dash, quotes, semicolon and $( ) would mean something to a command line; here they
        // must count as plain parts of a file name.
        Open("-a 'name'; with $(tricks).mp4", TestMedia.Video);
        Assert.Equal(
            (TestMedia.VideoWidth, TestMedia.VideoHeight, TestMedia.VideoFrames),
            (player.Texture!.Width, player.Texture.Height, player.FrameCount)
        );
        // Prepared but not yet played, the video has to stay on its first frame.
        Host.Run(2);
        Assert.True(IsRed);

        var start = Time.UnscaledTime;
        // With the time scale at zero the video must still run, as it keeps to unscaled time.
        Time.TimeScale = 0;
        player.Play();
        Host.WaitFor(() => ends > 0, HeadlessHost.FrameSeconds);

        Assert.True(Time.UnscaledTime - start > 0.95f);
        Host.Run(2);
        Assert.Equal((1, false, true), (ends, player.IsPlaying, IsBlue));
    }

    [Fact]
    public void A_looping_video_starts_again_and_a_paused_one_stands_still()
    {
        Open("clip.mp4", TestMedia.Video);
        player.IsLooping = true;
        player.Play();
        // Red after an end means that the first frame has come round again.
        Host.WaitFor(() => ends > 0 && IsRed, HeadlessHost.FrameSeconds);

        player.Pause();
        var frame = player.Frame;
        Host.Run(1);

        Assert.Equal(frame, player.Frame);
    }

    [Theory]
    [InlineData("not a video")]
    [InlineData("ffconcat version 1.0\nfile 'private.mp4'")]
    public void A_file_that_is_no_video_or_that_names_other_files_is_an_error(string content)
    {
        // A playable file lies beside the list that names it, so following the list would succeed
        // and the test would notice.
        File.WriteAllBytes(folder["private.mp4"], TestMedia.Video);

        Open("clip.mp4", System.Text.Encoding.ASCII.GetBytes(content));

        Assert.StartsWith("The video cannot be decoded", error);
        Assert.False(player.IsPrepared);
    }

    [Fact]
    public void An_address_is_never_fetched()
    {
        // The server would answer with a valid video, so the error can't come from a bad reply,
        // and the empty request list shows that none was made.
        using var server = new LoopbackServer(new ServedReply(200) { Bytes = TestMedia.Video });
        player.Url = $"{server.Url}/clip.mp4";

        player.Prepare();
        Host.WaitFor(() => error is not null);

        Assert.Empty(server.Requests);
    }

    private void Open(string name, byte[] content)
    {
        File.WriteAllBytes(player.Url = folder[name], content);
        player.Prepare();
        Host.WaitFor(() => player.IsPrepared || error is not null);
    }
}
