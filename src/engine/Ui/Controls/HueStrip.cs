namespace Rendo;

/// <summary>All the hues, from red at the left round to red at the right.</summary>
public sealed class HueStrip : Graphic
{
    private const float Sectors = 6;

    protected internal override void Draw(DrawList list, float alpha)
    {
        var (area, width) = (Area, Area.Width / Sectors);
        list.Use(null, null, Node.LocalToWorld);
        for (var i = 0; i < Sectors; i++)
            AddBlend(list, area with { X = area.X + i * width, Width = width }, Vector2.UnitX, Edge(i), Edge(i + 1));

        Color Edge(int sector) => Faded(Color.FromHsv(sector / Sectors, 1, 1), alpha);
    }
}
