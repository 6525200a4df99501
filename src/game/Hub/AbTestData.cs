namespace Ductlander.Game;

/// <summary>
/// The game's tunable values. The remote manifest overwrites them by member name, within the ranges given here.
/// </summary>
public sealed class AbTestData : IAbTestData
{
    private const double MostLevels = 1_000_000;
    private const double MostTickets = 100_000;
    private const double AYear = 365 * 24 * 60 * 60;
    private const double LastChest = 8; // of the nine

    [Bounded(0, MostLevels)]
    public int minLevelForRateUsShowing = 2;

    [Bounded(0, MostTickets)]
    public int levelRewardSoftCurrency = 45;

    public bool isNeedShow9ChestInterstitialBefore;
    public bool isNeedShow9ChestInterstitialAfter;
    public bool isNeedShow9ChestInterstitialNoThanks = true;
    public bool isNeedShowInterstitialChestOpen = true;
    public bool isNeedShowGalleryTabSwitchInterstitials = true;
    public bool isNeedShowRouletteInterstitialBefore;
    public bool isNeedShowRouletteInterstitialAfter;

    [Bounded(0, LastChest, FewestEntries = 1)]
    public int[] bestPrizeOpenIndices = [3, 5, 6, 7, 4, 6, 4, 7, 6];

    // A new pack each minute at most: any sooner, and the wheel would change under the player's eyes.
    [Bounded(60, AYear)]
    public float rouletteRefreshSeconds = 43200;

    [Bounded(1, MostLevels)]
    public int rouletteUnlockLevel = 4;

    [Bounded(0, MostTickets, FewestEntries = RouletteData.SegmentCount, MostEntries = RouletteData.SegmentCount)]
    public int[] rouletteTicketRewards = [10, 20, 30, 40, 50, 60, 70, 100];

    [Bounded(0, 100)]
    public float rouletteNoSkinTicketsMultiplier = 1;

    public string levels = "a1, a2, a3, a4, a5, a6, a7, a8, a10, a11";
    public bool isPrincessDeathless;
    public bool isHeroDeathless;
    public bool isGasDisappearingOnSourceDisconnect;

    /// <summary>The record in force, once the A/B-test service has started.</summary>
    public static AbTestData Current => Services.AbTestService!.GetAbTestData();
}

/// <summary>The game's own records in the A/B-test service.</summary>
public static class AbTestServiceExtension
{
    public static AbTestData GetAbTestData(this IAbTestService service) =>
        service.GetTestData<AbTestData>() ?? throw new InvalidOperationException("The game's A/B record is missing.");

    public static IAbTestRewardSettingsData? GetRewardedVideoSettingsData(this IAbTestService service) =>
        service.GetTestData<IAbTestRewardSettingsData>();
}
