/*
 * Takes a single-chest screen through its offer, its opening and its claim, and judges the result
 * by the order of entries in one shared list. The constructor registers Build and shows the screen
 * before each test, with callbacks that write to that list. A test then clicks buttons, lets
 * simulated time run and compares the whole list, so a missing, repeated or misplaced callback
 * fails it.
 */
namespace Ductlander.UiKit.Tests;

public sealed class SingleChestTests : OfferScreenTest
{
    private readonly List<string> calls = [];
    private UiScreenSingleChest screen = null!;

    public SingleChestTests()
    {
        AddScreen(UiScreenType.SingleChest, Build);
        Screens.Show<UiScreenSingleChest>(
            UiScreenType.SingleChest,
            shown =>
                (screen = shown).Initialize(
                    NewSprite(),
                    "Hero",
                    () => calls.Add("claimed"),
                    isReceived => calls.Add($"done {isReceived}"),
                    () => calls.Add("opening")
                )
        );
    }

    [Theory]
    [InlineData("Video", "SingleChestReward chest")]
    [InlineData("Free", "")]
    public void The_gift_jumps_out_twice_and_is_claimed(string button, string reported)
    {
        Assert.Equal("NEW Hero!", screen.HeaderGiftText.Text);
        Host.Pointer.ClickWhenReady(button);
        Assert.Empty(Host.Pointer.PressableNames());
        Assert.Equal(1, Host.RunUntil(() => screen.RewardPanel.Active), tolerance: 0.1f);
        Assert.Equal("Open", screen.Safe.ChestAnimator.CurrentState?.Name);

        var icon = screen.RewardIcon.Node;
        var rest = icon.LocalPosition.Y;
        // The times add up while the heights are measured from the resting place: 100 up after 0.3
        // s, 50 up after 0.7 s and back at rest after 1 s, which makes a high jump followed by a
        // lower one.
        foreach (var (seconds, height) in new[] { (0.3f, 100f), (0.4f, 50), (0.3f, 0) })
        {
            Host.Run(seconds);
            Assert.Equal(height, icon.LocalPosition.Y - rest, tolerance: 2);
        }

        Assert.False(screen.ShineSystem.IsPlaying);
        Host.Pointer.ClickWhenReady("Claim");
        Assert.True(screen.ShineSystem.IsPlaying);
        Assert.Equal(["opening", "claimed", "done True"], calls);
        Assert.Equal(reported, string.Concat(ReportedRewards));
    }

    [Fact]
    public void A_skipped_video_leaves_the_offer_open_until_it_is_declined()
    {
        Ads.Answer = AdActionResultType.Skip;
        Host.Pointer.ClickWhenReady("Video");
        Host.Pointer.Click("Skip");

        // Neither "opening" nor "claimed" may be logged here, because the skipped video must not
        // open the chest.
        Assert.Equal(["done False"], calls);
    }

    [Theory]
    [InlineData("before it is opened", new string[0])]
    [InlineData("as the gift jumps out", new[] { "opening", "claimed" })]
    [InlineData("once the gift is claimed", new[] { "opening", "claimed", "done True" })]
    public void A_game_closed_on_the_chest_claims_a_gift_that_is_out_once(string closed, string[] heard)
    {
        if (closed != "before it is opened")
            Host.Pointer.ClickWhenReady("Video");
        // The reward panel needs about 1 s to appear after the click, so 1.2 s stops in the middle
        // of the first jump. By then "claimed" has already been logged, without a click on Claim.
        Host.Run(1.2f);
        if (closed == "once the gift is claimed")
            Host.Pointer.ClickWhenReady("Claim");

        // Disposing the engine stands for closing the game. It must add no second "claimed" to a
        // gift that is already out, and none at all to an unopened chest.
        Host.Engine.Dispose();
        Assert.Equal(heard, calls);
    }

    private static UiScreenSingleChest Build(Scenode root)
    {
        var (offer, panel, reward) = (AddColumn(root, "Offer"), AddColumn(root, "Panel"), AddColumn(root, "Reward"));
        return new UiScreenSingleChest
        {
            ItemType = UiScreenType.SingleChest,
            Canvas = root.Require<Canvas>(),
            RewardButton = MakeOffer(offer),
            GiftClaimPanel = panel,
            ClaimButton = AddButton(panel, "Claim"),
            HeaderGiftText = AddLabel(panel, "Header"),
            GiftImage = AddImage(panel, "Gift"),
            GiftOpenConfetti = root.AddChild("Confetti"),
            RewardPanel = reward,
            RewardIcon = AddImage(reward, "Icon"),
            ShineSystem = AddParticles(root),
            ShineScaleDelay = 0.5f,
            Safe = AddSafe(root),
        };
    }
}
