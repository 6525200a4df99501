namespace Ductlander.Ads.CrossPromo;

/// <summary>A promotion whose files are on disk. It holds them there until it is disposed.</summary>
public abstract class AdContent<TData> : IDisposable
{
    private ContentFileDescriptor?[] heldFiles;
    private Action<AdImpressionResult>? impressionCallbacks;

    protected AdContent(TData adData, params ContentFileDescriptor?[] files)
    {
        (AdData, heldFiles) = (adData, files);
        foreach (var file in files)
            file?.RetainReference();
    }

    public TData AdData { get; }

    /// <summary>Where it is shown, once it is.</summary>
    public string Placement { get; set; } = "";

    /// <summary>Whether none of its downloads gave a file.</summary>
    public bool IsEmpty => heldFiles.All(file => file is null);

    public void AddImpressionCallback(Action<AdImpressionResult>? callback) => impressionCallbacks += callback;

    /// <summary>Ends the showing, and tells everyone who waits for that.</summary>
    public void SetImpressionResult(AdImpressionResult result) => impressionCallbacks?.Invoke(result);

    public void Dispose()
    {
        foreach (var file in heldFiles)
            file?.ReleaseReference();
        heldFiles = [];
    }
}

/// <summary>A full-screen promotion, with whichever of its three creatives it has.</summary>
public sealed class InterstitialAdContent(
    InterstitialAdData adData,
    ContentFileDescriptor? videoFile,
    ContentFileDescriptor? playableAdFile,
    ContentFileDescriptor? imageFile
) : AdContent<InterstitialAdData>(adData, videoFile, playableAdFile, imageFile)
{
    public ContentFileDescriptor? VideoFile { get; } = videoFile;
    public ContentFileDescriptor? PlayableAdFile { get; } = playableAdFile;
    public ContentFileDescriptor? ImageFile { get; } = imageFile;
}

/// <summary>A promotion for the small window.</summary>
public sealed class InGameVideoAdContent(InGameVideoAdData adData, ContentFileDescriptor? videoFile)
    : AdContent<InGameVideoAdData>(adData, videoFile)
{
    public ContentFileDescriptor? VideoFile { get; } = videoFile;
}
