/*
 * Checks the buttons that offer a reward for a video: what they show for a placement, how they
 * wait when no video is ready, and what they report. The constructor builds a composite button and
 * initializes it with the default offer of 25. A test then sets Ads.Answer or Ads.Offer, clicks,
 * and lets time run. Outcomes are read from the reports, the requests noted by Ads and the look of
 * the loader and icon.
 */
using static Ductlander.Framework.AdActionResultType;
using static Ductlander.Framework.RewardedVideoShowingAdsState;

namespace Ductlander.UiKit.Tests;

public sealed class RewardedVideoButtonTests : KitTest
{
    private readonly CompositeRewardedVideoButton button;
    /// <summary>
    /// Filled by the event in the order of arrival, as offer state, ad result and reward.
    /// </summary>
    private readonly List<(RewardedVideoShowingAdsState, AdActionResultType, float)> reports = [];

    public RewardedVideoButtonTests()
    {
        var root = Stage();
        // Each button's own node also serves as the component that is shown or hidden for it.
        var (watch, skip) = (AddButton(root, "Watch"), AddButton(root, "Skip"));
        var (free, leave) = (AddButton(root, "Free"), AddButton(root, "Leave"));
        button = root.Add(
            new CompositeRewardedVideoButton
            {
                RewardButton = watch,
                RewardButtonComponent = watch.Node,
                SkipButton = skip,
                SecondaryButtonComponent = skip.Node,
                FreeRewardButton = free,
                FreeRewardButtonComponent = free.Node,
                CompositeSkipButton = leave,
                CompositeSkipButtonComponent = leave.Node,
                VideoImageComponent = root.AddChild("Icon"),
                AdvertisingLoaderComponent = root.AddChild("Loader"),
                Counter = AddLabel(root, "Counter"),
            }
        );
        button.OnRewardedVideoButtonShow += (state, result, reward) => reports.Add((state, result, reward));
        button.Initialize("Coins");
        Host.Step();
    }

    /// <summary>
    /// Waiting means that the loader has taken the place of the video icon, so both are checked.
    /// </summary>
    private bool IsWaiting => button.AdvertisingLoaderComponent.Active && !button.VideoImageComponent.Active;

    [Theory]
    [InlineData(None, "Leave")]
    [InlineData(Rewarded, "Watch Skip")]
    [InlineData(FreeReward, "Free")]
    public void The_placement_decides_what_is_offered(RewardedVideoShowingAdsState state, string buttons)
    {
        Ads.Offer = new(state);
        // The offer is read on initialization, so the button made by the constructor has to be
        // initialized again after the change.
        button.Initialize("Coins");

        Assert.Equal(buttons, string.Join(' ', Host.Pointer.PressableNames()));
    }

    /// <summary>
    /// The counter loses one each second: it reads 9 at the click and 6 after 3.5 seconds.
    /// </summary>
    [Fact]
    public void Without_a_video_it_counts_down_and_shows_the_first_that_comes()
    {
        Ads.Answer = NotAvailable;
        Host.Pointer.Click("Watch");
        Assert.Equal((true, "9"), (IsWaiting, button.Counter.Text));

        Host.Run(3.5f);
        // A second click during the wait must not restart the countdown.
        Host.Pointer.Click("Watch");
        Assert.Equal("6", button.Counter.Text);
        // Waiting can last many frames, so it must not allocate memory.
        Assert.Equal(0, Host.MeasureAllocations());

        // The countdown has run out and its label is gone, but the button still waits for a video.
        Host.Run(20);
        Assert.Equal((true, false), (IsWaiting, button.Counter.Node.Active));

        Ads.Answer = Success;
        Host.Run(1);
        Assert.False(IsWaiting);
        // About 25 seconds of waiting add no report for each check, and the late video is reported
        // once, with the reward of 25.
        Assert.Equal([(Rewarded, NotAvailable, 25), (Rewarded, NotAvailable, 25), (Rewarded, Success, 25)], reports);
    }

    [Fact]
    public void Declining_ends_the_wait()
    {
        var skips = 0;
        button.OnSkipButtonClick += () => skips++;
        Ads.Answer = Error;
        Host.Pointer.Click("Watch");
        Host.Pointer.Click("Skip");
        Ads.Answer = Success;
        Host.Run(1);

        // The one request is that of the click. Success came after the skip, so no video was asked
        // for again.
        Assert.Equal((1, 1, false), (skips, Ads.Requests.Count, IsWaiting));
    }

    [Fact]
    public void A_stopped_request_keeps_its_look_and_shows_no_video_that_comes_later()
    {
        var root = Stage();
        var plain = root.Add(
            new RewardedVideoAdvertisingButton
            {
                RewardButton = AddButton(root, "Plain"),
                VideoImageComponent = root.AddChild("Icon"),
                AdvertisingLoaderComponent = root.AddChild("Loader"),
                Counter = AddLabel(root, "Counter"),
            }
        );
        List<AdActionResultType> results = [];
        plain.OnRewardedVideoButtonShow += results.Add;
        plain.Initialize("Keys");
        // The composite button sits on the root of its stage, so this turns off that whole stage
        // and leaves the plain button to be clicked.
        button.Node.Active = false;
        Ads.Answer = NotAvailable;
        Host.Pointer.ClickWhenReady("Plain");

        plain.StopRewardRequest();
        Ads.Answer = Success;
        Host.Run(1);

        Assert.Equal([NotAvailable], results);
        // Stopping ends the wait but doesn't put the icon back, so the loader stays.
        Assert.True(plain.AdvertisingLoaderComponent.Active);
    }

    [Fact]
    public void Offline_it_says_so_over_whatever_is_open()
    {
        AddPopup(UiPopupType.Gallery);
        AddPopup(UiPopupType.NoInternet);
        Popups.Show(UiPopupType.Gallery);
        Ads.Answer = NoInternet;
        Host.Pointer.Click("Watch");

        // The notice opens over the gallery without queueing behind it, and being offline doesn't
        // start a wait.
        Assert.Equal(["Gallery", "NoInternet"], OpenPopups);
        Assert.False(IsWaiting);
    }

    [Fact]
    public void A_free_reward_needs_no_ad()
    {
        Ads.Offer = new(FreeReward, 7);
        button.Initialize("Coins");
        Host.Pointer.Click("Free");

        // A free reward is reported as a success with its own amount, 7, and the ad manager isn't
        // asked to show anything.
        Assert.Equal([(FreeReward, Success, 7)], reports);
        Assert.Empty(Ads.Requests);
    }
}
