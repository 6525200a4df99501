/*
 * Builds the rating popup: a panel with a question, a row of stars, and a rate button in two
 * looks. Build lays out the panel and calls AddStar once for each index, and the star buttons
 * reach the popup in order from left to right. The popup component gets both states of the button
 * and both pictures of each star, and the choice between them is made there.
 */
using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The popup that asks for a rating: five stars that hop in a wave until one is picked.</summary>
internal static class RateUsTemplet
{
    private const int Stars = 5;

    public static RateUsPopup Build()
    {
        var frame = ItemFrame.ForPopup(UiPopupType.RateUs);
        var panel = frame.Body.AddPanel("RATE US", Middle(0, 60, 960, 1000));
        panel.AddText("Question", "Do you like Ductlander?\nTap a star to tell us!", Top(0, 240, 740, 150));
        var row = panel.AddWell("Stars", Top(0, 450, 770, 200));

        // The green button and the grey slab stand in the same place with the same word. The
        // slab's caption is sized from the button's rect, so a change to one place must be made to
        // both.
        var rate = panel.AddButton("Rate", ButtonColor.Green, Bottom(0, 310, 440, 160), "RATE");
        var notYet = panel.AddSlab("Unrated", ButtonColor.Grey, Bottom(0, 310, 440, 160));
        notYet.Front.AddWord("Caption", "RATE", CaptionSize(rate.Rect));

        return frame.Root.Add(
            new RateUsPopup
            {
                ItemType = UiPopupType.RateUs,
                Canvas = frame.Canvas,
                Animator = frame.PopsIn(),
                StarButtons = [.. Enumerable.Range(0, Stars).Select(index => row.AddStar(index))],
                RateStateButton = new(rate, notYet),
                NextStateButton = panel.AddLink("Later", "Not now", Bottom(0, 156, 400, 100), isOnPaper: true),
                ClosePopupButton = panel.AddCloseButton(),
            }
        );
    }

    private static RateUsPopup.StarButton AddStar(this Scenode row, int index)
    {
        // Stars / 2 is a whole-number division, so 5 gives 2 and indexes 0 to 4 land at -284,
        // -142, 0, 142 and 284. An even count would leave the row half a step off centre.
        var star = row.AddChild($"Star{index + 1}", Middle((index - Stars / 2) * 142, -2, 142, 170));
        var empty = star.AddPicture("Empty", Art("Stars/Empty"), Square(140));
        var full = star.AddPicture("Full", Art("Stars/Full"), Square(146));
        full.Node.Hidden().Play(new AnimationClip(0.3f).Scale("", (0, 0.5f), (0.3f, 1, Ease.OutBack)));

        // Each star hops 0.1 seconds after the one before it. The last, index 4, leaves at 0.4,
        // peaks at 0.58 and is down at 0.8, so the row rests for the second half of the 1.6 second
        // loop.
        var start = index * 0.1f;
        var hop = new AnimationClip(1.6f, loops: true).Scale("", (start, 1), (start + 0.18f, 1.12f), (start + 0.4f, 1));
        return new(star.MakeButton(), empty.Node.Play(hop), full);
    }
}
