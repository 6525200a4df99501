/*
 * Holds the keys that tie an interstitial's registration to its offer, and the lock used around
 * rating. Starter registers placements under these names with their conditions, and presenters
 * offer by name, so both sides must use the same constant.
 */
namespace Ductlander.Meta;

/// <summary>The game's own moments for an interstitial.</summary>
public static class InterstitialPlacements
{
    public const string BeforeNineChestsScreen = "Before9ChestInterstitial";
    public const string AfterNineChestsScreen = "After9ChestInterstitial";
    public const string NoThanksClickNineChestsScreen = "NoThanksClick9ChestInterstitial";
    public const string GalleryTabSwitched = "GalleryTabSwitched";
    public const string ChestSkinReceivedClick = "ChestSkinReceivedClick";
    public const string BeforeRouletteScreen = "BeforeRouletteScreen";
    public const string AfterRouletteScreen = "AfterRouletteScreen";
    public const string BeforePowerMeterScreen = "BeforePowerMeterScreen";
    public const string AfterPowerMeterScreen = "AfterPowerMeterScreen";
}

/// <summary>The game's reasons for holding interstitials back.</summary>
public static class AdvertisingLockReasons
{
    public const string InterstitialLockRateUs = "InterstitialLockRateUs";

    /// <summary>
    /// Locking and unlocking pass the same reason, so that the unlock names the lock set here. The
    /// advertising manager must exist before this is called.
    /// </summary>
    public static void SetLockedForRateUs(bool isLocked)
    {
        if (isLocked)
            Services.AdvertisingManager!.LockAd(AdModule.Interstitial, InterstitialLockRateUs);
        else
            Services.AdvertisingManager!.UnlockAd(AdModule.Interstitial, InterstitialLockRateUs);
    }
}
