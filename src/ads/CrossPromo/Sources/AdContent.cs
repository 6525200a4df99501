/*
 * Ties a promotion to the cached files it needs while it waits and while it is on screen. It takes
 * a reference on its files when it is made and gives them back in Dispose, so whoever holds the
 * content must dispose it. SetImpressionResult runs the callbacks in the order they were added.
 */
namespace Ductlander.Ads.CrossPromo;

/// <inheritdoc cref="IAdContent{TData}"/>
public abstract class AdContent<TData> : IAdContent<TData>
{
    /// <summary>
    /// A null entry stands for a creative that has no file.
    /// </summary>
    private IContentFileDescriptor?[] heldFiles;
    private Action<AdImpressionResult>? impressionCallbacks;

    protected AdContent(TData adData, params IContentFileDescriptor?[] files)
    {
        (AdData, heldFiles) = (adData, files);
        foreach (var file in files)
            file?.RetainReference();
    }

    public TData AdData { get; }

    public string Placement { get; set; } = "";

    /// <summary>
    /// Also true after Dispose, since All holds for an empty array.
    /// </summary>
    public bool IsEmpty => heldFiles.All(file => file is null);

    public void AddImpressionCallback(Action<AdImpressionResult>? callback) => impressionCallbacks += callback;

    public void SetImpressionResult(AdImpressionResult result) => impressionCallbacks?.Invoke(result);

    public void Dispose()
    {
        foreach (var file in heldFiles)
            file?.ReleaseReference();
        // Emptied so that a second Dispose does not release the same references again.
        heldFiles = [];
    }
}

/// <summary>A full-screen promotion, with whichever of its three creatives it has.</summary>
public sealed class InterstitialAdContent(
    IInterstitialAdData adData,
    IContentFileDescriptor? videoFile,
    IContentFileDescriptor? playableAdFile,
    IContentFileDescriptor? imageFile
) : AdContent<IInterstitialAdData>(adData, videoFile, playableAdFile, imageFile)
{
    public IContentFileDescriptor? VideoFile { get; } = videoFile;
    public IContentFileDescriptor? PlayableAdFile { get; } = playableAdFile;
    public IContentFileDescriptor? ImageFile { get; } = imageFile;
}

/// <summary>A promotion for the small window.</summary>
public sealed class InGameVideoAdContent(IInGameVideoAdData adData, IContentFileDescriptor? videoFile)
    : AdContent<IInGameVideoAdData>(adData, videoFile)
{
    public IContentFileDescriptor? VideoFile { get; } = videoFile;
}
