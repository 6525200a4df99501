/*
 * Registers settings that hold only the editor's ad service, then queues the services that the ad
 * manager works with, and draws the buttons once the queue is complete. Every button passes
 * ShowAnswer as its callback, which stores the result for the label of a later pass. UseTestAds is
 * public and static, so another scene can have the same setup with its own modules, duration and
 * further test data.
 */
using Ductlander.Ads;
using Ductlander.Framework;
using Ductlander.Platform;

namespace Ductlander.Workbench;

/// <summary>The ad manager over the test ad service alone, with a button for each kind of ad.</summary>
internal sealed class TestAdsScene : Scenelet
{
    /// <summary>
    /// The order here is the order of the buttons. The row after the last module hides the banner
    /// and the one after that holds the answer, so a new module moves both along.
    /// </summary>
    private static readonly AdModule[] Modules = [AdModule.RewardedVideo, AdModule.Interstitial, AdModule.Banner];

    private string lastAnswer = "";

    public static void Load() => Scenode.Create("TestAds").Add<TestAdsScene>();

    /// <summary>
    /// Sets the ad manager up to show test ads, which last so many seconds, as often as it is asked to.
    /// </summary>
    public static void UseTestAds(AdModule[] modules, float seconds, params IAdvertisingAbTestData[] otherData)
    {
        var settings = new AdvertisingEditorSettings(modules, videoSettings: new(seconds, 2));
        PlatformBridges.Register();
        Services.CreateServiceSingleton<IAdvertisingManagerSettings>(
            new AdvertisingManagerSettings
            {
                AdvertisingInfo = new AdsNecessaryInfoServiceImplementation(),
                AdServices =
                [
                    new EditorAdvertisingServiceImplementor(settings) { IsSupportedByCurrentPlatform = true },
                ],
                AbTestData =
                [
                    new DefaultAdvertisingTestData
                    {
                        // With no minimum level and no delay, an interstitial is not held back by
                        // progress or by the one before it.
                        MinLevelForInterstitialShowing = 0,
                        DelayBetweenInterstitials = 0,
                    },
                    .. otherData,
                ],
            }
        );
    }

    protected override void OnCreate()
    {
        // The settings have to be registered before the queue adds the AdvertisingManager that
        // they are meant for.
        UseTestAds(Modules, seconds: 5);
        InitializationQueue
            .Instance.AddService<Scheduler>()
            .AddService<StatisticsManager>()
            .AddService<AdvertisingManager>()
            .SetOnComplete(() => Gui.Pass += ShowButtons)
            .Apply();
    }

    /// <summary>
    /// Rows are 180 apart and 140 high. Three modules take 1400, 1220 and 1040, the hide button 860
    /// and the label 680.
    /// </summary>
    private static Rect Row(int index) => new(140, 1400 - 180 * index, 800, 140);

    private void ShowButtons()
    {
        // The pattern fails for a missing manager as well as during a full-screen ad, and nothing
        // is drawn in either case.
        if (Services.AdvertisingManager is not { IsFullScreenAdShowing: false } manager)
            return;

        for (var i = 0; i < Modules.Length; i++)
        {
            if (Gui.Button(Row(i), Modules[i].ToString()))
                manager.TryShowAdByModule(Modules[i], AdPlacementType.DefaultPlacement, ShowAnswer);
        }

        if (Gui.Button(Row(Modules.Length), "Hide the banner"))
            manager.TryHideAdByModule(AdModule.Banner, ShowAnswer);
        Gui.Label(Row(Modules.Length + 1), lastAnswer);
    }

    private void ShowAnswer(AdActionResultType result) => lastAnswer = $"Answer: {result}";
}
