/*
 * Loads the full-screen promotions for the shape of the screen and shows them in a new copy of the
 * interstitial view. The base class runs the cycle and calls LoadAdContentAsync to fill its place,
 * and ShowAdContent once a content has been checked out.
 */
namespace Ductlander.Ads.CrossPromo;

/// <summary>Keeps a full-screen promotion ready, and puts it on screen.</summary>
public sealed class InterstitialAdSource(CrossPromoService service)
    : CommonAdSource<InterstitialAdContent, IInterstitialAdData>(service)
{
    private readonly InterstitialViewController viewTemplet = Resources.Require<InterstitialViewController>(
        Constants.InterstitialViewPath
    );

    public override AdType AdType => AdType.Interstitial;

    protected override IAdSourceConfiguration<IInterstitialAdData>? ConfigurationIn(
        IAdSourcesConfigurationContext context
    ) => context.Interstitial;

    protected override async Task<InterstitialAdContent> LoadAdContentAsync(
        IInterstitialAdData ad,
        Func<string, string, Task<IContentFileDescriptor?>> fetch
    )
    {
        // Decided once for the three files, at loading and not at showing. A screen of 1080 by
        // 1920 is portrait; a square one counts as landscape.
        var isPortrait = Screen.Size.Y > Screen.Size.X;
        // The files are fetched one after another. The content takes its references only when all
        // three calls are done, so if one throws there is nothing to release.
        return new InterstitialAdContent(
            ad,
            await fetch(isPortrait ? ad.VideoPortraitUrl : ad.VideoLandscapeUrl, Constants.VideoExtension),
            await fetch(isPortrait ? ad.PlayableAdPortraitUrl : ad.PlayableAdLandscapeUrl, Constants.PlayableExtension),
            await fetch(isPortrait ? ad.BannerPortraitUrl : ad.BannerLandscapeUrl, Constants.ImageExtension)
        );
    }

    protected override void ShowAdContent(InterstitialAdContent content)
    {
        CrossPromoDebug.Log(CrossPromoDebug.Tags.Interstitial, $"Show interstitial '{content.AdData.PromotionName}'");
        Scenode.Instantiate(viewTemplet).ShowAd(content);
        Service.ReloadWaterfall();
    }
}
