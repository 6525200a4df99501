/*
 * Plays the chest room screen with real pointer clicks on a scene built by hand. The constructor
 * registers Build, Show sets the keys and opens the room, and Tap clicks its chests. The room
 * reports back through two callbacks, which fill the claimed list and count the ends. Claims come
 * some time after a tap, so the tests run the host before they look, or check that closing early
 * still pays out.
 */
namespace Ductlander.UiKit.Tests;

public sealed class ChestRoomTests : OfferScreenTest
{
    /// <summary>
    /// The best prize has no value given and sorts before 1 to 8, so ordering the claims by value
    /// restores this list. xUnit makes a new instance for each case, so a test may change it.
    /// </summary>
    private readonly List<ChestPrize> prizes =
    [
        new(ChestPrizeType.Best, NewSprite(width: 10, height: 20)),
        .. Enumerable.Range(1, 8).Select(value => new ChestPrize(ChestPrizeType.Regular, NewSprite(), value)),
    ];

    private readonly List<ChestPrize> claimed = [];
    private UiScreenChestRoom room = null!;
    /// <summary>
    /// A count and not a flag, so that a room that ends twice is caught.
    /// </summary>
    private int ends;

    public ChestRoomTests() => AddScreen(UiScreenType.ChestRoom, Build);

    /// <summary>
    /// The index counts openings, not chests. Taps run from chest 8 down to 0, so with 8 the best
    /// prize comes from the ninth tap, on chest 0. With 4 both ways of counting meet at chest 4.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    public void Nine_quick_taps_bring_every_prize_and_the_room_ends_once_the_best_is_taken(int bestIndex)
    {
        Show(keys: 9, bestIndex);
        for (var chest = 8; chest >= 0; chest--)
            Tap(chest);
        Host.Run(5);

        Assert.Equal(prizes, claimed.OrderBy(prize => prize.PrizeValue));
        Assert.Equal((bestIndex, 0, 0), (claimed.IndexOf(prizes[0]), Statistics.CurrentKeysCount, ends));
        // The 10 by 20 sprite is enlarged eightfold and keeps its shape.
        Assert.Equal(new Vector2(80, 160), room.RewardIcon.Rect.Size);

        Host.Pointer.Click("Get");
        Assert.Equal(1, Host.RunUntil(() => ends > 0), tolerance: 0.1f);
        // Runs on after the end, to show that it comes once and that the chests are cleared away.
        Host.Run(3);
        Assert.Equal((1, 0), (ends, room.ChestTransform.Children.Count));
    }

    [Fact]
    public void When_the_keys_run_out_a_video_brings_three_more()
    {
        Show(keys: 1);
        Assert.Equal((true, false), (room.KeysPanel.Node.Active, room.ButtonsRoot.Active));
        Tap(0);
        // The no-thanks choice is held back: still invisible 1.8 s after the tap, when the keys
        // panel has gone, and fully shown by 2.5 s.
        Host.Run(1.8f);
        Assert.Equal((false, 0), (room.KeysPanel.Node.Active, room.NoThanksGroup.Alpha));
        Host.Run(0.7f);
        Assert.Equal(1, room.NoThanksGroup.Alpha);

        Host.Pointer.Click("Video");
        Assert.Equal((3, true), (Statistics.CurrentKeysCount, room.KeysPanel.Node.Active));
        Assert.Equal(["9ChestsReward keys_3"], ReportedRewards);
        Assert.False(room.ButtonsRoot.Active);
    }

    [Fact]
    public void Without_a_key_only_a_watched_interstitial_opens_a_chest_and_leaving_does_not_lose_its_prize()
    {
        Show(keys: 0, bestIndex: 0);
        Ads.Answer = AdActionResultType.Skip;
        // The skipped ad must leave chest 3 closed, so that the same chest can be tapped again.
        Tap(3);
        Ads.Answer = AdActionResultType.Success;
        Tap(3);
        // The chest is still opening here, so its prize is owed but not yet claimed. Leaving pays
        // it at once, and the three seconds after that must not pay it again.
        Assert.Empty(claimed);

        Host.Pointer.Click("Skip");
        Assert.Equal((prizes[0], 1), (Assert.Single(claimed), ends));
        Host.Run(3);
        Assert.Equal((1, 1), (claimed.Count, ends));
        Assert.Equal(2, Ads.Requests.Count(request => request == (AdModule.Interstitial, "9ChestInterstitial")));
    }

