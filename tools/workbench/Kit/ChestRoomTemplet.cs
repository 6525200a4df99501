/*
 * Assembles the chest room's node tree in code and hands its parts to a UiScreenChestRoom on the
 * frame's root. Build lays out the promised prize, the grid, the two sets of controls and the
 * reward panel, while Chest makes the templet that the screen gets as ChestItem. Clips find nodes
 * by name, so the names given here and the paths in the clips have to change together.
 */
using Ductlander.Content;
using Ductlander.Game;
using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Workbench;

/// <summary>
/// The UI kit's chest room: the best prize on top, nine chests, and under them the keys or a video for more.
/// </summary>
internal static class ChestRoomTemplet
{
    /// <summary>
    /// The chest is built 600 wide and shrunk to 276, which fits a grid cell of 320 by 290.
    /// </summary>
    private const float ChestScale = 0.46f;
    /// <summary>
    /// Both the length of the arrival clip and the time of its event, so the event comes at the
    /// clip's very end.
    /// </summary>
    private const float ArrivalSeconds = 0.7f;

    public static UiScreenChestRoom Build()
    {
        var frame = ItemFrame.ForScreen(UiScreenType.ChestRoom, backdrop: Curtain);
        var body = frame.Body;
        body.AddSunburst(Top(0, 330, 760, 760));
        // Has no sprite yet. The screen receives the picture as BestPrizeIcon, and the opening
        // clip pops it by this name.
        var promise = body.AddPicture("BestPrize", null, Top(0, 290, 280, 280));
        body.AddRibbon("BEST PRIZE", Top(0, 490, 660, 150), size: 62);

        var chests = body.AddChild("Chests", Top(0, 1030, 960, 880));
        // Three columns of 320 fill the width of 960, and nine chests make three rows of 290,
        // which is 870 of the 880 in height.
        chests.Add(new GridLayout { CellSize = new Vector2(320, 290), Columns = 3 });

        // A point without size, from which its children are placed. It lies where the keys do, so
        // the buttons and the keys take turns in one spot.
        var buttons = body.AddChild("Buttons", Top(0, 1610, 0, 0));
        // Made before the video button, which takes it as an argument.
        var noThanks = buttons.AddLink("NoThanks", "No, thanks", Middle(0, -165, 440, 110));
        var video = buttons.AddVideoButton("Video", "+3", Middle(0, 0, 520, 170), noThanks);
        video.Node.Front.AddPicture("Key", Art("Key"), Square(110));
        var keys = body.AddKeys(Top(0, 1610, 500, 170));
        var money = body.AddMoney();

        // Added after the chests, the controls and the money, so it is drawn over them.
        var reward = body.AddChild("Reward", Whole());
        reward.AddBackdrop(Curtain);
        reward.AddSunburst(Middle(0, 40, 1200, 1200));
        reward.AddRibbon("BEST PRIZE!", Top(0, 400, 900, 200));
        // The clip refers to its targets by name, and Prize is not added until the initializer
        // below. Renaming that picture would leave the clip without it.
        reward.Play(new AnimationClip(0.4f).Pop("Ribbon").Pop("Prize").Pop("Sunburst"));

        return frame.Root.Add(
            new UiScreenChestRoom
            {
                ItemType = UiScreenType.ChestRoom,
                Canvas = frame.Canvas,
                Animator = frame.FadesIn(new AnimationClip(0.4f).Pop("Body/Ribbon").Pop("Body/BestPrize")),
                BestPrizeIcon = promise,
                ChestItem = Chest(),
                ChestTransform = chests,
                KeysPanel = keys,
                MoneyWidget = money,
                ButtonsRoot = buttons,
                RewardVideoAdvertisingButton = video,
                NoThanksGroup = noThanks.Node.Add<CanvasGroup>(),
                RewardPanel = reward,
                RewardIcon = reward.AddPicture("Prize", null, Middle(0, 40, 560, 560)),
                BestPrizeParticles = reward.AddTwinkles(Square(800)),
                GetButton = reward.AddButton("Get", ButtonColor.Gold, Top(0, 1440, 560, 180), "GET"),
                OpenChestSoundSettings = new(AudioKeys.Ui.ChestOpen),
                KeysShowSoundSettings = new(AudioKeys.Ui.KeySounds1),
            }
        );
    }

    private static KeysPanel AddKeys(this Scenode body, UiRect place)
    {
        var plate = body.AddPlate("Keys", place);
        // The panel starts transparent, and its CanvasGroup is what the screen has to raise to
        // show the keys. Icons 130 wide at steps of 145 leave gaps of 15 and span 420 of the
        // plate's 500.
        return plate.Add(
            new KeysPanel
            {
                CanvasGroup = plate.Add(new CanvasGroup { Alpha = 0 }),
                KeyIcons = [Key(-145), Key(0), Key(145)],
            }
        );

        Image Key(float right) => plate.AddPicture("Key", Art("Key"), Middle(right, 0, 130, 130));
    }

    private static ChestItem Chest()
    {
        var item = NewTemplet("Chest", Square(0));
        var safe = item.AddChest(Square(600));
        safe.Node.LocalScale = new Vector3(ChestScale);
        // The templet must have a node of this name: Find's result is used without a check.
        safe.Node.Find("Twinkles")!.Destroy();

        // A node of its own for the timer. The clip moves nothing and only calls AnimationEvent
        // after 0.7 seconds, on the listener that the initializer below adds to this same node.
        var arrival = safe.Node.AddChild("Arrival");
        arrival.Play(
            new AnimationClip(ArrivalSeconds).Event<AnimationEventsListener>(ArrivalSeconds, it => it.AnimationEvent())
        );

        // The icon, the coins and the amount hang from this one node, so the item can move or
        // scale the prize as a whole through PrizeTransform.
        var prize = item.AddChild("Prize", Middle(0, 30, 0, 0));
        return item.Add(
            new ChestItem
            {
                Safe = safe,
                AnimationEventsListener = arrival.Add<AnimationEventsListener>(),
                Button = item.MakeButton(),
                Confetti = item.AddPuff(Square(0), reach: 200),
                PrizeTransform = prize,
                PrizeShowDuration = 0.3f,
                PrizeIcon = prize.AddPicture("Icon", null, Square(210)),
                CoinsImage = prize.AddPicture("Coins", null, Middle(0, 10, 190, 160)),
                CoinsAmount = prize.AddHeading("Amount", "", 76, Middle(0, -90, 240, 90), Gold),
            }
        );
    }
}
