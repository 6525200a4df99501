namespace Rendo;

/// <summary>The logical screen, whose origin is its bottom left corner. The host fits it into any window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    private static readonly RunLocal<Rect> VisibleArea = new(() => Area);

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>The part that no notch or system bar covers: in a window, all of it.</summary>
    public static Rect SafeArea => Area;

    /// <summary>
    /// What the window shows, set by the host. In a window of another shape it reaches past <see cref="Area"/>.
    /// </summary>
    public static Rect Visible
    {
        get => VisibleArea.Value;
        set => VisibleArea.Value = value;
    }
}
