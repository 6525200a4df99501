/*
 * Turns one video file into an endless run of raw RGBA frames, with a background task that runs
 * ffmpeg once per pass. A fixed set of buffers circles through two channels: the task fills one
 * from spare and queues it in decoded, and the consumer takes it with TryTake and returns it with
 * Recycle. With no spare left the task waits, which bounds the memory. A failure ends the task and
 * leaves its message in Error.
 */
using System.Diagnostics.CodeAnalysis;
using System.Threading.Channels;

namespace Rendo;

/// <summary>
/// Decodes a video in the background, over and over, staying a few frames ahead of whoever takes them.
/// </summary>
internal sealed class VideoDecoder : IDisposable
{
    private const int FramesAhead = 4;

    private readonly Channel<byte[]> decoded = Channel.CreateUnbounded<byte[]>();
    private readonly Channel<byte[]> spare = Channel.CreateUnbounded<byte[]>();
    private readonly CancellationTokenSource stop = new();

    public VideoDecoder(string file) => _ = Task.Run(() => DecodeAsync(file, stop.Token));

    public VideoFormat? Format { get; private set; }

    /// <summary>Why no more frames will come.</summary>
    public string? Error { get; private set; }

    /// <summary>
    /// Takes the next frame's RGBA pixels. An empty frame marks the end, after which the video starts again.
    /// </summary>
    public bool TryTake([NotNullWhen(true)] out byte[]? frame) => decoded.Reader.TryRead(out frame);

    /// <summary>
    /// Only a frame with pixels may come back here. The empty end marker would be "filled" by a
    /// read of zero bytes and come out again as a false end.
    /// </summary>
    public void Recycle(byte[] frame) => spare.Writer.TryWrite(frame);

    public void Dispose() => stop.Cancel();

    private async Task DecodeAsync(string file, CancellationToken cancellation)
    {
        try
        {
            var format = Format = await VideoFormat.ProbeAsync(file, cancellation);
            for (var i = 0; i < FramesAhead; i++)
                Recycle(new byte[format.Width * format.Height * 4]);

            string[] options =
            [
                "-s",
                $"{format.Width}x{format.Height}",
                "-fps_mode",
                "passthrough",
                "-pix_fmt",
                "rgba",
                "-f",
                "rawvideo",
            ];
            while (true)
            {
                await Ffmpeg.RunAsync(file, options, output => ReadFramesAsync(output, cancellation), cancellation);
                decoded.Writer.TryWrite([]);
            }
        }
        catch (Exception exception)
        {
            Error = exception.Message;
        }
    }

    private async Task ReadFramesAsync(Stream output, CancellationToken cancellation)
    {
        for (var count = 0; ; count++)
        {
            var frame = await spare.Reader.ReadAsync(cancellation);
            if (
                await output.ReadAtLeastAsync(frame, frame.Length, throwOnEndOfStream: false, cancellation)
                == frame.Length
            )
            {
                decoded.Writer.TryWrite(frame);
                continue;
            }

            // A short read means that the stream has ended. The buffer goes back so that the next
            // pass still has all of them. A pass without one whole frame throws, or the caller's
            // loop would restart ffmpeg forever.
            Recycle(frame);
            if (count == 0)
                throw new IOException("The video has no frame that can be decoded.");
            return;
        }
    }
}
