/*
 * Checks how ChangeFinder compares a frame's batches with the last frame's and marks what differs
 * in a DamageMap. Tests describe frames as Drawn batches, and the Compare helper flattens them
 * into one corner array, resets the damage, compares and settles. The damage therefore tells of
 * the latest frame alone, while the finder remembers earlier ones within a test. xUnit makes a new
 * instance for each test, so none of this passes from one test to another.
 */
namespace Ductlander.Desktop.Tests;

public sealed class ChangeFinderTests
{
    // A window of half the logical screen: a tile of 32 pixels is 64 logical pixels.
    private static readonly ScreenFit Fit = new(new Vector2(540, 960), new Vector2(540, 960));
    private static readonly Rect Everywhere = new(0, 0, 1080, 1920);

    private readonly Material material = new();
    private readonly ChangeFinder finder = new();
    private readonly DamageMap damage = new();

    [Fact]
    public void A_frame_like_the_last_paints_nothing_and_a_moved_triangle_paints_where_it_was_and_is()
    {
        var still = Batch(Triangle(new Vector2(800, 1600)));
        // The first frame only gives the finder something to compare with, so its damage is not
        // looked at.
        Compare(Batch(Triangle(new Vector2(100, 100))), still);
        Compare(Batch(Triangle(new Vector2(100, 100))), still);
        Assert.True(damage.IsEmpty);

        Compare(Batch(Triangle(new Vector2(300, 100))), still);
        var areas = damage.Areas();
        Assert.All(
            [new Vector2(60, 60), new Vector2(160, 60)],
            pixel => Assert.Contains(areas, a => a.Contains(pixel))
        );
        // The still triangle covers pixels 400 to 410 across and 800 to 810 down, so an area here
        // would mean needless painting.
        Assert.DoesNotContain(areas, area => area.Contains(new Vector2(410, 810)));
    }

    /// <summary>
    /// Each case has a name to show on failure and a change that leaves the first two triangles'
    /// corners where they were.
    /// </summary>
    public static TheoryData<string, Func<Drawn, Drawn>> Redrawn =>
        new()
        {
            {
                "a colour of its material",
                batch =>
                {
                    // The Material object stays the same in both frames, so comparing references
                    // would miss this; the finder has to remember the colour.
                    batch.Material.Color = Color.Black;
                    return batch;
                }
            },
            { "its material", batch => batch with { Material = new Material() } },
            { "its texture", batch => batch with { Texture = Texture.Blank(2, 2) } },
            { "its clip", batch => batch with { Clip = new Rect(0, 0, 1080, 1000) } },
            { "the number of its triangles", batch => batch with { Corners = [.. batch.Corners, .. batch.Corners] } },
        };

    [Theory]
    [MemberData(nameof(Redrawn))]
    public void A_batch_drawn_otherwise_is_painted_whole_however_still_its_corners(
        string change,
        Func<Drawn, Drawn> alter
    )
    {
        // The triangles stand far apart, so that painting only one of them fails. With the clip
        // cut to a height of 1000, the second one at 1700 is no longer drawn, and its old place
        // must still be painted.
        var spread = Batch([.. Triangle(new Vector2(100, 100)), .. Triangle(new Vector2(900, 1700))]);
        Compare(spread);
        Compare(alter(spread));

        var areas = damage.Areas();
        Assert.True(
            areas.Any(area => area.Contains(new Vector2(60, 60)))
                && areas.Any(area => area.Contains(new Vector2(460, 860))),
            change
        );
    }

    [Fact]
    public void A_batch_that_comes_or_goes_leaves_the_batches_after_it_unpainted()
    {
        // A material of its own lets this batch be told from the one after it.
        var arriving = Batch(Triangle(new Vector2(100, 100))) with { Material = new Material() };
        var after = Batch(Triangle(new Vector2(800, 1600)));
        Compare(after);
        Compare(arriving, after);
        // Logical 100 to 120 is pixel 50 to 60, which lies in the tile from 32 to 64. The later
        // batch now starts at corner 3 instead of 0, and that alone must not mark it.
        Assert.Equal([new Rect(32, 32, 32, 32)], damage.Areas());

        Compare(after);
        Assert.Equal([new Rect(32, 32, 32, 32)], damage.Areas());
    }

