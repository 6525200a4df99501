/*
 * Plays through the result screen, from the stars flying in over the unlock popup to the payment
 * of the coins, by clicking its buttons in simulated time. The constructor registers the screen
 * and the popup, which has to happen before Show opens the screen and hands it its callbacks.
 * Those callbacks write to starChanges, unlocked and hides, and the tests compare these with the
 * labels, the saved statistics and the reported ad rewards.
 */
using System.Text.Json.Nodes;
using Ductlander.UiKit.Widgets;

namespace Ductlander.UiKit.Tests;

public sealed class ResultUnlockTests : OfferScreenTest
{
    /// <summary>
    /// Holds the changes the screen reports, not a balance: the stars collected before the screen
    /// opened are not in the sum.
    /// </summary>
    private readonly List<int> starChanges = [];
    private UiScreenResultUnlock screen = null!;
    private int unlocked;
    private int hides;

    public ResultUnlockTests()
    {
        AddScreen(UiScreenType.ResultUnlock, Build);
        AddPopup(
            UiPopupType.Unlock,
            root => new UiPopupUnlock
            {
                ItemType = UiPopupType.Unlock,
                Canvas = root.Require<Canvas>(),
                Animator = Animate(root),
                ContinueButton = AddButton(root, "Ok"),
                ContentImage = AddImage(root, "Picture"),
                Confetti = AddParticles(root),
            }
        );
    }

    [Fact]
    public void The_last_picture_is_unlocked_and_the_coins_are_multiplied_by_a_video()
    {
        // Of the 7 earned stars only 3 are needed to get from 2 to 5. The cost list ends there, so
        // the lookup for the next cost gives 0, which stands for no further picture.
        Show(collected: 2, earned: 7, costs: [5]);
        Assert.Equal(("2/5", 0.4f), (screen.StarsCountLabel.Text, screen.RewardImage.FillAmount));
        Assert.False(screen.StarsRewardedButtonObject.Active);

        Host.RunUntil(() => OpenPopups.Any());
        // Three single stars lift 2 to 5, and the price of 5 is taken off as one change by the
        // time the popup is open.
        Assert.Equal([1, 1, 1, -5], starChanges);
        Assert.Equal("5/5", screen.StarsCountLabel.Text);
        // Show passes no sprites for the current picture, so the popup has to fall back on the
        // screen's error sprite.
        Assert.Same(screen.ErrorSpriteFront, ((UiPopupUnlock)Popups.ActiveItems[0]).ContentImage.Sprite);

        Host.Pointer.ClickWhenReady("Ok");
        Host.Pointer.ClickWhenReady("Continue");
        Assert.Equal(("45", "x3"), (screen.MoneyRewardLabel.Text, screen.MoneyRewardMultiplierLabel.Text));
        Host.Pointer.ClickWhenReady("MoreCoins/Video");
        // Once the video is accepted the other answer must be closed, or the coins could be
        // claimed a second time.
        Assert.False(Host.Pointer.CanClick("MoreCoins/Skip"));

        // RunUntil returns the time that passed, so this also checks that the coins take about one
        // second to land before the screen hides.
        Assert.Equal(1, Host.RunUntil(() => hides > 0), tolerance: 0.1f);
        // The reward of 45 times the multiplier of 3 makes 135, in the statistics and on the
        // widget alike.
        Assert.Equal((135, 135, 1), (Statistics.SoftCurrency, screen.MoneyWidget.MoneyCount, unlocked));
        Assert.Equal(["ResultStarsReward coins_25"], ReportedRewards);
        Assert.False(Screens.IsAnyItemsShown);
    }

    [Theory]
    [InlineData("Video", "ResultCoinsReward stars_3")]
    [InlineData("Free", "")]
    public void Three_bonus_stars_land_before_the_coins(string button, string reported)
    {
        Show(collected: 2, earned: 3, costs: [10]);
        // Gives the 3 earned stars time to land, which brings the count from 2 to 5 before the
        // offer is answered.
        Host.Run(4);
        // The first video is skipped, which must give and report nothing and leave the offer open
        // for the second click. Only that second click brings the 3 bonus stars.
        Ads.Answer = AdActionResultType.Skip;
        Host.Pointer.Click("MoreStars/Video");
        Ads.Answer = AdActionResultType.Success;
        Host.Pointer.Click($"MoreStars/{button}");

        Assert.Equal(1.2f, Host.RunUntil(() => screen.MoneyRewardComponent.Active), tolerance: 0.1f);
        // 2 collected, 3 earned and 3 bonus stars make 8. The free button gives the same stars as
        // the video but reports no reward.
        Assert.Equal(("8/10", reported), (screen.StarsCountLabel.Text, string.Concat(ReportedRewards)));

        Host.Pointer.ClickWhenReady("MoreCoins/Skip");
        Host.Run(2);
        Assert.Equal((45, 1), (Statistics.SoftCurrency, hides));
        // After the last star has landed, the shape must be back at its own scale.
        Assert.Equal(Vector3.One, screen.ShapeImageTransform.LocalScale);
    }

