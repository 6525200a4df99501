using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The player's tickets, in the top right corner of every screen that shows them.</summary>
internal static class TicketCounter
{
    /// <param name="source">Where earned tickets fly from, unless the screen says so itself.</param>
    public static AutomaticSoftCurrencyCounter AddTicketCounter(this Scenode screen, Scenode? source = null)
    {
        var plate = screen.AddPlate("Tickets", TopRight(180, 110, 290, 104));
        var amount = plate.AddHeading("Amount", "0", 58, Middle(36, 3, 170, 80));
        var icon = plate.AddPicture("Icon", Tickets, Left(24, 160, 140)).Node;
        var flying = NewTemplet("Ticket", Square(130));
        flying.AddPicture("Picture", Tickets, Whole());

        var counter = plate.Add(
            new AutomaticSoftCurrencyCounter
            {
                MoneyLabel = amount,
                FlightController = icon.Add(
                    new CoinsFlightController
                    {
                        TargetRoot = icon,
                        CoinTemplet = flying,
                        ScaleTime = 0.15f,
                        MovementRandomSide = 170,
                        FlightOutTime = 0.2f,
                        FlightOutCure = AnimationCurve.Through((0, 0), (0.4f, 0.8f), (1, 1)),
                        FlightTime = 0.3f,
                        FlightCurve = AnimationCurve.Through((0, 0), (0.5f, 0.22f), (1, 1)),
                    }
                ),
            }
        );
        counter.SetFlyAnimationRoot(source);
        return counter;
    }

    /// <summary>A ticket and a number, for the row on a button.</summary>
    public static Label AddTicketAmount(this Scenode row, float size)
    {
        row.AddPicture("Ticket", Tickets, Middle(0, 0, size * 1.5f, size * 1.5f));
        return row.AddWord("Amount", "0", size);
    }
}
