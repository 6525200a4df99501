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
            $"Pixels unlike a whole repaint, in {windowed.Comparisons} frames",
            windowed.UnlikePixels,
            0,
            "px"
        );
    }

    /// <summary>How many pixels of the window differ between what two painters have made of one picture.</summary>
    public static unsafe int Compare(Painter painter, DrawList picture, ScreenFit fit)
    {
        var (width, height) = ((int)fit.Pixels.X, (int)fit.Pixels.Y);
        var kept = Read(width, height);
        using (var fresh = new Painter())
            fresh.Paint(picture, fit);
        var whole = Read(width, height);

        var unlike = 0;
        for (var i = 0; i < kept.Length; i++)
            unlike += kept[i] == whole[i] ? 0 : 1;

        // The window shows the incremental painter's picture again.
        painter.Paint(picture, fit);
        return unlike;
    }

    private static unsafe uint[] Read(int width, int height)
    {
        var pixels = Rlgl.ReadScreenPixels(width, height);
        var copy = new ReadOnlySpan<uint>(pixels, width * height).ToArray();
        Raylib.MemFree(pixels);
        return copy;
    }
}
