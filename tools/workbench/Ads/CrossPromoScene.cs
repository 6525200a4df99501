/*
 * Builds the promo window templet, lets the initialization queue start the statistics and sound
 * services, and then has Connect point the cross-promotion service at the local sample server.
 * Only after that does ShowButtons join Gui.Pass, so the buttons never reach a service that has
 * not been initialized. The closing handler and the buttons share lastResult, and window is the
 * instance that the second button turns on and off.
 */
using Ductlander.Ads;
using Ductlander.Ads.CrossPromo;
using Ductlander.Content;
using Ductlander.Framework;
using Ductlander.Platform;
using Ductlander.UiKit;

namespace Ductlander.Workbench;

/// <summary>
/// The cross-promotion client against a server on this machine, with a button for each of its two views.
/// </summary>
internal sealed class CrossPromoScene : Scenelet
{
    private static readonly RunLocal<SamplePromotionServer> Server = new(() => new SamplePromotionServer());

    private Scenode window = null!;
    private string lastResult = "";

    private static CrossPromoService Service => CrossPromoService.Instance;

    public static void Load() => Scenode.Create("CrossPromo").Add<CrossPromoScene>();

    protected override void OnCreate()
    {
        var menu = UiNodes.NewOverlay("Menu", 0).Hidden();
        menu.AddPromoWindow(Placement.MainMenu, Theme.Bottom(0, 560, 0, 0));
        window = Scenode.Instantiate(menu);

        InitializationQueue
            .Instance.AddService<StatisticsManager>()
            .AddService<SoundManager>(SoundTemplets.Manager().Node)
            .SetOnComplete(Connect)
            .Apply();
    }

    /// <summary>
    /// Each step moves a row by 180, which leaves 40 between rows of height 140: rows 0, 1 and 2
    /// start at 1500, 1320 and 1140.
    /// </summary>
    private static Rect Row(int index) => new(140, 1500 - 180 * index, 800, 140);

    private void Connect()
    {
        // Mounted before CrossPromoSettings.Instance is read below. The entries are factories
        // under the type names, so the server's address is asked for only when the first one runs.
        Resources.Mount(
            new ResourceTable
            {
                {
                    nameof(InternalSettings),
                    () =>
                        new InternalSettings { Endpoint = Server.Value.Endpoint }
                },
                {
                    nameof(CrossPromoSettings),
                    () =>
                        new CrossPromoSettings
                        {
                            IsDebug = true,
                            AndroidSettings = new() { AppId = "sample", SecretKey = "sample" },
                        }
                },
            }
        );
        VkAppsFlyerManager.SetUserConsent(true);
        Service.Initialize(
            CrossPromoSettings.Instance,
            new AdsNecessaryInfoServiceImplementation(),
            new CrossPromoAbTestData(),
            new AppsFlyerCrossPromoTracker()
        );
        // Each closing overwrites the text, so the label tells of the latest ad only.
        Service.AdClosed += (_, result) => lastResult = $"Watched: {result.IsWatched}, clicked: {result.IsClicked}";

        // A desktop has no campaign, and no conversion data that the service could wait for.
        Service.Connect();
        Gui.Pass += ShowButtons;
    }

    private void ShowButtons()
    {
        // Nothing is drawn under a showing interstitial. A null source fails the pattern as well,
        // so the buttons stay.
        if (Service.GetAdSource(AdType.Interstitial) is { IsShowing: true })
            return;

        if (Gui.Button(Row(0), Service.IsAdAvailable(AdType.Interstitial) ? "Interstitial" : "Loading..."))
            Service.ShowAd(AdType.Interstitial);
        if (Gui.Button(Row(1), "Video window"))
            window.Active = !window.Active;
        Gui.Label(Row(2), lastResult);
    }
}
