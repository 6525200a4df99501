using Newtonsoft.Json;

namespace Ductlander.Ads.CrossPromo;

/// <summary>
/// A cached file, which is deleted when its last holder lets go. The cache itself is the first holder.
/// </summary>
public interface IContentFileDescriptor
{
    /// <summary>None once the file is deleted.</summary>
    string? Path { get; }

    string? ETag { get; }

    void RetainReference();

    void ReleaseReference();
}

/// <inheritdoc cref="IContentFileDescriptor"/>
public sealed class ContentFileDescriptor(string? path, string? eTag) : IContentFileDescriptor
{
    public string? Path { get; private set; } = path;

    public string? ETag => eTag;

    [JsonIgnore]
    public int ReferenceCount { get; private set; } = 1;

    public void RetainReference() => ReferenceCount++;

    public void ReleaseReference()
    {
        if (--ReferenceCount > 0)
            return;

        ContentProvider.DeleteFile(Path);
        Path = null;
    }
}
