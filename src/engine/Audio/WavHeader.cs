namespace Rendo;

/// <summary>Reads the length of a WAV sound from its chunks, without its samples.</summary>
internal static class WavHeader
{
    private const int ChunkHeaderLength = 8;
    private const int FormatLength = 16;

    /// <summary>In seconds; null when the bytes hold no such sound.</summary>
    public static float? ReadDuration(BinaryReader reader)
    {
        if (reader.ReadBytes(12) is not { Length: 12 } head || !head.StartsWith("RIFF"u8) || !head.EndsWith("WAVE"u8))
            return null;

        var (stream, bytesPerSecond) = (reader.BaseStream, 0u);
        while (stream.Length - stream.Position >= ChunkHeaderLength)
        {
            var id = reader.ReadBytes(4);
            var size = Math.Min(reader.ReadUInt32(), stream.Length - stream.Position);
            var next = stream.Position + size + size % 2;
            if (id.SequenceEqual("data"u8))
                return bytesPerSecond > 0 ? (float)size / bytesPerSecond : null;

            if (id.SequenceEqual("fmt "u8) && size >= FormatLength)
            {
                stream.Position += 8;
                bytesPerSecond = reader.ReadUInt32();
            }

            stream.Position = next;
        }

        return null;
    }
}
