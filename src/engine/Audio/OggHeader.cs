using System.Buffers.Binary;

namespace Rendo;

/// <summary>Reads the length of an Ogg Vorbis sound from its pages, without decoding it.</summary>
internal static class OggHeader
{
    private const int PositionOffset = 6;
    private const int SegmentCountOffset = 26;
    private const int PageHeaderLength = 27;
    private const int SampleRateOffset = 12;

    /// <summary>The seconds up to the last whole page; null when the bytes hold no such sound.</summary>
    public static float? ReadDuration(ReadOnlySpan<byte> file)
    {
        if (!TryTakePage(ref file, out _, out var first) || !first.StartsWith("\u0001vorbis"u8))
            return null;
        if (first.Length < SampleRateOffset + sizeof(int))
            return null;

        // Each page says how many samples there are up to its end, or -1 when it completes none.
        var (sampleRate, samples) = (BinaryPrimitives.ReadInt32LittleEndian(first[SampleRateOffset..]), 0L);
        while (TryTakePage(ref file, out var position, out _))
            samples = Math.Max(samples, position);
        return sampleRate > 0 && samples > 0 ? (float)samples / sampleRate : null;
    }

    private static bool TryTakePage(scoped ref ReadOnlySpan<byte> rest, out long position, out ReadOnlySpan<byte> body)
    {
        position = 0;
        body = [];
        if (rest.Length < PageHeaderLength || !rest.StartsWith("OggS"u8))
            return false;

        var start = PageHeaderLength + rest[SegmentCountOffset];
        if (rest.Length < start)
            return false;

        var end = start;
        foreach (var segmentLength in rest[PageHeaderLength..start])
            end += segmentLength;
        if (rest.Length < end)
            return false;

        position = BinaryPrimitives.ReadInt64LittleEndian(rest[PositionOffset..]);
        body = rest[start..end];
        rest = rest[end..];
        return true;
    }
}
