namespace Ductlander.Desktop;

/// <summary>
/// The parts of the window that have to be painted again, kept as square tiles and given back as a few rectangles.
/// </summary>
internal sealed class DamageMap
{
    /// <summary>The side of a tile, in the window's pixels.</summary>
    public const int TileSize = 32;

    // Every area is one more pass over the batches, so beyond this many the closest are joined.
    private const int MostAreas = 12;

    // Past this share of the window, painting it all is as cheap as picking out its parts.
    private const float WholeShare = 0.6f;

    private static readonly Comparison<Rect> ByTopOrder = ByTop;

    private readonly List<Rect> areas = [];
    private bool[] tiles = [];
    private int columns;
    private int rows;
    private int marked;
    private ScreenFit fit;
    private Rect visible;
    private Vector2 scale;

    /// <summary>Whether the whole window is to be painted.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>Whether nothing is to be painted.</summary>
    public bool IsEmpty => !IsWhole && marked == 0;

    /// <summary>Forgets all damage, for a window of this fit.</summary>
    public void Reset(ScreenFit fit)
    {
        this.fit = fit;
        (visible, scale) = (fit.Visible, fit.Pixels / fit.Visible.Size);
        (columns, rows) = ((int)MathF.Ceiling(fit.Pixels.X / TileSize), (int)MathF.Ceiling(fit.Pixels.Y / TileSize));
        if (tiles.Length < columns * rows)
            tiles = new bool[columns * rows];
        Array.Clear(tiles);
        (marked, IsWhole) = (0, false);
    }

    /// <summary>How much of the window is marked, from 0 to 1.</summary>
    public float Share => IsWhole ? 1 : marked / (float)(columns * rows);

    public void MarkAll() => IsWhole = true;

    /// <summary>Marks what a box of the logical screen covers, as far as it lies inside a clip.</summary>
    public void Mark(Vector2 min, Vector2 max, Rect clip)
    {
        if (IsWhole)
            return;

        var (low, high) = TilesOf(min, max, clip);
        for (var row = low.Row; row < high.Row; row++)
        {
            for (var column = low.Column; column < high.Column; column++)
            {
                ref var tile = ref tiles[row * columns + column];
                marked += tile ? 0 : 1;
                tile = true;
            }
        }
    }

    /// <summary>Whether any tile that a box of the logical screen covers, inside a clip, is marked.</summary>
    public bool Touches(Vector2 min, Vector2 max, Rect clip)
    {
        if (IsWhole)
            return true;

        var (low, high) = TilesOf(min, max, clip);
        for (var row = low.Row; row < high.Row; row++)
        {
            for (var column = low.Column; column < high.Column; column++)
            {
                if (tiles[row * columns + column])
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The damage as rectangles of the window's pixels, counted from its bottom left corner. No two overlap, so that
    /// each can be filled from the backdrop before any is drawn into.
    /// </summary>
    public List<Rect> Areas()
    {
        areas.Clear();
        var window = new Rect(Vector2.Zero, fit.Pixels);
        if (IsWhole || marked > WholeShare * columns * rows)
        {
            areas.Add(window);
            return areas;
        }

        // Runs of marked tiles along each row, each run joined to one of the same width just below it.
        var open = 0;
        for (var row = 0; row < rows; row++)
        {
            var firstOfRow = areas.Count;
            for (var column = 0; column < columns; column++)
            {
                if (!tiles[row * columns + column])
                    continue;

                var start = column;
                while (column < columns && tiles[row * columns + column])
                    column++;
                var run = new Rect(start * TileSize, row * TileSize, (column - start) * TileSize, TileSize);
                var below = open;
                while (below < firstOfRow && !Continues(areas[below], run))
                    below++;
                if (below == firstOfRow)
                    areas.Add(run);
                else
                    areas[below] = areas[below] with { Height = areas[below].Height + TileSize };
            }

            open = OpenFrom(row);
        }

        while (areas.Count > MostAreas)
            JoinClosest();
        while (JoinOverlapping()) { }
        for (var i = 0; i < areas.Count; i++)
            areas[i] = areas[i].Intersect(window);
        return areas;
    }

    /// <summary>The first tile that a box covers, and the tile after its last, in each direction.</summary>
    private ((int Column, int Row) Low, (int Column, int Row) High) TilesOf(Vector2 min, Vector2 max, Rect clip)
    {
        min = Vector2.Max(min, clip.Min);
        max = Vector2.Min(max, clip.Max);
        if (min.X > max.X || min.Y > max.Y)
            return default;

        // A pixel is painted where its centre falls inside a triangle, so one pixel more on each side holds it.
        var low = Vector2.Max(((min - visible.Min) * scale - Vector2.One) / TileSize, Vector2.Zero);
        var high = Vector2.Min(((max - visible.Min) * scale + Vector2.One) / TileSize, new Vector2(columns, rows));
        return (((int)low.X, (int)low.Y), ((int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y)));
    }

    private static int ByTop(Rect a, Rect b) => a.Max.Y.CompareTo(b.Max.Y);

    private static bool Continues(Rect below, Rect run) =>
        below.X == run.X && below.Width == run.Width && below.Max.Y == run.Y;

    // Areas that end below this row's top can take no more runs; they lie before all that still may.
    private int OpenFrom(int row)
    {
        areas.Sort(ByTopOrder);
        var first = 0;
        while (first < areas.Count && areas[first].Max.Y < (row + 1) * TileSize)
            first++;
        return first;
    }

    /// <summary>Joins the two areas whose joint box wastes the fewest pixels.</summary>
    private void JoinClosest()
    {
        var (best, waste) = ((0, 1), float.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                var joint = areas[i].Joined(areas[j]);
                var lost = Area(joint) - Area(areas[i]) - Area(areas[j]);
                if (lost < waste)
                    (best, waste) = ((i, j), lost);
            }
        }

        areas[best.Item1] = areas[best.Item1].Joined(areas[best.Item2]);
        areas.RemoveAt(best.Item2);
    }

    /// <summary>Joins two areas that overlap, as the box of a join may, and gives whether there were any.</summary>
    private bool JoinOverlapping()
    {
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                if (areas[i].Intersect(areas[j]) is { Width: > 0, Height: > 0 })
                {
                    areas[i] = areas[i].Joined(areas[j]);
                    areas.RemoveAt(j);
                    return true;
                }
            }
        }

        return false;
    }

    private static float Area(Rect area) => area.Width * area.Height;
}
