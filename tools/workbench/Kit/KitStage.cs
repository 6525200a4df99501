/*
 * Starts the game's services over test ads and then hands control to a callback that shows one
 * screen. Register puts the kit's screen builders in a resource table, and Load points the
 * interface's lookups at the same paths, so that table must be mounted before a screen is asked
 * for. One field links the rounds: Finish sets it once the screen is hidden, ShowOutcome then
 * draws it with a button, and Open clears it and calls the callback again.
 */
using Ductlander.Ads;
using Ductlander.Content;
using Ductlander.Framework;
using Ductlander.UiKit;

namespace Ductlander.Workbench;

/// <summary>
/// The game's interface and sounds over test ads, with the UI kit's own screens in place of the game's.
/// </summary>
internal sealed class KitStage
{
    private const float AdSeconds = 2;

    private readonly Action<KitStage> open;
    /// <summary>
    /// Null while a screen is up, which keeps ShowOutcome from drawing; any other value, even an
    /// empty text, brings up the button.
    /// </summary>
    private string? outcome;

    private KitStage(Action<KitStage> open) => this.open = open;

    public static IStatisticsManager Statistics => Services.GetRequiredService<IStatisticsManager>();

    public static void Register(ResourceTable table)
    {
        table.Add(PathOf(UiScreenType.ResultUnlock), ResultUnlockTemplet.Build);
        table.Add(PathOf(UiScreenType.SingleChest), SingleChestTemplet.Build);
        table.Add(PathOf(UiScreenType.ChestRoom), ChestRoomTemplet.Build);
        table.Add(PathOf(UiPopupType.Gallery), KitGalleryTemplet.Build);
    }

    /// <param name="open">Shows a screen, as soon as the services have started and whenever "Again" is pressed.</param>
    public static void Load(Action<KitStage> open)
    {
        ResourceTable gameScreens = [];
        ScreenTemplets.Register(gameScreens);
        Resources.Mount(gameScreens);

        var ui = UiTemplets.Root();
        ui.UiCamera.ClearColor = Theme.Curtain;
        ui.PopupManager.ItemsTemplets[UiPopupType.Gallery] = PathOf(UiPopupType.Gallery);
        foreach (var key in (string[])[UiScreenType.ResultUnlock, UiScreenType.SingleChest, UiScreenType.ChestRoom])
            ui.ScreenManager.ItemsTemplets[key] = PathOf(key);

        var stage = new KitStage(open);
        // Attached before the services start, but it draws nothing until Finish has set a text.
        Gui.Pass += stage.ShowOutcome;
        TestAdsScene.UseTestAds([AdModule.RewardedVideo, AdModule.Interstitial], AdSeconds, new VideosEverywhere());
        // Open is passed as the completion callback, so the first screen waits for the services
        // that it may use.
        InitializationQueue
            .Instance.AddService<Scheduler>()
            .AddService<StatisticsManager>()
            .AddService<AdvertisingManager>()
            .AddService<SoundManager>(SoundTemplets.Manager().Node)
            .AddService<UiAdsController>()
            .AddService<UiManager>(ui.Node)
            .SetOnComplete(stage.Open)
            .Apply();
    }

    /// <summary>Hides the screen if it is still there, says how it ended, and offers it again.</summary>
    public void Finish(string text) =>
        UiManager.Instance.ScreenManager.HideCurrent(hiddenCallback: () => outcome = text);

    /// <summary>
    /// Register and Load both build their paths here, so a key always leads to the entry registered
    /// for it.
    /// </summary>
    private static string PathOf(string key) => $"Templets/Workbench/{key}";

    private void Open()
    {
        // Cleared before the callback runs, so the label and button are not drawn over the new
        // screen.
        outcome = null;
        open(this);
    }

    private void ShowOutcome()
    {
        if (outcome is null)
            return;

        Gui.Label(new Rect(140, 1000, 800, 140), outcome);
        if (Gui.Button(new Rect(140, 820, 800, 140), "Again"))
            Open();
    }

    private sealed class VideosEverywhere : IAbTestRewardSettingsData
    {
        private static readonly string[] Placements = ["ResultCoinsReward", "ResultStarsReward", "SingleChestReward"];

        public List<RvPlacementAbTestData> GetRewardsSettings()
        {
            var always = new AbTestRvSettings
            {
                RewardedMain = [],
                RewardedLoop = [RewardedVideoShowingAdsState.Rewarded],
            };
            return [.. Placements.Select(placement => new RvPlacementAbTestData(placement, always))];
        }
    }
}
