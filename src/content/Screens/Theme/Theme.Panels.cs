namespace Ductlander.Content;

public static partial class Theme
{
    /// <summary>A backdrop through which the game still shows.</summary>
    public static readonly Color Dusk = Color.Hex(0x1c0d38, 0.8f);

    /// <summary>A backdrop that leaves the stage to a prize.</summary>
    public static readonly Color Curtain = Color.Hex(0x2e1566);

    /// <summary>Covers the whole window and keeps the pointer from all that lies under it.</summary>
    public static Image AddBackdrop(this Scenode parent, Color? color = null) =>
        parent.AddChild("Backdrop", Whole()).Add(new Image { Color = color ?? Dusk, CoversWindow = true });

    /// <summary>A card of paper in a frame of pipes, with its title on a ribbon across the top.</summary>
    public static Scenode AddPanel(this Scenode parent, string title, UiRect place)
    {
        var panel = parent.AddPicture("Panel", Art("Frames/Panel"), place).Node;
        panel.AddRibbon(title, Top(0, 34, MathF.Min(place.Width - 280, 660), 172), size: 70);
        return panel;
    }

    /// <summary>A title on a rose ribbon, or for bad news on a slate one.</summary>
    public static Label AddRibbon(this Scenode parent, string title, UiRect place, float size = 84, bool isSad = false)
    {
        var scale = place.Height / 172;
        var ribbon = parent.AddPicture("Ribbon", Art(isSad ? "Frames/SlateRibbon" : "Frames/RoseRibbon"), place);
        ribbon.BorderScale = scale;
        return ribbon.Node.AddHeading(
            "Title",
            title,
            size,
            UiRect.Stretched(new Insets(110 * scale, 36 * scale, 110 * scale))
        );
    }

    /// <summary>A hollow in a panel's paper.</summary>
    public static Scenode AddWell(this Scenode parent, string name, UiRect place) =>
        parent.AddPicture(name, Art("Frames/Well"), place).Node;

    /// <summary>A dark plate that keeps figures readable over the game.</summary>
    public static Scenode AddPlate(this Scenode parent, string name, UiRect place) =>
        parent.AddPicture(name, Art("Frames/Plate"), place).Node;
}
