/*
 * Checks when an ad placement is open: under its own switch, the player's level, deletion of
 * personal data, custom rules and a lock. The manager tests adjust Pacing or Settings, start the
 * manager with a scripted mediation that has the named modules, and then question it through
 * IsOpen. OpenSpots puts that question for the placements in Switches, so one assertion shows both
 * what opened and what stayed shut. Two further tests need no running manager and work directly on
 * the placement builder and on the rewarded video plan.
 */
using Offer = Ductlander.Framework.RewardedVideoShowingAdsState;

namespace Ductlander.Ads.Tests;

public sealed class PlacementTests : AdsTest
{
    /// <summary>
    /// Pairs a placement with the name of the Pacing property that governs it. The name is kept
    /// rather than a value because the switch test writes the properties by reflection, and nameof
    /// makes a renamed property a compile error instead of a null at run time.
    /// </summary>
    private static readonly Dictionary<string, string> Switches = new()
    {
        [AdPlacementType.GalleryOpen] = nameof(Pacing.IsNeedShowGalleryOpenInterstitials),
        [AdPlacementType.GalleryClose] = nameof(Pacing.IsNeedShowGalleryCloseInterstitials),
        [AdPlacementType.SettingsOpen] = nameof(Pacing.IsNeedShowSettingsOpenInterstitials),
        [AdPlacementType.SettingsClose] = nameof(Pacing.IsNeedShowSettingsCloseInterstitials),
        [AdPlacementType.Background] = nameof(Pacing.IsNeedShowInterstitialAfterBackground),
        [AdPlacementType.Inactivity] = nameof(Pacing.IsNeedShowInactivityInterstitial),
        [AdPlacementType.BeforeResult] = nameof(Pacing.IsNeedShowInterstitialBeforeResult),
        [AdPlacementType.AfterResult] = nameof(Pacing.IsNeedShowInterstitialAfterResult),
        [AdPlacementType.InGameRestart] = nameof(Pacing.IsNeedShowInGameRestartInterstitial),
        [AdPlacementType.NineChests] = nameof(Pacing.IsNeedShow9ChestInterstitial),
        [AdPlacementType.NextLevelSegment] = nameof(Pacing.IsNeedShowInterstitialBetweenLevelSegments),
    };

    /// <summary>
    /// The query is lazy, so each enumeration asks the manager again and shows its state at that
    /// moment. Results come in the order in which Switches was filled, which the expected lists
    /// rely on.
    /// </summary>
    private static IEnumerable<string> OpenSpots => Switches.Keys.Where(spot => IsOpen(spot));

    [Fact]
    public void Each_spot_follows_its_own_switch()
    {
        Start(Mediation(Interstitial));
        // These are the spots open under the default pacing. They are spelled out as text, so a
        // changed constant in AdPlacementType fails here too.
        Assert.Equal(["Background", "BeforeResult", "9ChestInterstitial", "NextLevelSegment"], OpenSpots);

        // With no delay between inactivity ads, the Inactivity spot depends on its switch alone in
        // the loop below.
        Pacing.DelayBetweenInactivityInterstitials = 0;
        foreach (var spot in Switches.Keys)
        {
            // Rewrites the whole set of switches on each turn, so the one turned on in the turn
            // before is off again and exactly one is true.
            foreach (var (other, name) in Switches)
                Pacing.GetType().GetProperty(name)!.SetValue(Pacing, other == spot);
            Assert.Equal([spot], OpenSpots);
        }
    }

    [Fact]
    public void Ads_begin_above_their_minimum_level_but_the_chests_do_not_wait()
    {
        // The minimum itself is not enough: with a minimum of 1 the ads stay shut at the start and
        // open at level 2.
        Pacing.MinLevelForBannerShowing = Pacing.MinLevelForInterstitialShowing = 1;
        Start(Mediation(Interstitial, Banner));
        Assert.Equal([AdPlacementType.NineChests], OpenSpots);
        Assert.False(IsOnScreen("BannerPlaceholder"));

        // The level changes under a running manager, so both the interstitial check and the banner
        // must notice it without a new Start.
        Services.StatisticsManager!.CurrentLevelNumber = 2;

        Assert.True(IsOpen(AdPlacementType.BeforeResult));
        Assert.True(IsOnScreen("BannerPlaceholder"));
    }

    [Fact]
    public void Deleting_personal_data_ends_all_ads()
    {
        Start(Mediation(Interstitial, RewardedVideo, Banner));
        var privacy = new Privacy();
        // The service is registered with its flag still false, so the next assertion proves that
        // the video was open before the deletion.
        Services.CreateServiceSingleton<IPrivacyManager>(privacy);
        Assert.True(IsOpen("gallery", RewardedVideo));

        // The flag is set before the event goes out, so a handler that reads the service sees the
        // deletion already done.
        privacy.WasPersonalDataDeleted = true;
        EventDispatcher.Dispatch(new PrivacyPersonalDataDeletingDetected());

        Assert.Empty(OpenSpots);
        Assert.False(IsOpen("gallery", RewardedVideo));
        Assert.False(IsOnScreen("BannerPlaceholder"));
    }