    [Fact]
    public void A_game_closed_while_chests_open_claims_their_prizes_once()
    {
        Show(keys: 2, bestIndex: 0);
        Tap(5);
        Tap(6);
        Host.Step();
        Assert.Empty(claimed);

        // Stopping the engine must pay both owed prizes, in the order of opening: index 0 makes
        // the first one the best.
        Host.Engine.Dispose();
        Assert.Equal(prizes[0], claimed[0]);
        Assert.Equal(2, claimed.Count);
    }

    [Fact]
    public void A_short_list_is_reported_and_costs_no_key_beyond_its_prizes()
    {
        // One prize is left, so the default best index of 8 points past the list. The first tap
        // uses it up, and the second must leave the other key alone. The room then ends without a
        // press on Get.
        prizes.RemoveAll(prize => prize.PrizeValue != 1);
        Show(keys: 2);
        Tap(0);
        Tap(1);
        Host.RunUntil(() => ends > 0);

        Assert.Equal((1, 1), (claimed.Count, Statistics.CurrentKeysCount));
        Assert.Contains(Host.Logged, entry => entry.Message.Contains("incorrect setup"));
    }

    private static UiScreenChestRoom Build(Scenode root)
    {
        var (buttons, reward, rest) = (AddColumn(root, "Buttons"), AddColumn(root, "Reward"), AddColumn(root, "Rest"));
        var keys = AddColumn(root, "Keys");
        // The column for the chests starts empty. The room fills it, and Tap relies on the order
        // of its children.
        return new UiScreenChestRoom
        {
            ItemType = UiScreenType.ChestRoom,
            Canvas = root.Require<Canvas>(),
            ButtonsRoot = buttons,
            RewardVideoAdvertisingButton = MakeVideo(buttons),
            NoThanksGroup = buttons.Add<CanvasGroup>(),
            RewardPanel = reward,
            GetButton = AddButton(reward, "Get"),
            RewardIcon = AddImage(reward, "Icon"),
            BestPrizeParticles = AddParticles(reward),
            BestPrizeIcon = AddImage(rest, "Best"),
            MoneyWidget = AddMoney(rest),
            KeysPanel = keys.Add(new KeysPanel { CanvasGroup = keys.Add<CanvasGroup>(), KeyIcons = [] }),
            ChestItem = Chest(),
            ChestTransform = AddColumn(root, "Chests").Add<ColumnLayout>().Node,
        };
    }

    private static ChestItem Chest()
    {
        // Has no parent: it is handed to the room as its ChestItem and is not itself in the
        // column.
        var chest = new Scenode("Chest").Add(UiRect.Sized(new Vector2(80))).Node;
        chest.Add(new Image());
        var prize = chest.AddChild("Prize", UiRect.At(Anchors.Center, new Vector2(300, 0), Vector2.Zero));
        return chest.Add(
            new ChestItem
            {
                Button = chest.Add<Button>(),
                Safe = AddSafe(chest),
                Confetti = AddParticles(chest),
                PrizeTransform = prize,
                PrizeIcon = AddImage(prize, "Icon"),
                CoinsImage = AddImage(prize, "Coins"),
                CoinsAmount = AddLabel(prize, "Amount"),
            }
        );
    }

    /// <summary>
    /// The default index is the last of the nine, so the best prize stays away from tests that open
    /// only a few chests.
    /// </summary>
    private void Show(int keys, int bestIndex = 8)
    {
        Statistics.CurrentKeysCount = keys;
        // The room field is null until this callback runs, so a test must call Show before Tap.
        Screens.Show<UiScreenChestRoom>(
            UiScreenType.ChestRoom,
            shown => (room = shown).Initialize(prizes, bestIndex, claimed.Add, () => ends++)
        );
        Host.Run(1);
    }

    private void Tap(int chest) => Host.Pointer.Click(room.ChestTransform.Children[chest].Require<Button>());
}
