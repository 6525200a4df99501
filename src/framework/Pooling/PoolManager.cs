namespace Ductlander.Framework;

/// <summary>The object pools by name, and the two objects under which their working and idle copies lie.</summary>
public sealed class PoolManager
{
    private const string DefaultPoolName = "Pool";

    private static readonly RunLocal<PoolManager?> Current = new();

    private readonly Dictionary<string, Pool> pools = [];

    private PoolManager()
    {
        var root = Scenode.CreatePersistent(nameof(PoolManager));
        WorkAnchor = root.AddChild("Work");
        IdleAnchor = root.AddChild("Idle");
        IdleAnchor.Active = false;
    }

    public static PoolManager Instance => Current.Value ??= new PoolManager();

    public Scenode WorkAnchor { get; }

    /// <summary>It is inactive, so what lies under it is neither seen nor run.</summary>
    public Scenode IdleAnchor { get; }

    public Pool Pool => MakePool(DefaultPoolName);

    /// <summary>The pool of a name, which is created if there is none.</summary>
    public Pool MakePool(string poolName) => pools.GetValueOrDefault(poolName) ?? (pools[poolName] = new Pool(this));
}
