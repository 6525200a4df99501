/*
 * Makes the menu's strip of levels and the markers that stand in it. AddProgressMap gives a
 * ProgressMap a plate and an empty row, while Register enters a builder in the resource table for
 * each pair of level type and state. Marker draws one stop with half a pipe on either side, so
 * that neighbours in the row join into one pipe.
 */
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The strip of levels in the menu: stops along a pipe that fills with remedy as they are won.</summary>
internal static class ProgressMapTemplets
{
    /// <summary>
    /// The width of a marker. Its pipe halves are 55 long and centred at -27.5 and 27.5, so they
    /// fill it edge to edge, and the row must keep its spacing of 0 for the pipe to stay unbroken.
    /// </summary>
    private const float StopDistance = 110;

    public static void Register(ResourceTable table)
    {
        foreach (var type in (LevelType[])[LevelType.Default, LevelType.Princess])
        {
            foreach (var state in Enum.GetValues<ProgressMapItemState>().Except([ProgressMapItemState.None]))
                table.Add(ResourcePaths.ProgressMapItem(type, state), () => Marker(type, state));
        }
    }

    public static void AddProgressMap(this Scenode parent, UiRect place)
    {
        var map = parent.AddChild("ProgressMap", place);
        map.Add(
            new ProgressMap
            {
                Background = map.AddPlate("Plate", Whole()).Require<Image>(),
                Container = map.AddRow("Stops", Whole(), spacing: 0),
            }
        );
    }

    private static ProgressMapItem Marker(LevelType type, ProgressMapItemState state)
    {
        var marker = NewTemplet($"{type} {state}", Square(StopDistance));
        // The current level has its left half full and its right half empty, so the remedy ends
        // exactly at its stop.
        marker.AddHalfPipe(side: -1, isFull: state != ProgressMapItemState.Incomplete);
        marker.AddHalfPipe(side: 1, isFull: state == ProgressMapItemState.Complete);

        var size = state == ProgressMapItemState.Current ? 108 : 80;
        var stop = marker.AddPicture("Stop", Art($"Markers/{state}"), Square(size)).Node;
        // The type is matched first, so a princess level keeps its crown even when complete, where
        // another shows a check.
        var emblem = (type, state) switch
        {
            (LevelType.Princess, _) => "Markers/Crown",
            (_, ProgressMapItemState.Complete) => "Icons/Check",
            _ => "Markers/Goblin",
        };
        var picture = stop.AddPicture(
            "Emblem",
            Art(emblem),
            Square(size * (emblem == "Markers/Goblin" ? 0.9f : 0.68f))
        );
        if (state == ProgressMapItemState.Current)
            picture.Node.Add<ProgressMapItemIconBounce>();
        else if (state == ProgressMapItemState.Incomplete)
            picture.Color = Lilac;
        return marker.Add<ProgressMapItem>();
    }

    private static void AddHalfPipe(this Scenode marker, float side, bool isFull) =>
        marker
            .AddChild("Pipe", Middle(side * StopDistance / 4, 0, StopDistance / 2, 20))
            .Add(new Image { Color = isFull ? Remedy : Color.Hex(0x533a8c), RaycastTarget = false });
}
