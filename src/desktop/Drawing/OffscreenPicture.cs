using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ductlander.Desktop;

/// <summary>
/// A picture the size of the window, drawn off the screen and kept from one frame to the next. It is held upside down,
/// and where the software rasteriser allows it in the window's order of colours, as the driver holds the window's own
/// picture: it then copies it to the window as plain memory, where any other copy cost it as much as painting the
/// whole window.
/// </summary>
internal sealed unsafe partial class OffscreenPicture : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;
    private const int Texture2D = 0x0DE1;
    private const int Rgba = 0x1908;
    private const int Bgra = 0x80E1;
    private const int UnsignedByte = 0x1401;

    // Raylib makes textures only in the order red, green, blue.
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        SoftwareRasteriser.TakesWindowOrder
            ? (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)OpenGlFunction("glTexImage2D")
            : null;

    private uint framebuffer;
    private uint texture;
    private Vector2 size;

    /// <summary>Whether the driver can draw off the screen at all.</summary>
    public bool IsUsable => framebuffer != 0;

    /// <summary>
    /// Makes it the size of the window. Gives false when it is new or has lost its contents, as when the window has
    /// changed size.
    /// </summary>
    public bool Resize(Vector2 pixels)
    {
        if (pixels == size)
            return true;

        Unload();
        size = pixels;
        framebuffer = Rlgl.LoadFramebuffer();
        texture = Rlgl.LoadTexture(null, (int)pixels.X, (int)pixels.Y, PixelFormat.UncompressedR8G8B8A8, 1);
        if (TexImage2D is not null)
        {
            Rlgl.EnableTexture(texture);
            TexImage2D(Texture2D, 0, Rgba, (int)pixels.X, (int)pixels.Y, 0, Bgra, UnsignedByte, null);
            Rlgl.DisableTexture();
        }

        Rlgl.FramebufferAttach(
            framebuffer,
            texture,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        if (!Rlgl.FramebufferComplete(framebuffer))
        {
            Log.Warning("The graphics driver cannot draw off the screen, so every frame is painted whole.");
            Unload();
        }

        return false;
    }

    /// <summary>Makes it what is drawn into, upside down: see <see cref="Held"/>.</summary>
    public void Target() => Rlgl.EnableFramebuffer(framebuffer);

    /// <summary>Where it holds an area of whole pixels of the window, each counted from the bottom left corner.</summary>
    public Rect Held(Rect area) => area with { Y = size.Y - area.Y - area.Height };

    /// <summary>
    /// Copies a part of it, in whole pixels of the window, to the same place in another picture or, by default, the
    /// window. That one is then what is drawn into.
    /// </summary>
    public void CopyTo(Rect area, OffscreenPicture? target = null)
    {
        var (x, y, width, height) = ((int)area.X, (int)Held(area).Y, (int)area.Width, (int)area.Height);
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, target?.framebuffer ?? 0);
        if (target is null)
        {
            // Turned upright again. The driver keeps the window's rows from the top, so for it this is no turn.
            var (top, bottom) = ((int)area.Y + height, (int)area.Y);
            BlitFramebuffer(x, y, x + width, y + height, x, top, x + width, bottom, ColorBufferBit);
        }
        else
            BlitFramebuffer(x, y, x + width, y + height, x, y, x + width, y + height, ColorBufferBit);
        Rlgl.EnableFramebuffer(target?.framebuffer ?? 0);
    }

    public void Dispose() => Unload();

    // Raylib-cs declares this function without its parameters.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(
        int fromX,
        int fromY,
        int fromEndX,
        int fromEndY,
        int toX,
        int toY,
        int toEndX,
        int toEndY,
        int buffers
    );

    private static nint OpenGlFunction(string name) =>
        NativeLibrary.TryLoad("libGL.so.1", out var library) && NativeLibrary.TryGetExport(library, name, out var found)
            ? found
            : 0;

    private void Unload()
    {
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);

        // The framebuffer leaves the texture that it draws into.
        if (texture != 0)
            Rlgl.UnloadTexture(texture);
        (framebuffer, texture) = (0, 0);
    }
}
