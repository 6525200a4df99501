namespace Rendo;

// Adding components and looking them up. The type asked for may be a base class or an interface.
public sealed partial class Scenode
{
    private readonly List<Scenelet> scenelets = [];

    public IReadOnlyList<Scenelet> Scenelets => scenelets;

    /// <summary>Adds a component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T scenelet)
        where T : Scenelet
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        scenelet.AttachTo(this);
        scenelets.Add(scenelet);
        scenelet.Refresh();
        return scenelet;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Scenelet, new() => Add(new T());

    public T GetOrAdd<T>()
        where T : Scenelet, new() => Get<T>() ?? Add<T>();

    public T? Get<T>()
        where T : class
    {
        foreach (var scenelet in scenelets)
        {
            if (scenelet is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first one on this object or under it, depth first. Switched-off children are passed over.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsSwitchedOn)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the templet must have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw Missing<T>("on");

    /// <summary>Like <see cref="GetInParent{T}"/>, for a component that the templet must have.</summary>
    public T RequireInParent<T>()
        where T : class => GetInParent<T>() ?? throw Missing<T>("on or above");

    /// <summary>Like <see cref="GetInChildren{T}"/>, for a component that the templet must have.</summary>
    public T RequireInChildren<T>(bool includeInactive = false)
        where T : class => GetInChildren<T>(includeInactive) ?? throw Missing<T>("on or under");

    public List<T> GetAll<T>()
        where T : class => [.. scenelets.OfType<T>()];

    /// <summary>All on this object and under it, depth first. Switched-off children are passed over.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Remove(Scenelet scenelet) => scenelets.Remove(scenelet);

    private bool IsSwitchedOn => active && !isMarked;

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var scenelet in scenelets)
        {
            if (scenelet is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsSwitchedOn)
                child.Collect(found, includeInactive);
        }
    }

    private InvalidOperationException Missing<T>(string where) =>
        new($"There is no {typeof(T).Name} {where} '{Name}'.");
}
