using Raylib_cs;

namespace Ductlander.Desktop;

/// <summary>The one resizable window, with its OpenGL context.</summary>
internal sealed class GameWindow : IDisposable
{
    // It opens at a whole number of 9 by 16 blocks, leaving room for the title bar and the system's panels.
    private const int BlockWidth = 9;
    private const int BlockHeight = 16;
    private const int FewestBlocks = 20;
    private const float ShareOfMonitor = 0.9f;

    private bool hasHadFocus;

    private GameWindow() { }

    /// <summary>Why the window cannot open where the driver is too old, and what to do about it.</summary>
    public static string NoOpenGl33 =>
        OperatingSystem.IsWindows()
            ? "the graphics driver does not offer OpenGL 3.3. Install the newest driver for the graphics card."
            : "the graphics driver does not offer OpenGL 3.3. Install the newest driver for the graphics card, "
                + "or Mesa's (on Debian and Ubuntu: libgl1-mesa-dri), which draws without one.";

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    public bool IsFocused => Raylib.IsWindowFocused();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>
    /// Whether the player has turned to another window: this one had the keyboard and has lost it. One that has never
    /// had it, as on a display without a window manager, is not away.
    /// </summary>
    public bool IsAway => hasHadFocus && !IsFocused;

    public ScreenFit Fit =>
        new(
            Vector2.Max(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One),
            Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One)
        );

    /// <summary>Opens the window filled with <paramref name="background"/>, or gives null and says why not.</summary>
    /// <param name="beforeOpening">
    /// What the window waits for once it has looked at the display, such as the checks of a start: what that throws
    /// comes out before any window is made, and before what the display lacks.
    /// </param>
    public static GameWindow? TryOpen(
        string title,
        out string? problem,
        Rendo.Color background = default,
        Action? beforeOpening = null
    )
    {
        SoftwareRasteriser.Prepare();
        using var display = OperatingSystem.IsLinux() ? new X11Display() : null;
        beforeOpening?.Invoke();
        problem = display?.Problem;
        if (problem is null && OperatingSystem.IsWindows() && !WglDriver.OffersCoreContext())
            problem = NoOpenGl33;
        if (problem is not null)
            return null;

        // Only macOS needs asking for every pixel. Elsewhere the request puts the pointer off after a resize.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        var behaviour = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(behaviour | density | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(FewestBlocks * BlockWidth, FewestBlocks * BlockHeight, title);
        if (!Raylib.IsWindowReady())
        {
            problem = NoOpenGl33;
            return null;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(FewestBlocks * BlockWidth, FewestBlocks * BlockHeight);
        CentreOnMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        // The driver takes up the new size only at a swap. Then, until the scene is first painted, the window shows its
        // background rather than whatever its new buffer held.
        Raylib.PollInputEvents();
        Raylib.SwapScreenBuffer();
        var colour = Vector4.Round(background.ToVector4() * byte.MaxValue);
        Raylib.ClearBackground(new Raylib_cs.Color((byte)colour.X, (byte)colour.Y, (byte)colour.Z, byte.MaxValue));
        Raylib.SwapScreenBuffer();
        return new GameWindow();
    }

    public unsafe void SetIcon(Texture icon)
    {
        using var image = new BakedImage(icon.File!);
        var pixels = new byte[image.Length];
        image.Read(pixels);
        fixed (byte* data = pixels)
            Raylib.SetWindowIcon(ImageOf(data, image.Width, image.Height));
    }

    public void PollEvents()
    {
        Raylib.PollInputEvents();
        hasHadFocus |= IsFocused;
    }

    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Writes what has been drawn since the last <see cref="Present"/> to a PNG file.</summary>
    public unsafe void SavePicture(string file)
    {
        var (width, height) = ((int)Fit.Pixels.X, (int)Fit.Pixels.Y);
        var image = ImageOf(Rlgl.ReadScreenPixels(width, height), width, height);
        bool saved = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        if (!saved)
            Log.Error($"The picture '{file}' could not be written.");
    }

    public void Dispose() => Raylib.CloseWindow();

    private static unsafe Raylib_cs.Image ImageOf(byte* pixels, int width, int height) =>
        new()
        {
            Data = pixels,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };

    private static void CentreOnMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var blocks = Math.Max(FewestBlocks, (int)MathF.Min(room.X / BlockWidth, room.Y * ShareOfMonitor / BlockHeight));
        var size = new Vector2(BlockWidth, BlockHeight) * blocks;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
