namespace Ductlander.Hosting;

/// <summary>
/// Writes bytes to a stream as padded Base64 without line breaks. The text is complete once it is disposed.
/// </summary>
public sealed class Base64Writer(Stream output, bool autoDisposeBaseStream = false) : IDisposable
{
    private const int GroupSize = 3;

    private int buffer;
    private int bufferIndex;
    private bool isFlushed = true;
    private bool isDisposed;

    public Stream BaseStream => output;

    public bool AutoDisposeBaseStream => autoDisposeBaseStream;

    public void Write(byte value)
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        buffer |= value << (16 - 8 * bufferIndex);
        if (++bufferIndex == GroupSize)
        {
            WriteQuartet();
            (buffer, bufferIndex) = (0, 0);
        }

        isFlushed = bufferIndex == 0;
    }

    public void Write(byte[] bytes, int offset, int count)
    {
        foreach (var value in bytes.AsSpan(offset, count))
            Write(value);
    }

    /// <summary>
    /// Makes the text valid as it stands. An unfinished group is written padded and then stepped back over, for later
    /// bytes to complete: that takes a stream that can seek.
    /// </summary>
    public void Flush()
    {
        if (isFlushed)
            return;

        var start = output.Position;
        WriteQuartet();
        output.Position = start;
        isFlushed = true;
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = isFlushed = true;
        if (bufferIndex > 0)
            WriteQuartet();
        if (autoDisposeBaseStream)
            output.Dispose();
    }

    private void WriteQuartet()
    {
        Span<byte> quartet = stackalloc byte[4];
        quartet.Fill(Base64CharSet.PadCharacter);
        for (var i = 0; i <= bufferIndex; i++)
            quartet[i] = (byte)Base64CharSet.EncodeLookup[(buffer >> (18 - 6 * i)) & 0x3f];
        output.Write(quartet);
    }
}
