namespace Ductlander.Game;

/// <summary>
/// Which shots of one size, over a grid of centres, cut somebody of the cast or bring him under a control. Across, a
/// rectangle is drawn by the centre's x alone, and up by its y alone, so each column and each row is measured once, and
/// a whole row of shots is judged at once, a bit for each column.
/// </summary>
internal sealed class CastFaults
{
    public const int MostColumns = 64;

    private readonly int members;
    private readonly int controls;
    private readonly int rows;
    private readonly int columnCount;
    private readonly ulong everyColumn;

    // Across, a bit for each column; up, a flag for each row. By member, and then by control.
    private readonly ulong[] insideAcross;
    private readonly ulong[] shownAcross;
    private readonly ulong[] underAcross;
    private readonly bool[] insideUp;
    private readonly bool[] shownUp;
    private readonly bool[] underUp;

    /// <param name="cast">As for <see cref="MenuFraming.Frame"/>: the hero first.</param>
    /// <param name="keptClear">The controls, grown by the margin.</param>
    /// <param name="inside">Where whoever is shown must lie whole.</param>
    /// <param name="outside">Where whoever is not shown must not reach.</param>
    /// <param name="size">Of the shots: half the height that they show, in world units.</param>
    /// <param name="columnCentres">The x of each column's centre, in the world.</param>
    /// <param name="rowCentres">The y of each row's centre, in the world.</param>
    public CastFaults(
        IReadOnlyList<Rect> cast,
        IReadOnlyList<Rect> keptClear,
        Rect inside,
        Rect outside,
        float size,
        ReadOnlySpan<float> columnCentres,
        ReadOnlySpan<float> rowCentres
    )
    {
        if (columnCentres.Length > MostColumns)
            throw new ArgumentException($"A row holds at most {MostColumns} shots.", nameof(columnCentres));
        (members, controls, rows, columnCount) = (cast.Count, keptClear.Count, rowCentres.Length, columnCentres.Length);
        everyColumn = columnCentres.Length == MostColumns ? ulong.MaxValue : (1UL << columnCentres.Length) - 1;
        insideAcross = new ulong[members];
        shownAcross = new ulong[members];
        underAcross = new ulong[members * controls];
        insideUp = new bool[members * rows];
        shownUp = new bool[members * rows];
        underUp = new bool[members * controls * rows];

        Span<Interval> across = stackalloc Interval[controls];
        Span<Interval> up = stackalloc Interval[controls];
        for (var control = 0; control < controls; control++)
            (across[control], up[control]) = Interval.Of(keptClear[control]);
        var (insideAcrossWindow, insideUpWindow) = Interval.Of(inside);
        var (outsideAcrossWindow, outsideUpWindow) = Interval.Of(outside);

        // As MenuFraming.OnScreen draws a rectangle, one axis at a time.
        var pixelsPerUnit = Screen.Height / (2 * size);
        var middle = Screen.Size / 2;
        Span<bool> isInside = stackalloc bool[columnCentres.Length];
        Span<bool> isShown = stackalloc bool[columnCentres.Length];
        Span<bool> isUnder = stackalloc bool[controls * columnCentres.Length];
        for (var member = 0; member < members; member++)
        {
            var (worldAcross, worldUp) = Interval.Of(cast[member]);
            var onAxis = new Axis(middle.X, pixelsPerUnit, insideAcrossWindow, outsideAcrossWindow, across);
            onAxis.Measure(worldAcross, columnCentres, isInside, isShown, isUnder);
            insideAcross[member] = Bits(isInside);
            shownAcross[member] = Bits(isShown);
            for (var control = 0; control < controls; control++)
                underAcross[member * controls + control] = Bits(
                    isUnder.Slice(control * columnCentres.Length, columnCentres.Length)
                );

            onAxis = new Axis(middle.Y, pixelsPerUnit, insideUpWindow, outsideUpWindow, up);
            onAxis.Measure(
                worldUp,
                rowCentres,
                insideUp.AsSpan(member * rows, rows),
                shownUp.AsSpan(member * rows, rows),
                underUp.AsSpan(member * controls * rows, controls * rows)
            );
        }
    }

