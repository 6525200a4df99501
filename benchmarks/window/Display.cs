using System.Runtime.InteropServices;

namespace Ductlander.Speed;

/// <summary>The X display, in the middle of which a window opens at half the logical screen's size.</summary>
internal sealed partial class Display : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int WholePixels = 2;

    private static readonly Vector2 Middle = new(960, 540);

    private readonly nint connection = XOpenDisplay(0);

    /// <summary>Whether anything has been drawn in the middle, where an empty display is black.</summary>
    public bool ShowsPicture => MiddlePixel != 0;

    /// <summary>The colour in the middle, as the display holds it.</summary>
    public nuint MiddlePixel
    {
        get
        {
            var root = XDefaultRootWindow(connection);
            var image = XGetImage(connection, root, (int)Middle.X, (int)Middle.Y, 1, 1, 0xffffff, WholePixels);
            var color = XGetPixel(image, 0, 0);
            XDestroyImage(image);
            return color;
        }
    }

    /// <summary>The xdotool command that moves the pointer to a point of the logical screen.</summary>
    public static string MoveTo(Vector2 point)
    {
        var offset = (point - Screen.Area.Center) / 2;
        return $"mousemove {(int)(Middle.X + offset.X)} {(int)(Middle.Y - offset.Y)}";
    }

    public void Dispose() => XCloseDisplay(connection);

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    private static partial nint XGetImage(nint display, nuint of, int x, int y, int w, int h, nuint planes, int format);

    [LibraryImport(Library)]
    private static partial nuint XGetPixel(nint image, int x, int y);

    [LibraryImport(Library)]
    private static partial void XDestroyImage(nint image);
}
