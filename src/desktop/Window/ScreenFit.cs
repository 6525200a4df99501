namespace Ductlander.Desktop;

/// <summary>
/// The logical screen in a window of any shape: as large as fits, centred and unstretched, with the picture going on
/// into the margins.
/// </summary>
/// <param name="Pixels">The size of the window's picture.</param>
/// <param name="Points">The same in the pointer's units, which on a dense display may be larger than pixels.</param>
internal readonly record struct ScreenFit(Vector2 Pixels, Vector2 Points)
{
    /// <summary>What the window shows, in logical pixels.</summary>
    public Rect Visible
    {
        get
        {
            var size = Pixels * MathF.Max(Screen.Width / Pixels.X, Screen.Height / Pixels.Y);
            return new Rect((Screen.Size - size) / 2, size);
        }
    }

    /// <summary>
    /// Where a pointer position, counted from the window's top left corner, lies on the logical screen.
    /// </summary>
    public Vector2 ToLogical(Vector2 point) => Visible.PointAt(new Vector2(point.X, Points.Y - point.Y) / Points);

    /// <summary>
    /// The whole pixels that show an area of the logical screen, from the window's bottom left corner.
    /// </summary>
    public Rect ToPixels(Rect area)
    {
        var visible = Visible;
        var scale = Pixels / visible.Size;
        return Rect.Between(
            Vector2.Round((area.Min - visible.Min) * scale),
            Vector2.Round((area.Max - visible.Min) * scale)
        );
    }
}
