namespace Ductlander.Content;

/// <summary>Darkens the top of the window, so that the logo stands clear of whatever plumbing lies behind it.</summary>
internal sealed class TopShade : Graphic
{
    // Each is a share of the window's height from its top, and how dark it is there.
    private static readonly (float Down, float Alpha)[] Stops = [(0, 0.8f), (0.18f, 0.55f), (0.32f, 0.12f), (0.4f, 0)];

    protected override void Draw(DrawList list, float alpha)
    {
        var area = Area;
        list.Use(null, null, Node.LocalToWorld);
        for (var i = 1; i < Stops.Length; i++)
            list.AddQuad(At(0, Stops[i]), At(1, Stops[i]), At(1, Stops[i - 1]), At(0, Stops[i - 1]));

        Vertex At(float across, (float Down, float Alpha) stop) =>
            new(area.PointAt(new Vector2(across, 1 - stop.Down)).WithZ(), default, Color.WithAlpha(stop.Alpha * alpha));
    }
}
