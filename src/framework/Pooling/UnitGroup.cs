namespace Ductlander.Framework;

/// <summary>Where a pooled object is.</summary>
public enum PoolUnitStateType
{
    None,
    Idle,
    Work,
}

/// <summary>One pooled object.</summary>
public sealed class PoolUnit(object target, UnitGroup group)
{
    public object Target => target;

    public PoolUnitStateType State { get; internal set; } = PoolUnitStateType.Idle;

    public void Restore() => group.RestoreUnit(this);

    public Scenode? GetTargetGo() => target as Scenode;
}

/// <summary>Pooled objects of one kind: copies of a templet, a component of such copies, or plain objects.</summary>
public sealed class UnitGroup(Pool pool)
{
    private readonly Queue<PoolUnit> idle = [];
    private Scenode? template;

    public void SetTemplate(Scenelet component) => SetTemplate(component.Node);

    public void SetTemplate(Scenode node)
    {
        if (template is null)
            template = node;
        else
            CustomDebug.Log("You can't reset the template!");
    }

    /// <summary>The object that has been idle longest, or else a new one; null when none can be made.</summary>
    public T? TakeUnit<T>()
        where T : class
    {
        if ((TakeIdle() ?? CreateNewUnit<T>()) is not { } unit)
            return null;

        unit.State = PoolUnitStateType.Work;
        if (unit.GetTargetGo() is { } node)
            pool.PutToWork(node);
        return unit.Target as T;
    }

    /// <summary>Takes back a unit that is at work. Any other is left as it is.</summary>
    public void RestoreUnit(PoolUnit unit)
    {
        if (unit.State != PoolUnitStateType.Work || unit.Target.IsNull())
            return;

        unit.State = PoolUnitStateType.Idle;
        idle.Enqueue(unit);
        if (unit.GetTargetGo() is { } node)
            pool.PutAway(node);
    }

    private PoolUnit? TakeIdle()
    {
        while (idle.TryDequeue(out var unit))
        {
            if (!unit.Target.IsNull())
                return unit;
        }

        return null;
    }

    private PoolUnit? CreateNewUnit<T>()
        where T : class
    {
        var isInScene = typeof(T) == typeof(Scenode) || typeof(T).IsAssignableTo(typeof(Scenelet));
        var source = template as T ?? template?.Get<T>();
        if (isInScene && source is null)
            return null;

        var unit = new PoolUnit(isInScene ? Resources.Instantiate(source!) : Activator.CreateInstance<T>(), this);
        pool.Mark(unit);
        return unit;
    }
}