    [Fact]
    public void Stars_above_the_next_cost_unlock_picture_after_picture_while_the_coins_wait()
    {
        // 4 collected and 3 earned stars make 7, just what the first three pictures cost (5 + 1 +
        // 1), so the fourth begins at 0 of 9.
        Show(collected: 4, earned: 3, costs: [5, 1, 1, 9]);
        Host.Pointer.ClickWhenReady("MoreStars/Skip");

        for (var picture = 0; picture < 3; picture++)
        {
            Host.Run(4);
            // The unlock is counted only when "Ok" closes the popup, so before the click the
            // counter still equals the index of the picture. The coins must stay hidden until the
            // last popup is gone.
            Assert.Equal((picture, false), (unlocked, screen.MoneyRewardComponent.Active));
            Host.Pointer.ClickWhenReady("Ok");
        }

        // Changes of zero are left out, as they do not alter the balance. All earned stars are
        // added before the first price is paid.
        Assert.Equal([1, 1, 1, -5, -1, -1], starChanges.Where(change => change != 0));
        Assert.Equal(("0/9", true), (screen.StarsCountLabel.Text, screen.MoneyRewardComponent.Active));
    }

    [Theory]
    [InlineData("as the bonus stars fly", 6, "45")]
    [InlineData("as the multiplied coins fly", 6, "135")]
    public void A_game_closed_on_the_screen_keeps_its_stars_and_its_coins_once(string closed, int stars, string coins)
    {
        // 3 earned and 3 bonus stars make 6 in both cases. The coins are 45 if the game closes
        // before the multiplier is chosen and 135 once it has been.
        Show(collected: 2, earned: 3, costs: [10]);
        Host.Pointer.ClickWhenReady("MoreStars/Video");
        if (closed == "as the multiplied coins fly")
            Host.Pointer.ClickWhenReady("MoreCoins/Video");
        Host.Step();
        // Makes sure that the game is closed in the middle of things: either some stars are still
        // unreported or coins have already been credited.
        Assert.True(starChanges.Sum() < stars || Statistics.SoftCurrency > 0);

        var save = Path.Combine(Application.DataFolder, "preferences.json");
        // Closing the engine must settle what is still in flight. The coins are then read from the
        // file and not from Statistics, to show that they were really saved.
        Host.Engine.Dispose();
        Assert.Equal(stars, starChanges.Sum());
        Assert.Equal(coins, $"{JsonNode.Parse(File.ReadAllText(save))!["soft_currency"]}");
    }

    private static UiScreenResultUnlock Build(Scenode root)
    {
        // The column names are the first half of the paths the tests click, such as
        // "MoreStars/Video", so renaming one here breaks those clicks.
        var moreStars = MakeOffer(AddColumn(root, "MoreStars"));
        var moreCoins = MakeOffer(AddColumn(root, "MoreCoins"));
        var (stars, shape, rest) = (AddColumn(root, "Stars"), AddColumn(root, "Shape"), AddColumn(root, "Rest"));
        return new UiScreenResultUnlock
        {
            ItemType = UiScreenType.ResultUnlock,
            Canvas = root.Require<Canvas>(),
            StarsContinueButton = AddButton(rest, "Continue"),
            StarsRoot = stars,
            Stars = [Star(), Star(), Star()],
            StarsFlightController = root.Add(
                new CoinsFlightController { TargetRoot = root, CoinTemplet = new Scenode("Star") }
            ),
            StarsRewardedButton = moreStars,
            StarsRewardedButtonObject = moreStars.Node,
            StarsRewardButtonGroup = moreStars.Node.Add<CanvasGroup>(),
            StarsRewardRoot = rest.AddChild("Hint"),
            ShapeImageTransform = shape,
            RewardImage = AddImage(shape, "Front"),
            RewardBackImage = AddImage(shape, "Back"),
            ErrorSpriteFront = NewSprite(),
            StarsCountLabel = AddLabel(rest, "Count"),
            CoinsRewardedButton = moreCoins,
            CoinsRewardedButtonObject = moreCoins.Node,
            CoinsRewardButtonGroup = moreCoins.Node.Add<CanvasGroup>(),
            MoneyRewardMultiplierLabel = AddLabel(rest, "Times"),
            MoneyRewardComponent = rest.AddChild("Coins"),
            MoneyRewardLabel = AddLabel(rest, "Reward"),
            MoneyWidget = AddMoney(rest),
            RewardParticle = AddParticles(rest),
        };

        // Adds its three parts to the shared stars column, which therefore has to exist before the
        // screen's Stars list is built.
        UiScreenResultUnlock.LevelCompleteStar Star() =>
            new(AddImage(stars, "Back"), AddImage(stars, "Icon"), AddParticles(stars));
    }

    /// <summary>
    /// Opens the screen with costs[0] as the current price. Later prices are looked up by the
    /// number of unlocked pictures: 0 and 1 both give costs[1], 3 gives costs[3], and past the end
    /// the result is 0. The Math.Max keeps a lookup made before the first unlock is counted from
    /// returning the current price again.
    /// </summary>
    private void Show(int collected, int earned, int[] costs) =>
        Screens.Show<UiScreenResultUnlock>(
            UiScreenType.ResultUnlock,
            shown =>
                (screen = shown).Initialize(
                    collected,
                    earned,
                    costs[0],
                    () => costs.ElementAtOrDefault(Math.Max(1, unlocked)),
                    coinsReward: 45,
                    coinsRewardMultiplier: 3,
                    new(null, null),
                    () => new(NewSprite(), null),
                    starChanges.Add,
                    () => unlocked++,
                    () => hides++
                )
        );
}
