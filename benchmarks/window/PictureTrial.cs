using Ductlander.Desktop;
using Raylib_cs;

namespace Ductlander.Speed;

/// <summary>
/// Whether painting only what has changed gives the very picture that painting everything does: through the menu, a
/// level's intro, its drags and its win, each frame so often is painted again by a painter that has seen no other.
/// </summary>
internal static class PictureTrial
{
    private const int Spacing = 20;

    public static void Run(int level)
    {
        using var windowed = new WindowedGame(level) { Compared = Spacing };
        var game = windowed.Session;
        game.Run(3);
        game.Play();
        game.PlaySolution();
        game.RunUntilResult();
        game.Run(2);

        Table.AtMost(
            $"Pixels off a whole repaint by over a step, in {windowed.Comparisons} frames",
            windowed.UnlikePixels.FarOff,
            0,
            "px"
        );
        Table.Note("Pixels unlike it at all", windowed.UnlikePixels.Unlike, "px");
    }

    /// <summary>
    /// How many pixels of the window differ between what two painters have made of one picture, and how many of them by
    /// more than a step of one colour. The software rasteriser draws some of the pixels of a shape that the window cuts
    /// in a different way from those of a whole one, and a pixel's colour may come out a step apart.
    /// </summary>
    public static unsafe (int Unlike, int FarOff) Compare(Painter painter, DrawList picture, ScreenFit fit)
    {
        var (width, height) = ((int)fit.Pixels.X, (int)fit.Pixels.Y);
        var kept = Read(width, height);
        using (var fresh = new Painter())
            fresh.Paint(picture, fit);
        var whole = Read(width, height);

        var (unlike, farOff) = (0, 0);
        for (var i = 0; i < kept.Length; i++)
        {
            unlike += kept[i] == whole[i] ? 0 : 1;
            farOff += IsStepApart(kept[i], whole[i]) ? 0 : 1;
        }

        // The window shows the incremental painter's picture again.
        painter.Paint(picture, fit);
        return (unlike, farOff);
    }

    private static bool IsStepApart(uint one, uint other)
    {
        for (var shift = 0; shift < 32; shift += 8)
        {
            if (Math.Abs((int)((one >> shift) & 0xFF) - (int)((other >> shift) & 0xFF)) > 1)
                return false;
        }

        return true;
    }

    private static unsafe uint[] Read(int width, int height)
    {
        var pixels = Rlgl.ReadScreenPixels(width, height);
        var copy = new ReadOnlySpan<uint>(pixels, width * height).ToArray();
        Raylib.MemFree(pixels);
        return copy;
    }
}
