/*
 * Checks at which moments the game shows an interstitial and under which placement name. The
 * constructor switches on the placements and removes the delay between ads, the tests click
 * through screens, and Shown reads the placements back, in order, from the reported analytics
 * events.
 */
using Ductlander.Ads;
using Ductlander.Framework;
using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

public sealed class InterstitialMomentsTests : IDisposable
{
    /// <summary>
    /// The ad module is registered in beforeStart, so it is already in the list when the session
    /// starts.
    /// </summary>
    private readonly GameSession game = new(
        level: 6,
        beforeStart: () => VkMoPubSettings.ModuleInfos.Add(new(AdModule.Interstitial, "interstitial"))
    );

    public InterstitialMomentsTests()
    {
        // A delay of 0 lets ads follow one another at once; otherwise the closely spaced clicks
        // below could be held back by pacing.
        var pacing = Services.AbTestService!.GetTestData<DefaultAdvertisingTestData>()!;
        (pacing.DelayBetweenInterstitials, pacing.IsNeedShowInterstitialBeforeResult) = (0, false);
        pacing.IsNeedShowInterstitialAfterResult = true;
        pacing.IsNeedShowGalleryOpenInterstitials = true;
        pacing.IsNeedShowGalleryCloseInterstitials = true;
        AbTestData.Current.isNeedShowRouletteInterstitialBefore = true;
        AbTestData.Current.isNeedShowRouletteInterstitialAfter = true;
        game.Hub.GalleryService.ResetNewItems();
    }

    private string[] Shown => game.Reported("mopub_interstitial_show", "placement");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_gallery_and_the_roulette_each_ask_at_their_own_moments()
    {
        foreach (
            var button in (string[])["Main/Gallery", "HoseTab", "Gallery/Close", "Main/Roulette", "Roulette/Close"]
        )
            ClickThroughInterstitial(button);

        Assert.Equal(
            ["GalleryOpen", "GalleryTabSwitched", "GalleryClose", "BeforeRouletteScreen", "AfterRouletteScreen"],
            Shown
        );
    }

    [Fact]
    public void None_comes_over_the_rating_popup_but_one_follows_the_chest_and_the_next_result()
    {
        game.ReachChest();
        // The way to the chest passes a result, and after-result ads are on, yet nothing may have
        // been shown by this point.
        Assert.Empty(Shown);

        game.WatchVideo("SingleChest/Video");
        ClickThroughInterstitial("NewItemUnlock/Close");
        ClickThroughInterstitial("Gallery/Close");
        game.ReachWinScreen();
        ClickThroughInterstitial("ResultWin/NoThanks");

        Assert.Equal(["ChestSkinReceivedClick", "GalleryClose", "AfterResult"], Shown);
    }

    /// <summary>
    /// Presses a button that should bring up an ad, closes that ad and waits it out, so that the
    /// next click reaches the game again.
    /// </summary>
    private void ClickThroughInterstitial(string button)
    {
        game.Click(button);
        game.Click("CloseAd");
        game.WaitOutVideo();
    }
}
