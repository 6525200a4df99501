using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ductlander.Desktop;

/// <summary>A picture the size of the window, drawn off the screen and kept from one frame to the next.</summary>
internal sealed unsafe partial class OffscreenPicture : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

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

    /// <summary>Makes it what is drawn into.</summary>
    public void Target() => Rlgl.EnableFramebuffer(framebuffer);

    /// <summary>
    /// Copies a part of it, in the window's pixels, to the same place in another picture or, by default, the window.
    /// That one is then what is drawn into.
    /// </summary>
    public void CopyTo(Rect area, OffscreenPicture? target = null)
    {
        var (x, y, width, height) = ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, target?.framebuffer ?? 0);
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
