using System.Runtime.InteropServices;

namespace Ductlander.Desktop;

/// <summary>
/// Asks Windows' graphics driver for the OpenGL context that the window needs, in a hidden window of its own: where the
/// driver has none to give, Raylib crashes instead of failing.
/// </summary>
internal static unsafe partial class WglDriver
{
    private const string User = "user32.dll";
    private const string Gdi = "gdi32.dll";
    private const string OpenGl = "opengl32.dll";

    private const uint Popup = 0x80000000;

    // A 3.3 core context, as the window asks for; the list ends with a zero.
    private static readonly int[] CoreContext = [0x2091, 3, 0x2092, 3, 0x9126, 1, 0];

    public static bool OffersCoreContext()
    {
        var window = CreateWindowExW(0, "STATIC", "", Popup, 0, 0, 1, 1, 0, 0, 0, 0);
        if (window == 0)
            return false;

        var device = GetDC(window);
        nint legacy = 0;
        try
        {
            // Only a context of the old kind can hand out the function that makes one of the new kind.
            var format = new PixelFormat();
            if (SetPixelFormat(device, ChoosePixelFormat(device, &format), &format) == 0)
                return false;
            if ((legacy = wglCreateContext(device)) == 0 || wglMakeCurrent(device, legacy) == 0)
                return false;

            // Some drivers answer a name that they do not know with a small number instead of null.
            var found = wglGetProcAddress("wglCreateContextAttribsARB");
            if (found is >= -1 and <= 3)
                return false;

            var create = (delegate* unmanaged[Stdcall]<nint, nint, int*, nint>)found;

            nint context;
            fixed (int* attributes = CoreContext)
                context = create(device, 0, attributes);
            if (context != 0)
                wglDeleteContext(context);
            return context != 0;
        }
        finally
        {
            wglMakeCurrent(0, 0);
            if (legacy != 0)
                wglDeleteContext(legacy);
            ReleaseDC(window, device);
            DestroyWindow(window);
        }
    }

    /// <summary>The pixel format of a double-buffered window with 32-bit colour, 24-bit depth and a stencil.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 40)]
    private struct PixelFormat()
    {
        [FieldOffset(0)]
        public ushort Size = 40;

        [FieldOffset(2)]
        public ushort Version = 1;

        // Draws to a window, with OpenGL, double-buffered.
        [FieldOffset(4)]
        public uint Flags = 0x4 | 0x20 | 0x1;

        [FieldOffset(9)]
        public byte ColourBits = 32;

        [FieldOffset(23)]
        public byte DepthBits = 24;

        [FieldOffset(24)]
        public byte StencilBits = 8;
    }

    [LibraryImport(User, StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateWindowExW(
        uint extendedStyle,
        string windowClass,
        string title,
        uint style,
        int x,
        int y,
        int width,
        int height,
        nint parent,
        nint menu,
        nint instance,
        nint parameter
    );

    [LibraryImport(User)]
    private static partial int DestroyWindow(nint window);

    [LibraryImport(User)]
    private static partial nint GetDC(nint window);

    [LibraryImport(User)]
    private static partial int ReleaseDC(nint window, nint device);

    [LibraryImport(Gdi)]
    private static partial int ChoosePixelFormat(nint device, PixelFormat* format);

    [LibraryImport(Gdi)]
    private static partial int SetPixelFormat(nint device, int index, PixelFormat* format);

    [LibraryImport(OpenGl)]
    private static partial nint wglCreateContext(nint device);

    [LibraryImport(OpenGl)]
    private static partial int wglMakeCurrent(nint device, nint context);

    [LibraryImport(OpenGl)]
    private static partial int wglDeleteContext(nint context);

    [LibraryImport(OpenGl, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint wglGetProcAddress(string name);
}
