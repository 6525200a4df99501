/*
 * Builds the node tree of the win screen and wires its parts into one UiScreenResultUnlock
 * component on the root. Build first makes the nodes that several fields need, then creates the
 * rest inside the initializer; AddStar, AddStarFlight and AddOffer make the repeated or nested
 * pieces. The picture and the coins are laid out over nearly the same place, as are their two
 * button groups, and the component is given a separate handle to each so that it can tell the
 * stages apart. Each call to Build makes a new tree.
 */
using Ductlander.Content;
using Ductlander.Game;
using Ductlander.UiKit;
using Ductlander.UiKit.Widgets;
using static Ductlander.Content.Theme;

namespace Ductlander.Workbench;

/// <summary>
/// The UI kit's win screen: three stars over a picture that fills from the bottom, and then the coins.
/// </summary>
internal static class ResultUnlockTemplet
{
    /// <summary>
    /// Shared by the Continue button and both video offers, so they stay the same size.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(600, 176);

    public static UiScreenResultUnlock Build()
    {
        var frame = ItemFrame.ForScreen(UiScreenType.ResultUnlock, backdrop: Curtain);
        var body = frame.Body;
        body.AddSunburst(Top(0, 1020, 1300, 1300));
        body.AddRibbon("LEVEL COMPLETE!", Top(0, 310, 1020, 200));
        var stars = body.AddChild("Stars", Top(0, 570, 800, 260));

        var shape = body.AddChild("Picture", Top(0, 1000, 460, 460));
        // Both layers cover the same square and begin without a sprite; the component receives
        // them as RewardBackImage and RewardImage.
        var back = shape.AddPicture("Back", null, Whole(), Ink);
        var picture = shape.AddPicture("Front", null, Whole());
        // A vertical fill lets part of the front picture's height show, with the ink-tinted back
        // layer visible where the front is not yet filled.
        picture.FillMethod = FillMethod.Vertical;
        var count = shape.AddPlate("Count", Bottom(0, -50, 260, 100));
        count.AddPicture("Star", Art("Stars/Full"), Left(20, 130, 130));

        var coins = body.AddPlate("Coins", Top(0, 1020, 520, 180));
        coins.AddPicture("Icon", Tickets, Left(96, 290, 250));

        // A node without size serves as an anchor point, and its children are placed around it.
        // CoinButtons uses the same point, so the two groups overlap; each gets its own
        // CanvasGroup below, through which it can be faded apart from the other.
        var starButtons = body.AddChild("StarButtons", Top(0, 1550, 0, 0));
        var hint = starButtons.AddHeading("Hint", "Unlock it sooner!", 52, Middle(0, 145, 800, 80), Sunlight);
        var moreStars = starButtons.AddOffer("MoreStars", "+3", Art("Stars/Full"));
        var coinButtons = body.AddChild("CoinButtons", Top(0, 1550, 0, 0));
        // Without an icon AddOffer adds the caption alone; the multiplier label is put on this
        // button further down.
        var moreCoins = coinButtons.AddOffer("MoreCoins", "GET MORE", icon: null);

        // Stars and StarSounds both run from left to right, so keep them in step: the first star,
        // at -250 with a tilt of 12, goes with Star01. The scale curve overshoots, reaching 1.2 at
        // 0.7 of its time and settling at 1. The opening clip finds the ribbon by its node path,
        // "Body/Ribbon", so a change to that node's name or parent must be made there too.
        return frame.Root.Add(
            new UiScreenResultUnlock
            {
                ItemType = UiScreenType.ResultUnlock,
                Canvas = frame.Canvas,
                Animator = frame.FadesIn(new AnimationClip(0.4f).Pop("Body/Ribbon")),
                StarsRoot = stars,
                Stars = [stars.AddStar(-250, tilt: 12), stars.AddStar(0, tilt: 0), stars.AddStar(250, tilt: -12)],
                StarsScaleCurve = AnimationCurve.Through((0, 0), (0.7f, 1.2f), (1, 1)),
                StarsAppearanceDelay = 0.5f,
                StarsAnimationTimeOffset = 0.2f,
                StarSounds = [new(AudioKeys.Ui.Star01), new(AudioKeys.Ui.Star02), new(AudioKeys.Ui.Star03)],
                StarsFlightController = body.AddStarFlight(Top(0, 1000, 0, 0)),
                ShapeImageTransform = shape,
                RewardImage = picture,
                RewardBackImage = back,
                StarsCountLabel = count.AddHeading("Amount", "", 58, Middle(36, 3, 150, 80)),
                ReceiveDuration = 0.12f,
                ErrorSpriteFront = Art("Notices/Warning"),
                ErrorSpriteBack = Art("Notices/Warning"),
                StarsRewardRoot = hint.Node,
                StarsRewardedButton = moreStars,
                StarsRewardedButtonObject = moreStars.Node,
                StarsRewardButtonGroup = starButtons.Add<CanvasGroup>(),
                StarsContinueButton = starButtons.AddButton(
                    "Continue",
                    ButtonColor.Gold,
                    UiRect.Sized(ButtonSize),
                    "CONTINUE"
                ),
                MoneyRewardComponent = coins,
                MoneyRewardLabel = coins.AddHeading("Amount", "0", 124, Right(160, 250, 150), Gold),
                MoneyRewardMultiplierLabel = moreCoins.RewardButton.Node.AddHeading(
                    "Times",
                    "",
                    96,
                    TopRight(20, 0, 180, 120),
                    Gold
                ),
                CoinsRewardedButton = moreCoins,
                CoinsRewardedButtonObject = moreCoins.Node,
                CoinsRewardButtonGroup = coinButtons.Add<CanvasGroup>(),
                MoneyWidget = body.AddMoney(),
                StartParticles = [frame.Root.AddConfetti()],
                RewardParticle = body.AddPuff(Top(0, 1000, 0, 0), reach: 480),
                ConfettiDropSound = new(AudioKeys.Ui.ConfettiDrop),
            }
        );
    }

