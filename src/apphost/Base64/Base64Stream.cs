namespace Ductlander.Hosting;

/// <summary>Whether a <see cref="Base64Stream"/> is written or read.</summary>
public enum Base64StreamMode
{
    Encode = 0,
    Decode = 1,
}

/// <summary>Plain bytes over a stream of Base64, which stays open when this is disposed.</summary>
public sealed class Base64Stream : Stream
{
    private readonly Stream baseStream;
    private readonly Base64Reader? reader;
    private readonly Base64Writer? writer;

    public Base64Stream(Stream baseStream, Base64StreamMode mode)
    {
        this.baseStream = baseStream;
        if (mode == Base64StreamMode.Encode)
            writer = new Base64Writer(baseStream);
        else if (mode == Base64StreamMode.Decode)
            reader = new Base64Reader(baseStream);
        else
            throw new NotImplementedException();
    }

    public override bool CanRead => reader is not null && baseStream.CanRead;

    public override bool CanWrite => writer is not null && baseStream.CanWrite;

    public override bool CanSeek => false;

    public override long Length => throw NotSupported();

    public override long Position
    {
        get => throw NotSupported();
        set => throw NotSupported();
    }

    private Base64Reader Reader => reader ?? throw NotSupported();

    private Base64Writer Writer => writer ?? throw NotSupported();

    public override int ReadByte() => Reader.ReadByte();

    public override int Read(byte[] buffer, int offset, int count) => Reader.Read(buffer, offset, count);

    public override void WriteByte(byte value) => Writer.Write(value);

    public override void Write(byte[] buffer, int offset, int count) => Writer.Write(buffer, offset, count);

    /// <inheritdoc cref="Base64Writer.Flush"/>
    public override void Flush()
    {
        writer?.Flush();
        baseStream.Flush();
    }

    public override long Seek(long offset, SeekOrigin origin) => throw NotSupported();

    public override void SetLength(long value) => throw NotSupported();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            reader?.Dispose();
            writer?.Dispose();
        }

        base.Dispose(disposing);
    }

    private static NotSupportedException NotSupported() => new(nameof(Base64Stream));
}
