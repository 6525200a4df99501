/*
 * Builds the screen for a won level: three stars, a reward counter, and the buttons to take more
 * tickets or go on. Build lays out the body and passes the parts to ResultWinScreen, while the
 * stars and the buttons are grouped under controllers of their own. AddStars decides both how the
 * stars overlap and the order in which the controller gets them. AddButtons collects the ticket
 * labels while the video offer is being built.
 */
using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The screen after a won level: the stars, the tickets earned, and the offer of more.</summary>
internal static class WinTemplet
{
    public static ResultWinScreen Build()
    {
        var frame = ItemFrame.ForScreen(UiScreenType.ResultWin, backdrop: Dusk);
        frame.Body.AddSunburst(Top(0, 700, 1600, 1600));
        frame.Body.AddRibbon("LEVEL COMPLETE!", Top(0, 370, 1020, 200));
        var stars = frame.Body.AddStars(Top(0, 700, 800, 380));

        var reward = frame.Body.AddChild("Reward", Top(0, 1090, 520, 180));
        reward.AddPlate("Plate", Whole()).Require<Image>().BorderScale = 1.6f;
        var icon = reward.AddPicture("Icon", Tickets, Left(96, 290, 250));
        // The zero is only a starting text; the label goes to the screen as one of its reward
        // counters.
        var amount = reward.AddHeading("Amount", "0", 124, Right(160, 250, 150), Gold);

        var entrance = new AnimationClip(0.5f).Pop("Body/Ribbon", seconds: 0.4f).Pop("Body/Sunburst", seconds: 0.5f);
        return frame.Root.Add(
            new ResultWinScreen
            {
                ItemType = UiScreenType.ResultWin,
                Canvas = frame.Canvas,
                Animator = frame.FadesIn(entrance),
                StarsResultController = stars,
                RewardRoot = reward,
                RewardIconRoot = icon.Node,
                RewardCounterLabels = [amount],
                ResultButtonsController = frame.Body.AddButtons(Top(0, 1440, 740, 184)),
                SoftCurrencyCounter = frame.Body.AddTicketCounter(),
                ConfettiVfx = frame.Root.AddConfetti(),
            }
        );
    }

    private static StarsResultController AddStars(this Scenode body, UiRect place)
    {
        var stars = body.AddChild("Stars", place);
        // The middle star is 370 wide and reaches from -185 to 185, while the left one ends at
        // -145, so they overlap by 40. The middle one is added last to lie on top.
        var left = stars.AddStar(Middle(-290, -50, 290, 290), tilt: 14);
        var right = stars.AddStar(Middle(290, -50, 290, 290), tilt: -14);
        var middle = stars.AddStar(Middle(0, 20, 370, 370), tilt: 0);
        stars.AddTwinkles(Square(place.Width));
        // The list runs from left to right, unlike the order of creation above, and the controller
        // knows the stars only by this list.
        return stars.Add(new StarsResultController { Stars = [left, middle, right] });
    }

    private static Star AddStar(this Scenode stars, UiRect place, float tilt)
    {
        // The empty socket carries the place and the tilt, and the full star inside it inherits
        // both. Only the full star is given to Star as the part to switch, so the socket stays
        // visible beneath it.
        var socket = stars.AddPicture("Star", Art("Stars/Empty"), place).Node.Tilted(tilt);
        var filled = socket.AddPicture("Full", Art("Stars/Full"), Whole());
        return socket.Add(new Star { StarActive = filled.Node });
    }

    private static ResultButtonsController AddButtons(this Scenode body, UiRect place)
    {
        var buttons = body.AddChild("Buttons", place);
        // A list, because the callback below adds a label each time it is called and so copes with
        // more than one face of the button.
        List<Label> amounts = [];
        var moreTickets = buttons.AddVideoOffer(
            "MoreTickets",
            UiRect.Sized(place.Size),
            (front, size) =>
            {
                front.AddWord("Caption", "GET", size);
                amounts.Add(front.AddTicketAmount(size));
            },
            canBeDeclined: true
        );
        moreTickets.RewardButton.Node.Breathing();

        // The labels are copied from the list here, so this must come after AddVideoOffer has run
        // its callback; a label added later would not be counted. Both buttons fill the whole
        // group and so lie in the same place.
        return buttons.Add(
            new ResultButtonsController
            {
                GetSoftCurrencyButton = moreTickets,
                SoftCurrencyCounters = [.. amounts],
                ContinueButton = buttons.AddButton("Continue", ButtonColor.Gold, UiRect.Sized(place.Size), "CONTINUE"),
            }
        );
    }
}
