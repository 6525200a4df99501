namespace Ductlander.Testing;

/// <summary>Windows of other shapes than the default, for tests of how the game frames itself in them.</summary>
public static class WindowShape
{
    /// <summary>
    /// What a window of the given shape shows of the logical screen, as the desktop fits it there: as large as it goes,
    /// centred, unstretched.
    /// </summary>
    public static Rect Showing(int width, int height)
    {
        var size = new Vector2(width, height) * MathF.Max(Screen.Width / (float)width, Screen.Height / (float)height);
        return new Rect((Screen.Size - size) / 2, size);
    }

    /// <summary>
    /// Where a pointer that a player aims at a logical point lands in such a window: on the nearest of its pixels.
    /// </summary>
    public static Vector2 OnPixel(Vector2 point, int width, int height)
    {
        var (showing, pixels) = (Showing(width, height), new Vector2(width, height));
        return showing.Min + Vector2.Round((point - showing.Min) / showing.Size * pixels) / pixels * showing.Size;
    }
}