    /// <summary>The columns of a row whose shots show everybody whom they show whole and clear.</summary>
    public ulong CleanColumns(int row)
    {
        var faulty = 0UL;
        for (var member = 0; member < members; member++)
            faulty |= FaultyColumns(member, row);
        return everyColumn & ~faulty;
    }

    /// <summary>
    /// How badly each shot of a row cuts: one for each member that it cuts or covers, and as many as there are members
    /// for the hero, who must always be shown. A count that reaches <paramref name="limit"/> may be left unfinished.
    /// </summary>
    /// <returns>How many columns there are.</returns>
    public int CountFaults(int row, Span<int> byColumn, int limit)
    {
        byColumn.Clear();
        var withoutHero = everyColumn;
        for (var member = 0; member < members; member++)
        {
            var weight = member == 0 ? members : 1;
            var faulty = FaultyColumns(member, row);

            // The hero, counted first, outweighs all the rest, and so ends most counts.
            if (member == 0 && weight >= limit)
                withoutHero = ~faulty;
            for (faulty &= member == 0 ? everyColumn : withoutHero; faulty != 0; faulty &= faulty - 1)
                byColumn[BitOperations.TrailingZeroCount(faulty)] += weight;
        }
        return columnCount;
    }

    // Whom the window shows must lie inside it and clear of every control; the hero is always shown.
    private ulong FaultyColumns(int member, int row)
    {
        var at = member * rows + row;
        var faulty = insideUp[at] ? ~insideAcross[member] : ulong.MaxValue;
        for (var control = 0; control < controls; control++)
        {
            if (underUp[(member * controls + control) * rows + row])
                faulty |= underAcross[member * controls + control];
        }
        if (member > 0)
            faulty &= shownUp[at] ? shownAcross[member] : 0UL;
        return faulty & everyColumn;
    }

    private static ulong Bits(ReadOnlySpan<bool> flags)
    {
        var bits = 0UL;
        for (var index = flags.Length - 1; index >= 0; index--)
            bits = bits << 1 | (flags[index] ? 1UL : 0UL);
        return bits;
    }

    private readonly record struct Interval(float Min, float Max)
    {
        public static (Interval Across, Interval Up) Of(Rect rect) =>
            (new(rect.Min.X, rect.Max.X), new(rect.Min.Y, rect.Max.Y));

        public bool Holds(float low, float high) => Min <= low && low <= Max && Min <= high && high <= Max;

        public bool Overlaps(float low, float high) => low < Max && Min < high;
    }

    // Where a member is drawn along one axis of the screen, for each centre along it.
    private readonly ref struct Axis(
        float middle,
        float pixelsPerUnit,
        Interval inside,
        Interval outside,
        ReadOnlySpan<Interval> controls
    )
    {
        private readonly ReadOnlySpan<Interval> controls = controls;

        // Under each control, one flag for each centre, control after control.
        public void Measure(
            Interval world,
            ReadOnlySpan<float> centres,
            Span<bool> isInside,
            Span<bool> isShown,
            Span<bool> isUnder
        )
        {
            for (var at = 0; at < centres.Length; at++)
            {
                var from = middle + (world.Min - centres[at]) * pixelsPerUnit;
                var to = middle + (world.Max - centres[at]) * pixelsPerUnit;
                var low = MathF.Min(from, to);
                var high = low + MathF.Abs(from - to);
                isInside[at] = inside.Holds(low, high);
                isShown[at] = outside.Overlaps(low, high);
                for (var control = 0; control < controls.Length; control++)
                    isUnder[control * centres.Length + at] = controls[control].Overlaps(low, high);
            }
        }
    }
}
