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
}
