namespace Ductlander.Framework;

/// <summary>A pooled component that is told when its object is taken from the pool.</summary>
public interface IPoolRespawnable
{
    void Respawn();
}

/// <summary>A pooled component that is told when its object goes back to the pool.</summary>
public interface IPoolRestorable
{
    void Restore();
}

/// <summary>Reusable objects, in a group for each templet.</summary>
public sealed class Pool(PoolManager manager)
{
    private readonly Dictionary<Scenode, UnitGroup> groups = [];
    private readonly Dictionary<object, PoolUnit> units = new(ReferenceEqualityComparer.Instance);

    public int CreatedCount => units.Count;

    /// <summary>An idle copy of a templet, or a new one when none is idle.</summary>
    public Scenode TakeScenode(Scenode template)
    {
        if (!groups.TryGetValue(template, out var group))
        {
            group = groups[template] = new UnitGroup(this);
            group.SetTemplate(template);
        }

        return group.TakeUnit<Scenode>()!;
    }

    /// <summary>Takes an object back, and tells whether it is one of this pool's.</summary>
    public bool Restore(object target)
    {
        if (!units.TryGetValue(target, out var unit))
            return false;

        unit.Restore();
        return true;
    }

    internal void Mark(PoolUnit unit) => units.Add(unit.Target, unit);

    internal void PutToWork(Scenode node)
    {
        node.SetParent(manager.WorkAnchor);
        node.GetAll<IPoolRespawnable>().ForEach(component => component.Respawn());
    }

    internal void PutAway(Scenode node)
    {
        node.GetAll<IPoolRestorable>().ForEach(component => component.Restore());
        node.SetParent(manager.IdleAnchor);
    }
}
