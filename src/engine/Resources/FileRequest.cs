using System.Text;

namespace Rendo;

/// <summary>
/// One read of a file that came with the application, by its path or its "file://" or "jar:file://" address.
/// </summary>
public sealed class FileRequest : IDisposable
{
    private static readonly string[] Schemes = ["jar:", "file://"];

    private FileRequest(string address) => Address = address;

    public string Address { get; }

    /// <summary>Why the file could not be read, if it could not.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static FileRequest Read(string address)
    {
        var path = Schemes.Aggregate(
            address,
            (rest, scheme) => rest.StartsWith(scheme, StringComparison.Ordinal) ? rest[scheme.Length..] : rest
        );
        try
        {
            return new FileRequest(address) { Bytes = File.ReadAllBytes(path) };
        }
        catch (Exception exception) when (exception is ArgumentException || AtomicFile.IsDiskError(exception))
        {
            return new FileRequest(address) { Error = exception.Message };
        }
    }

    /// <summary>Reads on a worker thread.</summary>
    public static Task<FileRequest> ReadAsync(string address) => Task.Run(() => Read(address));

    public void Dispose() => Bytes = [];
}
