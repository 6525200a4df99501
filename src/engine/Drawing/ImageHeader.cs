using System.Buffers.Binary;

namespace Rendo;

/// <summary>What the first bytes of a PNG or JPEG file tell of its picture.</summary>
public readonly record struct ImageHeader(string Extension, int Width, int Height)
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G'];
    private static ReadOnlySpan<byte> JpegSignature => [0xff, 0xd8];

    /// <summary>Null for anything else.</summary>
    public static ImageHeader? Read(ReadOnlySpan<byte> file)
    {
        var header =
            file.StartsWith(PngSignature) ? ReadPng(file)
            : file.StartsWith(JpegSignature) ? ReadJpeg(file[JpegSignature.Length..])
            : null;
        return header is { Width: > 0, Height: > 0 } ? header : null;
    }

    private static ImageHeader? ReadPng(ReadOnlySpan<byte> file) =>
        file.Length < 24
            ? null
            : new(
                ".png",
                BinaryPrimitives.ReadInt32BigEndian(file[16..]),
                BinaryPrimitives.ReadInt32BigEndian(file[20..])
            );

    private static ImageHeader? ReadJpeg(ReadOnlySpan<byte> segments)
    {
        // Each segment is a marker and its length. The one that starts the frame holds the size.
        while (segments.Length >= 9 && segments[0] == 0xff)
        {
            if (segments[1] is >= 0xc0 and <= 0xc2)
                return new(".jpg", Word(segments[7..]), Word(segments[5..]));
            segments = segments[Math.Min(segments.Length, 2 + Word(segments[2..]))..];
        }

        return null;
    }

    private static int Word(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadUInt16BigEndian(bytes);
}
