/*
 * Checks overlap and ray queries against colliders placed by a helper. The shapes are queried
 * right after they are placed, without stepping the host.
 */
namespace Rendo.Tests;

public sealed class PhysicsTests : HeadlessTest
{
    // Fewer than an overlap may find, to show that it grows rather than leaves any out.
    private readonly List<Collider> hits = new(capacity: 2);

    [Fact]
    public void An_overlap_answers_in_a_stable_order_without_handles_or_what_is_being_destroyed()
    {
        Place(new SphereCollider { JoinsOverlaps = false });
        var spheres = Enumerable.Range(0, 40).Select(_ => Place(new SphereCollider())).ToArray();
        spheres[0].Node.Destroy();

        // Destroy was called without a step after it, so the first sphere must be left out
        // already. The other 39 come in the order of their creation.
        Physics.OverlapSphere(Vector3.Zero, 0.1f, hits);
        Assert.Equal(spheres[1..], hits);
    }

    /// <summary>
    /// The query box reaches 2 units along its length and 0.2 across. A sphere at 2.4 reaches in to
    /// 1.9 and is found; at 0.8 to the side it reaches only 0.3. At 45 degrees, (1.7, 1.7) lies
    /// about 2.4 along the turned length.
    /// </summary>
    [Theory]
    [InlineData(0, 2.4f, 0, true)]
    [InlineData(0, 0, 0.8f, false)]
    [InlineData(45, 1.7f, 1.7f, true)]
    [InlineData(45, 1.7f, -1.7f, false)]
    [InlineData(90, 2.4f, 0, false)]
    public void A_turned_box_finds_what_reaches_into_it(float degrees, float x, float y, bool isFound)
    {
        Place(new SphereCollider { Radius = 0.5f }, x, y);
        Place(new BoxCollider(), x, y);

        Physics.OverlapBox(Vector3.Zero, new(2, 0.2f, 0.2f), Rotations.Roll(degrees), hits);

        Assert.Equal(isFound ? 2 : 0, hits.Count);
    }

    [Fact]
    public void A_ray_reports_where_it_enters_each_shape_within_its_reach()
    {
        Place(new SphereCollider { Radius = 1, JoinsOverlaps = false });
        Place(new BoxCollider { Center = new(0, 0, 3) });
        Place(new BoxCollider { Center = new(0, 0, 30) });
        Place(new BoxCollider { Center = new(0, 0, -30) });
        Place(new BoxCollider(), x: 2);

        var found = Physics.RaycastAll(new Ray(new(0, 0, -10), Vector3.UnitZ), maxDistance: 20);

        // The ray starts at z -10 and enters the sphere at -1 and the box at 2.5. The sphere
        // counts although it joins no overlaps; the other boxes are too far, behind or beside the
        // ray.
        Assert.Equal([9, 12.5f], found.Select(hit => hit.Distance));
    }

    private static Collider Place(Collider collider, float x = 0, float y = 0)
    {
        Scenode.Create("shape").Add(collider).Node.Position = new Vector3(x, y, 0);
        return collider;
    }
}
