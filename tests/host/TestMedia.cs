using System.Diagnostics;

namespace Ductlander.Testing;

/// <summary>Real media files, which ffmpeg makes when they are first asked for.</summary>
public static class TestMedia
{
    public const int VideoWidth = 108;
    public const int VideoHeight = 192;
    public const int VideoFrames = 20;
    public const float ToneSeconds = 1.5f;

    private static readonly Lazy<byte[]> MadeVideo = new(() =>
        Make("clip.mp4", $"color=red:s={VideoWidth}x{VideoHeight}:r=20:d=1,drawbox=c=blue:t=fill:enable='gte(t,0.5)'")
    );

    private static readonly Lazy<byte[]> MadePicture = new(() => Make("card.jpg", "color=green:s=90x160:r=1:d=1"));

    private static readonly Lazy<byte[]> MadeTone = new(() => Make("tone.ogg", $"sine=d={ToneSeconds}"));

    /// <summary>An MP4 of one second: red for the first half, and then blue.</summary>
    public static byte[] Video => MadeVideo.Value;

    /// <summary>A JPEG of 90 by 160 pixels.</summary>
    public static byte[] Picture => MadePicture.Value;

    /// <summary>A steady note, as Ogg Vorbis.</summary>
    public static byte[] Tone => MadeTone.Value;

    private static byte[] Make(string name, string filter)
    {
        using var folder = new TempFolder();
        using var ffmpeg = Process.Start(
            "ffmpeg",
            ["-nostdin", "-loglevel", "error", "-f", "lavfi", "-i", filter, folder[name]]
        );
        ffmpeg.WaitForExit();
        return File.ReadAllBytes(folder[name]);
    }
}
