/*
 * Decides when ads may show, through named rules and placements that list the rules they need. The
 * base class calls both fill methods during Initialize, rules first, and the tests run later,
 * whenever availability is asked. They read state that the rest of the class keeps: the closing
 * time of the last full-screen ad, the count of interstitials and the inactivity timer.
 * Cross-promotion has its own placement, which IsCrossPromoDue consults.
 */
using Rule = Ductlander.Ads.AdAvailabilityParameterType;
using Spot = Ductlander.Framework.AdPlacementType;

namespace Ductlander.Ads;

// The built-in rules, and the placements that are made of them.
public sealed partial class AdvertisingManager
{
    private const int EveryInterstitial = -1;

    /// <summary>
    /// Asking has an effect: the placement's first rule refreshes the daily data. The answer is
    /// false while a full-screen ad is showing.
    /// </summary>
    private bool IsCrossPromoDue =>
        IsAdModuleByPlacementAvailable(AdModule.Interstitial, Spot.DefaultCrossPromoPlacement);

    /// <summary>
    /// AdsNecessaryInfoServiceImplementation gives -1 while there are no statistics, which fails
    /// both level rules for a minimum of 0 or more. They compare with &gt;, so a minimum of 5 opens
    /// at level 6.
    /// </summary>
    private int Level => NecessaryInfo.CurrentPlayerLevel;

    protected override void FillPreDefinedAvailabilityParameters()
    {
        base.FillPreDefinedAvailabilityParameters();
        // Lower priorities run first. The daily refresh takes int.MinValue so that the limit is
        // tested against a renewed count. The check for data comes next, ahead of the rules that
        // read CrossPromoData, whose getter throws on null.
        AddRules([
            new(AdModule.RewardedVideo, Rule.PersonalDataNotDeleted, HasPersonalData),
            new(AdModule.Banner, Rule.PersonalDataNotDeleted, HasPersonalData),
            new(AdModule.Banner, Rule.MinLevelForBannerShowing, _ => Level > InGameData.MinLevelForBannerShowing),
            InterstitialRule(Rule.UpdateCrossPromoDailyData, RenewCrossPromoDay, int.MinValue),
            InterstitialRule(Rule.CrossPromoAbTestDataExist, _ => crossPromoData is not null, int.MinValue + 1),
            InterstitialRule(Rule.CrossPromoPresentationOffset, IsCrossPromoTurn),
            InterstitialRule(Rule.CrossPromoDailyLimit, IsUnderCrossPromoLimit),
            InterstitialRule(Rule.PersonalDataNotDeleted, HasPersonalData),
            InterstitialRule(Rule.DelayBetweenInterstitials, HasRestedSinceLastAd),
            InterstitialRule(
                Rule.MinLevelForIntestitialShowing,
                _ => Level > InGameData.MinLevelForInterstitialShowing
            ),
            InterstitialRule(Rule.DelayBetweenInactivityInterstitials, IsPlayerInactive),
            Switch(Rule.GalleryOpenInterstitialAvailable, data => data.IsNeedShowGalleryOpenInterstitials),
            Switch(Rule.GalleryCloseInterstitialAvailable, data => data.IsNeedShowGalleryCloseInterstitials),
            Switch(Rule.SettingsOpenInterstitialAvailable, data => data.IsNeedShowSettingsOpenInterstitials),
            Switch(Rule.SettingsCloseInterstitialAvailable, data => data.IsNeedShowSettingsCloseInterstitials),
            Switch(Rule.AfterBackgroundInterstitialAvailable, data => data.IsNeedShowInterstitialAfterBackground),
            Switch(Rule.BeforeResultInterstitialAvailable, data => data.IsNeedShowInterstitialBeforeResult),
            Switch(Rule.AfterResultInterstitialAvailable, data => data.IsNeedShowInterstitialAfterResult),
            Switch(Rule.InGameRestartInterstitialAvailable, data => data.IsNeedShowInGameRestartInterstitial),
            Switch(Rule.NineChestInterstitialAvailable, data => data.IsNeedShow9ChestInterstitial),
            Switch(Rule.InactivityInterstitialAvailable, data => data.IsNeedShowInactivityInterstitial),
            Switch(
                Rule.InterstitialBetweenLevelSegmentsAvailable,
                data => data.IsNeedShowInterstitialBetweenLevelSegments
            ),
        ]);
    }

