using System.ComponentModel;
using System.Diagnostics;

namespace Rendo;

/// <summary>Runs the ffmpeg on the PATH over one local media file.</summary>
internal static class Ffmpeg
{
    // A playlist can pose as a video, and would have ffmpeg open other files or the network.
    private const string AllowedFormats = "mov,matroska,avi";

    /// <summary>Has <paramref name="read"/> take what ffmpeg writes of the file's first video stream.</summary>
    /// <exception cref="IOException">
    /// There is no ffmpeg, no such file, or nothing in it that ffmpeg can read.
    /// </exception>
    public static async Task RunAsync(
        string file,
        string[] outputOptions,
        Func<Stream, Task> read,
        CancellationToken cancellation
    )
    {
        if (!Path.IsPathFullyQualified(file) || !File.Exists(file))
            throw new IOException($"'{file}' is not a local file.");

        using var process = Start([
            .. "-nostdin -loglevel error -noautorotate -protocol_whitelist file -format_whitelist".Split(' '),
            AllowedFormats,
            "-i",
            $"file:{file}",
            "-map",
            "0:v:0",
            .. outputOptions,
            "pipe:1",
        ]);

        // Killed by the canceller itself, so that no child outlives the application.
        using var killOnCancel = cancellation.Register(process.Kill);
        var complaints = process.StandardError.ReadToEndAsync(CancellationToken.None);
        try
        {
            await read(process.StandardOutput.BaseStream);
            await process.WaitForExitAsync(cancellation);
        }
        finally
        {
            process.Kill();
        }

        if (process.ExitCode != 0)
            throw new IOException($"The video cannot be decoded: {(await complaints).Trim()}");
    }

    private static Process Start(string[] arguments)
    {
        try
        {
            return Process.Start(
                new ProcessStartInfo("ffmpeg", arguments)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                    CreateNoWindow = true,
                }
            )!;
        }
        catch (Win32Exception exception)
        {
            throw new IOException("Videos need ffmpeg, which is not on the PATH.", exception);
        }
    }
}
