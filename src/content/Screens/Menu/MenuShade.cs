namespace Ductlander.Content;

/// <summary>
/// Darkens the top and the foot of the window, so that logo and buttons stand clear of the plumbing behind them.
/// </summary>
internal sealed class MenuShade : Graphic
{
    // Each is a share of the window's height from its top, and how dark it is there.
    private static readonly (float Down, float Alpha)[] Stops =
    [
        (0, 0.8f),
        (0.18f, 0.55f),
        (0.32f, 0.12f),
        (0.4f, 0),
        (0.66f, 0),
        (0.74f, 0.55f),
        (1, 0.7f),
    ];

    protected override void Draw(DrawList list, float alpha)
    {
        var area = Area;
        list.Use(null, null, Node.LocalToWorld);
        for (var i = 1; i < Stops.Length; i++)
        {
            var (above, below) = (Stops[i - 1], Stops[i]);
            if (above.Alpha > 0 || below.Alpha > 0)
                list.AddQuad(At(0, below), At(1, below), At(1, above), At(0, above));
        }

        Vertex At(float across, (float Down, float Alpha) stop) =>
            new(area.PointAt(new Vector2(across, 1 - stop.Down)).WithZ(), default, Color.WithAlpha(stop.Alpha * alpha));
    }
}
