namespace Ductlander.Game;

/// <summary>The game's tunable values. The remote manifest overwrites them by member name.</summary>
public sealed class AbTestData : IAbTestData
{
    public int minLevelForRateUsShowing = 2;
    public int levelRewardSoftCurrency = 45;
    public bool isNeedShow9ChestInterstitialBefore;
    public bool isNeedShow9ChestInterstitialAfter;
    public bool isNeedShow9ChestInterstitialNoThanks = true;
    public bool isNeedShowInterstitialChestOpen = true;
    public bool isNeedShowGalleryTabSwitchInterstitials = true;
    public bool isNeedShowRouletteInterstitialBefore;
    public bool isNeedShowRouletteInterstitialAfter;
    public int[] bestPrizeOpenIndices = [3, 5, 6, 7, 4, 6, 4, 7, 6];
    public float rouletteRefreshSeconds = 43200;
    public int rouletteUnlockLevel = 4;
    public int[] rouletteTicketRewards = [10, 20, 30, 40, 50, 60, 70, 100];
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