    [Fact]
    public void A_custom_placement_asks_its_rules_by_priority_under_its_own_name_and_then_its_checker()
    {
        List<string> asked = [];
        var isOn = false;
        // The rules are listed late before early here and in the placement, so the order early,
        // late can come only from the priorities, where -5 goes before 5.
        Settings.AdAvailabilityParameters = [Rule("late", 5), Rule("early", -5)];
        Settings.AdvertisingPlacements = [new(Interstitial, "Roulette", "Default", ["late", "early"], _ => isOn)];
        Start(Mediation(Interstitial));

        // Both rules answer true, so the refusal comes from the placement's checker, which reads
        // isOn afresh at each question.
        Assert.False(IsOpen("Roulette"));
        // The rules are given Roulette, the placement's own name, and not Default, the one it
        // builds on.
        Assert.Equal(["early Roulette", "late Roulette"], asked);
        // One question that was refused leaves exactly one availability event.
        Assert.Single(EventLog.Sent("mopub_interstitial_availability_check"));

        isOn = true;
        Assert.True(IsOpen("Roulette"));
        // A lock outweighs the rules and the checker, which would still agree at this point.
        Manager.LockAd(Interstitial, "rating");
        Assert.False(IsOpen("Roulette"));

        AdAvailabilityParameter Rule(string name, int priority) =>
            new(
                Interstitial,
                name,
                placement =>
                {
                    asked.Add($"{name} {placement}");
                    return true;
                },
                priority
            );
    }

    [Fact]
    public void An_unknown_placement_is_the_default_one_with_a_warning_the_first_time()
    {
        Start(Mediation(Interstitial, RewardedVideo));

        // The third question is about another module, yet the single warning expected below must
        // cover it as well as the repeated one.
        Assert.True(IsOpen("Nowhere") && IsOpen("Nowhere") && IsOpen("Nowhere", RewardedVideo));

        Assert.Equal(
            "Can't find Interstitial placement for Nowhere. Default placements configuration will be used",
            Assert.Single(Host.Logged, entry => entry.Message.StartsWith("Can't find")).Message
        );
    }

    [Fact]
    public void A_placement_cannot_build_on_one_that_does_not_exist()
    {
        var builder = new AdPlacementBuilder(new(), new());

        var error = Assert.Throws<ArgumentException>(() =>
            builder.CreatePlacementSpec(new(Banner, "Shop", "Gone", null, null))
        );

        Assert.Equal("Banner placement with name Shop doesn't exist", error.Message);
    }

    [Fact]
    public void A_rewarded_placement_goes_through_its_main_list_and_then_round_its_loop()
    {
        var plans = new AdsRewardedVideoPlacementsController(
            new Dictionary<string, AbTestRvSettings>
            {
                ["chest"] = new(),
                ["once"] = new() { RewardedLoop = [] },
            }
        );

        // Levels count from 1, and a default plan gives a state for each of the seven.
        Assert.Equal(
            [Offer.None, Offer.FreeReward, Offer.None, Offer.Rewarded, Offer.Rewarded, Offer.None, Offer.Rewarded],
            Enumerable.Range(1, 7).Select(level => plans.GetPlacementSettings("chest", level).ShowAdsState)
        );
        // Level 5 is Rewarded for chest, but once differs from it only in having an empty loop and
        // gets None with 50. Level 5 therefore already lies past the main list, and an empty loop
        // must not break the lookup.
        Assert.Equal(new(Offer.None, 50), plans.GetPlacementSettings("once", 5));
        Assert.Equal("Placement shop is not valid", Refusal("shop", 1));
        Assert.Equal("Not valid level for chest", Refusal("chest", 0));

        string Refusal(string placement, int level) =>
            Assert.Throws<ArgumentException>(() => plans.GetPlacementSettings(placement, level)).Message;
    }

    private static bool IsOpen(string placement, AdModule module = Interstitial) =>
        Manager.IsAdModuleByPlacementAvailable(module, placement);

    /// <summary>
    /// Its flag can be switched in the middle of a test. The request for the terms is answered at
    /// once, on the caller's thread, with false and an empty address.
    /// </summary>
    private sealed class Privacy : IPrivacyManager
    {
        public bool IsPrivacyButtonAvailable => false;
        public bool WasPersonalDataDeleted { get; set; }

        public void GetTermsAndPolicyURI(Action<bool, string> callback) => callback(false, "");
    }
}
