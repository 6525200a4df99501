using System.Text;

namespace Ductlander.Desktop.Tests;

/// <summary>A screenshot. Its pixels are counted from the top left corner.</summary>
public sealed class Picture
{
    private readonly byte[] rgb;

    /// <param name="ppm">An 8-bit binary PPM file: three lines of header, then the pixels.</param>
    public Picture(byte[] ppm)
    {
        var header = Encoding.ASCII.GetString(ppm, 0, Math.Min(ppm.Length, 32)).Split(' ', '\n');
        (Width, Height) = header is ["P6", var width, var height, ..] ? (int.Parse(width), int.Parse(height)) : (0, 0);
        rgb = ppm[^(3 * Width * Height)..];
    }

    public int Width { get; }
    public int Height { get; }

    public Color this[int x, int y] =>
        rgb.AsSpan(3 * (y * Width + x), 3) is [var red, var green, var blue]
            ? Color.Hex(red << 16 | green << 8 | blue)
            : default;

    public IEnumerable<(Vector2 At, Color Color)> Pixels =>
        from y in Enumerable.Range(0, Height)
        from x in Enumerable.Range(0, Width)
        select (new Vector2(x, y), this[x, y]);

    public static Picture FromFile(string file) => new(Shell.Run(["convert", file, "-strip", "-depth", "8", "ppm:-"]));

    /// <summary>The smallest rectangle that holds every pixel of a colour, or none.</summary>
    public Rect? BoundsOf(Color color)
    {
        var found = Pixels.Where(pixel => pixel.Color == color).Select(pixel => pixel.At).ToList();
        return found is []
            ? null
            : Rect.Between(found.Aggregate(Vector2.Min), found.Aggregate(Vector2.Max) + Vector2.One);
    }
}