    /// <summary>
    /// The full star and its puff are added under the tilted node, so they lean with the socket.
    /// </summary>
    private static UiScreenResultUnlock.LevelCompleteStar AddStar(this Scenode stars, float right, float tilt)
    {
        // A tilt of zero also marks the middle star: it gets an offset of 20 and the outer two get
        // -20, 40 units apart. Setting an outer star upright would therefore move it as well.
        var socket = stars.AddPicture("Star", Art("Stars/Empty"), Middle(right, tilt == 0 ? 20 : -20, 240, 240));
        var star = socket.Node.Tilted(tilt);
        return new(socket, star.AddPicture("Full", Art("Stars/Full"), Whole()), star.AddPuff(Square(0), reach: 160));
    }

    private static CoinsFlightController AddStarFlight(this Scenode body, UiRect place)
    {
        // This node both carries the controller and is its TargetRoot, so moving the place moves
        // the end of the flight.
        var target = body.AddChild("StarFlight", place);
        // The coin flight is reused for a star: the templet holds a star picture, and the count of
        // 1 sends a single one.
        var star = NewTemplet("Star", Square(130));
        star.AddPicture("Picture", Art("Stars/Full"), Whole());
        return target.Add(
            new CoinsFlightController
            {
                TargetRoot = target,
                CoinTemplet = star,
                FlyingCoinsCount = 1,
            }
        );
    }

    private static CompositeRewardedVideoButton AddOffer(
        this Scenode buttons,
        string name,
        string text,
        Sprite? icon
    ) =>
        buttons.AddVideoOffer(
            name,
            UiRect.Sized(ButtonSize),
            (front, size) =>
            {
                // Both parts scale with the size that the button passes in: a size of 100 gives a
                // caption of 85 and an icon 140 wide.
                front.AddWord("Caption", text, size * 0.85f);
                if (icon is not null)
                    front.AddPicture("Icon", icon, Square(size * 1.4f));
            },
            canBeDeclined: true
        );
}
