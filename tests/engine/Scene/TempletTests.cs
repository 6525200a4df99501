/*
 * Checks what Scenode.Instantiate copies and what it shares, and how a child's place follows from
 * its parent. The copying test fills a Holder with references into its own tree and out of it,
 * then looks where the copy's references lead. Bell counts its rings, which shows whose bell a
 * copied delegate calls.
 */
namespace Rendo.Tests;

public sealed class TempletTests : HeadlessTest
{
    [Fact]
    public void A_copy_points_into_itself_and_shares_only_assets_and_outsiders()
    {
        var outsider = new Scenode("outsider");
        var root = new Scenode("root");
        var child = root.AddChild("child");
        var bell = child.Add<Bell>();
        // Refers to the child and its bell through a list, a dictionary key, a record with a tuple
        // inside, and a delegate's target, so each of these has to be redirected in the copy.
        var templet = root.Add(
            new Holder
            {
                Nodes = [child, outsider],
                Names = { [child] = "inside" },
                Step = new Step(bell, (child, 3)),
                Material = new Material(),
                Ring = bell.Ring,
            }
        );

        var copy = Scenode.Instantiate(templet);
        copy.Ring();

        var copiedChild = copy.Node.Children[0];
        Assert.Equal([copiedChild, outsider], copy.Nodes);
        // Finding the entry by the copied child shows that the dictionary was filled anew under
        // the new key's hash.
        Assert.Equal("inside", copy.Names[copiedChild]);
        // Records and tuples compare by value, so this holds only if the bell and the node inside
        // both belong to the copy.
        Assert.Equal(new Step(copiedChild.Require<Bell>(), (copiedChild, 3)), copy.Step);
        Assert.Same(templet.Material, copy.Material);
        Assert.Equal((1, 0), (copy.Step.Bell.Rings, bell.Rings));
        Assert.Equal([child, outsider], templet.Nodes);
    }

    [Fact]
    public void A_component_that_has_run_is_not_copied()
    {
        var live = Scenode.Create("live").Add<Bell>();

        Assert.Throws<InvalidOperationException>(() => Scenode.Instantiate(live));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_change_parent_without_moving()
    {
        var parent = Scenode.Create("parent");
        var child = parent.AddChild("child", Vector3.UnitX);
        Assert.Equal(Vector3.UnitX, child.Position);

        (parent.Position, parent.Rotation, parent.LocalScale) = (new(0, 0, 5), Rotations.Roll(90), new(2));
        // The child's local (1, 0, 0) is doubled to (2, 0, 0), turned by 90 degrees to (0, 2, 0)
        // and moved to (0, 2, 5).
        Assert.Equal(0, Vector3.Distance(new(0, 2, 5), child.Position), tolerance: 1e-5f);

        // Without a parent, local values are world values, so the child must take over the
        // parent's turn and scale.
        child.SetParent(null);
        Assert.Equal(0, Vector3.Distance(new(0, 2, 5), child.LocalPosition), tolerance: 1e-5f);
        Assert.Equal(90, child.LocalEulerAngles.Z, tolerance: 1e-3f);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    private sealed record Step(Bell Bell, (Scenode Node, int Count) Target);

    private sealed class Bell : Scenelet
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;
    }

    private sealed class Holder : Scenelet
    {
        public required List<Scenode> Nodes { get; init; }
        public Dictionary<Scenode, string> Names { get; } = [];
        public required Step Step { get; init; }
        public required Material Material { get; init; }
        public required Action Ring { get; init; }
    }
}