    [Fact]
    public void A_live_batch_is_painted_in_every_frame_and_a_kept_one_is_followed_until_it_changes()
    {
        var live = Batch(Triangle(new Vector2(100, 100)));
        var kept = Batch(Triangle(new Vector2(800, 1600)));
        Compare(live, kept);
        finder.Keep(1, 0);
        finder.Settle();
        for (var frame = 1; frame <= 3; frame++)
        {
            // The live batch is the one whose corners come first. It never changes, so the damage
            // expected below comes from its being live.
            Compare(isLive: batch => batch.FirstIndex == 0, live, kept);
            Assert.Equal((false, true, frame), (damage.IsEmpty, finder.Kept(1)[0], finder.StillFrames(1)[0]));
            Assert.False(finder.HasLostKept);
            // The helper has settled this frame already; settling again must neither add to the
            // count of still frames nor lose the kept triangle.
            finder.Settle();
        }

        Compare(live, Batch(Triangle(new Vector2(810, 1600))));
        Assert.True(finder.HasLostKept);
    }

    [Fact]
    public void A_triangle_that_stands_still_beside_one_that_moves_in_its_batch_is_counted_and_followed_alone()
    {
        // Both triangles share one batch, so the finder has to count by triangle: index 0 moves by
        // 10 in each frame while index 1 stands still.
        Drawn Frame(float x) => Batch([.. Triangle(new Vector2(x, 100)), .. Triangle(new Vector2(800, 1600))]);
        Compare(Frame(100));
        finder.Keep(0, 1);
        for (var frame = 1; frame <= 3; frame++)
        {
            Compare(Frame(100 + frame * 10));
            Assert.Equal((0, frame), (finder.StillFrames(0)[0], finder.StillFrames(0)[1]));
            Assert.Equal((false, true), (finder.Kept(0)[0], finder.Kept(0)[1]));
            Assert.False(finder.HasLostKept);
        }

        Compare(Batch([.. Triangle(new Vector2(100, 100)), .. Triangle(new Vector2(810, 1600))]));
        Assert.True(finder.HasLostKept);
    }

    [Fact]
    public void Damage_comes_as_a_few_areas_that_hold_every_marked_tile_or_as_the_whole_window()
    {
        damage.Reset(Fit);
        List<Vector2> marked = [];
        for (var i = 0; i < 40; i++)
        {
            // The multipliers scatter the marks while the remainders keep them on the screen: i =
            // 1 gives (141, 407), whose middle is pixel (75.5, 208.5).
            var at = new Vector2(i * 131 % 1000 + 10, i * 397 % 1800 + 10);
            damage.Mark(at, at + new Vector2(20), Everywhere);
            marked.Add((at + new Vector2(10)) / 2);
        }

        var areas = damage.Areas();
        Assert.InRange(areas.Count, 1, 12);
        Assert.All(marked, pixel => Assert.Contains(areas, area => area.Contains(pixel)));

        // This adds to the marks above, as there is no Reset. It covers about two thirds of the
        // screen, for which the whole window is expected as one area.
        damage.Mark(Vector2.Zero, new Vector2(1080, 1300), Everywhere);
        Assert.Equal([new Rect(0, 0, 540, 960)], damage.Areas());
    }

    public sealed record Drawn(Material Material, Texture? Texture, Rect Clip, Vertex[] Corners);

    private Drawn Batch(Vertex[] corners) => new(material, null, Everywhere, corners);

    /// <summary>
    /// Legs of 20 logical pixels are 10 window pixels, so a triangle at (100, 100) fits in one
    /// tile.
    /// </summary>
    private static Vertex[] Triangle(Vector2 at) =>
        [
            new(at.WithZ(), Vector2.Zero, Color.White),
            new((at + new Vector2(20, 0)).WithZ(), Vector2.Zero, Color.White),
            new((at + new Vector2(0, 20)).WithZ(), Vector2.Zero, Color.White),
        ];

    private void Compare(params Drawn[] frame) => Compare(isLive: _ => false, frame);

    private void Compare(Func<DrawBatch, bool> isLive, params Drawn[] frame)
    {
        List<DrawBatch> batches = [];
        List<Vertex> corners = [];
        foreach (var batch in frame)
        {
            // The first index is the number of corners gathered so far, so the batch must be added
            // before its corners are.
            batches.Add(new DrawBatch(batch.Material, batch.Texture, batch.Clip, corners.Count, batch.Corners.Length));
            corners.AddRange(batch.Corners);
        }

        damage.Reset(Fit);
        finder.Compare([.. batches], [.. corners], isLive, damage);
        finder.Settle();
    }
}
