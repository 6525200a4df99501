/*
 * Tests that pooled objects are reused after being restored. Copies are taken from a template,
 * given back and taken again, and Puff notes each respawn and restore in Story so the order of
 * these calls can be compared.
 */
namespace Ductlander.Framework.Tests;

public sealed class PoolTests : HeadlessTest
{
    private readonly Pool pool;
    private readonly Scenode templet = new Scenode("Puff").Add<Puff>().Node;

    /// <summary>
    /// Runs after the base constructor, whereas a field initializer would run before it.
    /// </summary>
    public PoolTests() => pool = PoolManager.Instance.Pool;

    [Fact]
    public void A_restored_copy_rests_unseen_and_is_handed_out_again_once()
    {
        var first = pool.TakeScenode(templet);

        // Restoring twice succeeds but must not store the copy twice, or both later takes would
        // return it. The template is not a pooled copy and is refused.
        Assert.Equal([true, true, false], [pool.Restore(first), pool.Restore(first), pool.Restore(templet)]);
        Assert.False(first.ActiveInHierarchy);
        Assert.Same(first, pool.TakeScenode(templet));
        Assert.NotSame(first, pool.TakeScenode(templet));
        Assert.Equal(
            ("/PoolManager/Work/Puff", "out in out ", 2),
            (first.FullTransformName(), first.Require<Puff>().Story, pool.CreatedCount)
        );
    }

    [Fact]
    public void A_copy_destroyed_while_idle_is_not_handed_out()
    {
        var copy = pool.TakeScenode(templet);
        pool.Restore(copy);
        copy.DestroyImmediately();

        // The pool has to pass over the destroyed copy and give a live one.
        Assert.True(pool.TakeScenode(templet).ActiveInHierarchy);
    }

    [Fact]
    public void A_group_also_pools_components_and_plain_objects()
    {
        var (components, lists) = (new UnitGroup(pool), new UnitGroup(pool));
        // Components need a template before they can be made; the plain list below does not.
        Assert.Null(components.TakeUnit<Puff>());
        components.SetTemplate(templet);
        Assert.True(components.TakeUnit<Puff>()?.IsCreated);

        var list = lists.TakeUnit<List<int>>()!;
        pool.Restore(list);
        Assert.Same(list, lists.TakeUnit<List<int>>());
    }

    private sealed class Puff : Scenelet, IPoolRespawnable, IPoolRestorable
    {
        public string Story { get; private set; } = "";

        public void Respawn() => Story += "out ";

        public void Restore() => Story += "in ";
    }
}