    protected override void FillPreDefinedPlacements()
    {
        // Must come first: it adds a plain DefaultPlacement for each module, and the ones below
        // replace these by name.
        base.FillPreDefinedPlacements();
        // Order matters, as a placement builds on one already added. GalleryOpen builds on
        // DefaultPlacement, which adds the delay and level rules to
        // DefaultPlacementWithoutTimeAndMinLevelLimit. Were the Paced entries moved above the new
        // DefaultPlacement, they would build on the base class's plain one.
        AddPlacements([
            new(
                AdModule.Banner,
                Spot.DefaultPlacement,
                [Rule.PersonalDataNotDeleted, Rule.MinLevelForBannerShowing, Rule.Default],
                null
            ),
            new(AdModule.RewardedVideo, Spot.DefaultPlacement, [Rule.PersonalDataNotDeleted, Rule.Default], null),
            new(
                AdModule.Interstitial,
                Spot.DefaultCrossPromoPlacement,
                [
                    Rule.UpdateCrossPromoDailyData,
                    Rule.CrossPromoAbTestDataExist,
                    Rule.CrossPromoPresentationOffset,
                    Rule.CrossPromoDailyLimit,
                    Rule.DefaultCrossPromoAvailability,
                ],
                null
            ),
            new(
                AdModule.Interstitial,
                Spot.DefaultPlacementWithoutTimeAndMinLevelLimit,
                [Rule.PersonalDataNotDeleted],
                placement => IsCrossPromoDue || IsInterstitialAvailable(placement)
            ),
            Unpaced(Spot.DefaultPlacement, Rule.DelayBetweenInterstitials, Rule.MinLevelForIntestitialShowing),
            Unpaced(Spot.NineChests, Rule.NineChestInterstitialAvailable),
            Paced(Spot.GalleryOpen, Rule.GalleryOpenInterstitialAvailable),
            Paced(Spot.GalleryClose, Rule.GalleryCloseInterstitialAvailable),
            Paced(Spot.SettingsOpen, Rule.SettingsOpenInterstitialAvailable),
            Paced(Spot.SettingsClose, Rule.SettingsCloseInterstitialAvailable),
            Paced(Spot.Background, Rule.AfterBackgroundInterstitialAvailable),
            Paced(Spot.Inactivity, Rule.InactivityInterstitialAvailable, Rule.DelayBetweenInactivityInterstitials),
            Paced(Spot.InGameRestart, Rule.InGameRestartInterstitialAvailable),
            Paced(Spot.BeforeResult, Rule.BeforeResultInterstitialAvailable),
            Paced(Spot.AfterResult, Rule.AfterResultInterstitialAvailable),
            Paced(Spot.NextLevelSegment, Rule.InterstitialBetweenLevelSegmentsAvailable),
        ]);
    }

    /// <summary>
    /// Brings no delay or minimum level of its own. DefaultPlacement adds them through ownRules,
    /// while NineChests adds just its switch.
    /// </summary>
    private static AdPlacementModel Unpaced(string name, params string[] ownRules) =>
        new(AdModule.Interstitial, name, Spot.DefaultPlacementWithoutTimeAndMinLevelLimit, ownRules, null);

    private static AdPlacementModel Paced(string name, params string[] ownRules) =>
        new(AdModule.Interstitial, name, Spot.DefaultPlacement, ownRules, null);

    private static AdAvailabilityParameter InterstitialRule(string name, Func<string, bool> test, int priority = 0) =>
        new(AdModule.Interstitial, name, test, priority);

    /// <summary>
    /// Reads InGameData at each test and not when the rule is made, so missing data throws only
    /// once the rule is asked.
    /// </summary>
    private AdAvailabilityParameter Switch(string name, Func<IInGameAdvertisingAbTestData, bool> isOn) =>
        InterstitialRule(name, _ => isOn(InGameData));

    private bool HasPersonalData(string placement) => !NecessaryInfo.IsPersonalDataDeleted;

    /// <summary>
    /// Exactly the configured delay is enough: with 30, an ad closed 30 seconds ago passes.
    /// </summary>
    private bool HasRestedSinceLastAd(string placement)
    {
        lastInterstitialShowDateTime = WallClock.Start(lastInterstitialShowDateTime);
        return (Time.Now - lastInterstitialShowDateTime).TotalSeconds >= InGameData.DelayBetweenInterstitials;
    }

    private bool IsPlayerInactive(string placement) =>
        inactivityTimer >= InGameData.DelayBetweenInactivityInterstitials;

    /// <summary>
    /// Never refuses. It is a rule only so that it runs before IsUnderCrossPromoLimit reads the
    /// count.
    /// </summary>
    private bool RenewCrossPromoDay(string placement)
    {
        CrossPromoController.UpdateInterstitialDailyData();
        return true;
    }

    /// <summary>
    /// With a maximum of 3, counts of 0, 1 and 2 pass and 3 is refused.
    /// </summary>
    private bool IsUnderCrossPromoLimit(string placement) =>
        CrossPromoController.CountInterstitialShownPerDay < CrossPromoData.XPromoInterstitialMaxPerDay;

    private bool IsCrossPromoTurn(string placement)
    {
        // Places the coming interstitial relative to the first cross-promotion. With a first
        // number of 3 and an offset of 2, 2 shown gives 0 and is due, 3 shown gives 1 and is not,
        // 4 shown gives 2 and is due.
        var sinceFirst = interstitialTimesShown + 1 - CrossPromoData.XPromoFirstInterstitialShowNumber;
        // A negative value means that the first turn is still ahead. Offset 0 allows that first
        // turn alone, and needs its own case because the remainder would divide by zero.
        return sinceFirst >= 0
            && CrossPromoData.XPromoIntersititalPresentationOffset switch
            {
                0 => sinceFirst == 0,
                EveryInterstitial => true,
                var offset => sinceFirst % offset == 0,
            };
    }
}
