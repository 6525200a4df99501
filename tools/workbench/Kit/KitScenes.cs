/*
 * Opens one kit screen per method through KitStage's Load, with made-up prizes, prices and
 * pictures. The callbacks keep their tallies in local variables that the lambdas share, and the
 * last callback turns them into the line given to stage.Finish. Tab, Hero and Hose supply the
 * gallery's data, and Hero also supplies the prizes of the other screens.
 */
using Ductlander.Content;
using Ductlander.UiKit;
using static Ductlander.Workbench.KitStage;

namespace Ductlander.Workbench;

/// <summary>
/// The UI kit's ready-made screens that the game does not use, each with a host that gives it sample data.
/// </summary>
internal static class KitScenes
{
    /// <summary>
    /// Serves as the goal of the first picture and, through the callback, of each later one.
    /// </summary>
    private const int StarsPerPicture = 5;

    private static readonly string[] Heroes = ["Wizard", "RobinHood", "Savage", "Kratos", "Hero"];
    private static readonly string[] Hoses = ["Grass", "Blue", "Orange", "Purple", "Red", "Yellow"];

    private static UiScreenManager Screens => UiManager.Instance.ScreenManager;

    public static void ResultUnlock()
    {
        // Captured by the callbacks below, so they live as long as the screen. A change of 3 takes
        // the stars from 1 to 4.
        var (stars, unlocked) = (1, 0);
        Load(stage =>
            Screens.Show<UiScreenResultUnlock>(
                UiScreenType.ResultUnlock,
                screen =>
                    screen.Initialize(
                        stars,
                        starsReward: 3,
                        StarsPerPicture,
                        () => StarsPerPicture,
                        coinsReward: 45,
                        coinsRewardMultiplier: 3,
                        Picture(),
                        Picture,
                        onGetStars: change => stars += change,
                        onRewardComplete: () => unlocked++,
                        onHide: () => stage.Finish($"Pictures: {unlocked}, stars: {stars}")
                    )
            )
        );

        // Reads the count at the time of the call. It gives Wizard at first and, when the screen
        // asks again after one completed reward, RobinHood.
        UiScreenResultUnlock.RewardImageSettings Picture() => new(Hero(unlocked), Hero(unlocked));
    }

    public static void SingleChest() =>
        Load(stage =>
            Screens.Show<UiScreenSingleChest>(
                UiScreenType.SingleChest,
                screen =>
                    screen.Initialize(
                        Hero(0),
                        "WIZARD",
                        onClaimedCallback: null,
                        onScreenHide: isReceived => stage.Finish(isReceived ? "Received" : "Declined"),
                        onGiftOpenStart: null
                    )
            )
        );

    public static void ChestRoom() =>
        Load(stage =>
        {
            // Declared inside the callback, so each load counts from zero.
            var claimed = 0;
            ChestPrize[] prizes =
            [
                new(ChestPrizeType.Best, Hero(0)),
                .. Enumerable.Range(1, 8).Select(n => new ChestPrize(ChestPrizeType.Regular, Theme.Tickets, 10 * n)),
            ];
            // One key for each of the three icons on the keys panel. The prizes above are one best
            // and eight regular, worth 10 to 80, which fills the nine chests.
            Statistics.CurrentKeysCount = 3;
            Screens.Show<UiScreenChestRoom>(
                UiScreenType.ChestRoom,
                room =>
                    room.Initialize(
                        prizes,
                        bestPrizeOpenIndex: 4,
                        prize =>
                        {
                            claimed++;
                            // The assignment yields the new total, so the balance is raised and
                            // the widget shows the sum, not the prize alone.
                            room.MoneyWidget.SetValueWithBounce(Statistics.SoftCurrency += prize.PrizeValue);
                        },
                        () => stage.Finish($"Prizes: {claimed}")
                    )
            );
        });

    public static void Gallery(string[] arguments) =>
        Load(stage =>
        {
            // Only the single argument "vertical" matches. No argument, another word or a second
            // one gives the horizontal pages.
            var isVertical = arguments is ["vertical"];
            // Eleven helmets are more than the five hero names, so their pictures repeat. The
            // hoses take their count from the array, because Hose does not wrap round.
            GalleryTabData[] tabs = [Tab("Helmet", count: 11, Hero), Tab("Hose", Hoses.Length, Hose)];
            var selected = "";
            // Enough for two random unlocks at the 100 that Tab sets, with 50 left over, so the
            // state of too little money can be reached too.
            Statistics.SoftCurrency = 250;
            UiManager.Instance.PopupManager.Show<GalleryPopupBase>(
                UiPopupType.Gallery,
                initializeCallback: gallery =>
                {
                    // The callback reads selected when the popup has hidden, so it reports the
                    // last item chosen.
                    gallery.AddHiddenCallback(() => stage.Finish(selected));
                    gallery.Initialize(
                        tabs,
                        onItemOpened: null,
                        onItemSelected: (tab, index, _) => selected = $"Selected: item {index} of tab {tab}",
                        reward: 150,
                        scrollDirection: isVertical
                            ? GalleryScrollDirection.Vertical
                            : GalleryScrollDirection.Horizontal
                    );
                }
            );
        });

    /// <summary>
    /// Gives a mix of states: item 0 is selected and open, item 1 open, item 3 premium and closed,
    /// and the others closed. With a count of zero the tab is empty.
    /// </summary>
    private static GalleryTabData Tab(string icon, int count, Func<int, Sprite> picture) =>
        new()
        {
            Icon = Theme.Art("Icons/" + icon),
            RandomUnlockPrice = 100,
            FillMode = GalleryFillMode.Fit,
            ItemsData =
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i => new GalleryItemData
                    {
                        Icon = picture(i),
                        IsSelected = i == 0,
                        IsOpened = i < 2,
                        IsPremium = i == 3,
                    }),
            ],
        };

    /// <summary>
    /// The remainder keeps any index from zero up within the list: 5 gives Wizard again, and 10
    /// does too.
    /// </summary>
    private static Sprite Hero(int index) => Icon("Hero", Heroes[index % Heroes.Length]);

    /// <summary>
    /// The index must be below the number of hoses, or the array access throws.
    /// </summary>
    private static Sprite Hose(int index) => Icon("Hose", Hoses[index]);

    private static Sprite Icon(string kind, string skin) =>
        Resources.Require<Sprite>($"Textures/Gallery/Gallery_Icons_{kind}_{skin}");
}
