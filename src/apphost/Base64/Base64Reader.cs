namespace Ductlander.Hosting;

/// <summary>
/// Reads bytes from a stream of Base64 in groups of four. White space and other alphabets are errors.
/// </summary>
public sealed class Base64Reader(Stream input, bool autoDisposeBaseStream = false) : IDisposable
{
    private int buffer;
    private int bufferLength;
    private bool isDisposed;

    public Stream BaseStream => input;

    public bool AutoDisposeBaseStream => autoDisposeBaseStream;

    /// <summary>The next byte, or -1 at the end.</summary>
    public int ReadByte()
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        if (bufferLength < 8 && !ReadQuartet())
            return -1;

        bufferLength -= 8;
        return (buffer >> bufferLength) & 0xff;
    }

    /// <summary>
    /// Gives the number of bytes read, which falls short of <paramref name="count"/> only at the end.
    /// </summary>
    public int Read(byte[] bytes, int offset, int count)
    {
        var target = bytes.AsSpan(offset, count);
        var stored = 0;
        while (stored < count && ReadByte() is var value and >= 0)
            target[stored++] = (byte)value;
        return stored;
    }

    public void Dispose()
    {
        isDisposed = true;
        if (autoDisposeBaseStream)
            input.Dispose();
    }

    private static FormatException Malformed() => new("Non-valid character in base64");

    private bool ReadQuartet()
    {
        // What a padded group left over is filling, not the start of the next byte.
        (buffer, bufferLength) = (0, 0);
        for (var i = 0; i < 4; i++)
        {
            var character = input.ReadByte();
            if (character < 0)
                return i == 0 ? false : throw new EndOfStreamException("Unexpected end of stream.");
            if (character == Base64CharSet.PadCharacter)
                continue;

            var value = Base64CharSet.DecodeLookup[character];
            if (value >= Base64CharSet.MaxSize)
                throw Malformed();
            buffer = (buffer << 6) | value;
            bufferLength += 6;
        }

        return bufferLength >= 8 ? true : throw Malformed();
    }
}
