namespace Ductlander.Ads.CrossPromo;

/// <summary>Keeps a video ready for the in-game window, which comes to fetch it.</summary>
public sealed class InGameVideoAdSource(CrossPromoService service)
    : CommonAdSource<InGameVideoAdContent, IInGameVideoAdData>(service)
{
    public override AdType AdType => AdType.InGameVideo;

    internal InGameVideoAdContent? CheckoutAdContentToShowInternal(string placement) => Checkout(placement, null);

    protected override IAdSourceConfiguration<IInGameVideoAdData>? ConfigurationIn(
        IAdSourcesConfigurationContext context
    ) => context.InGameVideo;

    protected override async Task<InGameVideoAdContent> LoadAdContentAsync(
        IInGameVideoAdData ad,
        Func<string, string, Task<IContentFileDescriptor?>> fetch
    )
    {
        var url = string.IsNullOrEmpty(ad.VideoPortraitUrl) ? ad.VideoLandscapeUrl : ad.VideoPortraitUrl;
        return new InGameVideoAdContent(ad, await fetch(url, Constants.VideoExtension));
    }

    protected override void ShowAdContent(InGameVideoAdContent content)
    {
        // Given back first, or the source would count as busy for the rest of the run.
        content.SetImpressionResult(new AdImpressionResult(AdImpressionStatus.NotSupported, content.Placement));
        throw new InvalidOperationException("Cannot show ad of this type by direct invokation.");
    }
}
