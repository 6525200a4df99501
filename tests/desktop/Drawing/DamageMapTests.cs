/*
 * Generates random sets of damaged tiles with CsCheck and checks what DamageMap makes of them:
 * between 1 and 12 areas, no two overlapping, with the middle of each chosen tile inside one. Each
 * sample has a map of its own, because marks add up in it.
 */
using CsCheck;

namespace Ductlander.Desktop.Tests;

public sealed class DamageMapTests
{
    // A window of half the logical screen: 17 by 30 tiles of 32 pixels, each 64 logical pixels square.
    private static readonly ScreenFit Fit = new(new Vector2(540, 960), new Vector2(540, 960));
    private static readonly Rect Everywhere = new(0, 0, 1080, 1920);

    [Fact]
    public void Scattered_damage_gives_few_areas_that_never_overlap_and_cover_every_marked_tile()
    {
        var tile = Gen.Select(Gen.Int[0, 16], Gen.Int[0, 29]);
        Gen.Select(tile.Array[1, 80], Gen.Int[1, 3])
            .Sample(
                (tiles, span) =>
                {
                    var map = new DamageMap();
                    map.Reset(Fit);
                    // The inset of 8 keeps a mark off the neighbouring tiles: column 2 with span 1
                    // runs from 136 to 184, or pixels 68 to 92 in the tile from 64 to 96.
                    foreach (var (column, row) in tiles)
                        map.Mark(
                            new Vector2(column, row) * 64 + new Vector2(8),
                            new Vector2(column + span, row + 1) * 64 - new Vector2(8),
                            Everywhere
                        );

                    var areas = map.Areas();
                    Assert.InRange(areas.Count, 1, 12);
                    for (var i = 0; i < areas.Count; i++)
                    {
                        // Areas may share an edge, since an intersection without width or height
                        // passes.
                        for (var j = i + 1; j < areas.Count; j++)
                            Assert.False(
                                areas[i].Intersect(areas[j]) is { Width: > 0, Height: > 0 },
                                $"{areas[i]} {areas[j]}"
                            );
                    }

                    foreach (var (column, row) in tiles)
                        Assert.Contains(areas, area => area.Contains(new Vector2(column * 32 + 16, row * 32 + 16)));
                }
            );
    }
}
