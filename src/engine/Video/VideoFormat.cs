namespace Rendo;

/// <summary>The size and length of a video as it is played.</summary>
internal sealed record VideoFormat(int Width, int Height, int FrameCount, double FramesPerSecond)
{
    /// <summary>Reads ffmpeg's listing of a video's packets, for which nothing has to be decoded.</summary>
    public static async Task<VideoFormat> ProbeAsync(string file, CancellationToken cancellation)
    {
        var listing = "";
        await Ffmpeg.RunAsync(file, ["-c", "copy", "-f", "framecrc"], ReadListing, cancellation);
        return Parse(listing.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

        async Task ReadListing(Stream output) => listing = await new StreamReader(output).ReadToEndAsync(cancellation);
    }

    // Headers such as "#tb 0: 1/15360" and "#dimensions 0: 540x960", then "stream, dts, pts, duration, …" for each
    // frame.
    private static VideoFormat Parse(string[] lines)
    {
        var (size, tick) = (Pair("#dimensions", 'x'), Pair("#tb", '/'));
        var durations = lines.Where(line => line[0] != '#').Select(line => long.Parse(line.Split(',')[3])).ToList();
        var seconds = durations.Sum() * (double)tick.X / tick.Y;
        if (seconds is not > 0 || size is not { X: > 0, Y: > 0 })
            throw new IOException("The video is empty.");

        // More pixels than the screen has would only cost time.
        var shown = Vector2.Max(Vector2.One, size * MathF.Min(1, Screen.Height / MathF.Max(size.X, size.Y)));
        return new VideoFormat((int)shown.X, (int)shown.Y, durations.Count, durations.Count / seconds);

        Vector2 Pair(string header, char separator) =>
            Array.Find(lines, line => line.StartsWith(header))?.Split(' ')[^1].Split(separator) is [var x, var y]
                ? new Vector2(float.Parse(x), float.Parse(y))
                : Vector2.Zero;
    }
}
