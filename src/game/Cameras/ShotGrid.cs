namespace Ductlander.Game;

/// <summary>
/// Every change to the close-up that a search of menu shots tries: each size with each rise and each move sideways, in
/// world units. A shot's index runs by size, then rise, then sideways.
/// </summary>
internal sealed class ShotGrid(float[] sizes, float[] rises, float[] sideways)
{
    public IReadOnlyList<float> Sizes => sizes;

    public IReadOnlyList<float> Rises => rises;

    public IReadOnlyList<float> Sideways => sideways;

    /// <summary>The sizes, as indices, from the usual close-up outwards.</summary>
    public int[] SizesNearestFirst { get; } =
    [.. Enumerable.Range(0, sizes.Length).OrderBy(size => MathF.Abs(sizes[size]))];

    public int Count => sizes.Length * rises.Length * sideways.Length;

    /// <summary>How many blocks of at most <see cref="CastFaults.MostColumns"/> the moves sideways fill.</summary>
    public int Blocks => (sideways.Length + CastFaults.MostColumns - 1) / CastFaults.MostColumns;

    public ReadOnlySpan<float> BlockOfSideways(int block)
    {
        var start = block * CastFaults.MostColumns;
        return sideways.AsSpan(start, Math.Min(CastFaults.MostColumns, sideways.Length - start));
    }

    public int IndexOf(int size, int rise, int across) => (size * rises.Length + rise) * sideways.Length + across;

    public MenuFraming.ShotChange ChangeAt(int size, int rise, int across) =>
        new(new Vector2(sideways[across], rises[rise]), sizes[size]);

    public MenuFraming.ShotChange ChangeAt(int index) =>
        ChangeAt(
            index / (rises.Length * sideways.Length),
            index / sideways.Length % rises.Length,
            index % sideways.Length
        );
}
