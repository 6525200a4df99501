namespace Rendo;

/// <summary>
/// A scene object: a named place in a tree, with a pose and components. A new one is dormant, and so is whatever is
/// built on it: such a tree is a templet. It comes to life as a copy (<see cref="Instantiate(Scenode, Scenode?)"/>)
/// or by being put under a live parent.
/// </summary>
public sealed partial class Scenode(string name) : IDestroyable
{
    private readonly List<Scenode> children = [];
    private bool active = true;
    private bool isMarked;

    public string Name { get; set; } = name;

    /// <summary>One of <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Whether this root survives the loading of another scene.</summary>
    public bool IsPersistent { get; set; }

    public Scenode? Parent { get; private set; }

    public IReadOnlyList<Scenode> Children => children;

    /// <summary>This object's own switch. It runs only while all its parents are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it is live, not marked for destruction, and active along with all its parents.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Its place among its parent's children. Setting it beyond the end makes it the last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The scene that it lives in; none while it is dormant.</summary>
    internal Scene? Scene { get; private set; }

    /// <summary>Makes a live, empty object.</summary>
    public static Scenode Create(string name, Scenode? parent = null) =>
        parent?.AddChild(name) ?? new Scenode(name).Enter(null);

    /// <summary>Makes a live, empty object that survives the loading of another scene.</summary>
    public static Scenode CreatePersistent(string name) => new Scenode(name) { IsPersistent = true }.Enter(null);

    /// <summary>
    /// Makes a deep copy of a templet, with its local pose, under a parent or at the scene's top. References inside
    /// the tree lead to the copies; assets and objects outside it are shared. Components that have run cannot be
    /// copied.
    /// </summary>
    public static Scenode Instantiate(Scenode templet, Scenode? parent = null) =>
        new TreeCopier().Copy(templet).Enter(parent);

    /// <summary>Copies the tree that a component is on, and returns the component's own copy.</summary>
    public static T Instantiate<T>(T templet, Scenode? parent = null)
        where T : Scenelet
    {
        var copier = new TreeCopier();
        copier.Copy(templet.Node).Enter(parent);
        return copier.CopyOf(templet);
    }

    /// <summary>Makes an empty child on this object's layer.</summary>
    public Scenode AddChild(string name, Vector3 localPosition = default) =>
        new Scenode(name) { Layer = Layer, LocalPosition = localPosition }.Enter(this);

    /// <summary>
    /// Moves it under another parent, or for none to the top, keeping its world or else its local pose.
    /// </summary>
    public void SetParent(Scenode? parent, bool keepWorldPose = true)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (parent == Parent)
            return;
        if (parent is { IsDestroyed: true } || parent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"{parent} cannot be the parent of {this}.");
        if (Scene is not null && parent is { Scene: null })
            throw new InvalidOperationException($"{this} is live and cannot go into the templet {parent}.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, LossyScale) : default;
        Link(parent, parent?.Scene ?? Scene);
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        foreach (var scenelet in scenelets)
            scenelet.OnPlaced(keepWorldPose);
        RefreshActivity();
    }

    /// <summary>Whether it is <paramref name="ancestor"/> or lies anywhere under it.</summary>
    public bool IsChildOf(Scenode ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Body/Head"; the empty path is this object.</summary>
    public Scenode? Find(string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate((Scenode?)this, (node, step) => node?.children.Find(child => child.Name == step));

    /// <summary>This object and all its descendants, inactive ones too, parents first.</summary>
    public List<Scenode> Tree()
    {
        List<Scenode> nodes = [];
        Visit(this);
        return nodes;

        void Visit(Scenode node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
                Visit(child);
        }
    }

    /// <summary>
    /// Deactivates the tree now, which takes it out of frames, events and physics queries, and destroys it at the end
    /// of the frame.
    /// </summary>
    public void Destroy()
    {
        if (Scene is null)
            DestroyImmediately();
        else if (!isMarked)
        {
            isMarked = true;
            Scene.Mark(this);
            RefreshActivity();
        }
    }

    public void DestroyImmediately()
    {
        if (IsDestroyed)
            return;

        isMarked = true;
        RefreshActivity();
        foreach (var scenelet in GetAllInChildren<Scenelet>(includeInactive: true))
            scenelet.DestroyImmediately();
        foreach (var node in Tree())
            node.IsDestroyed = true;
        Unlink();
    }

    public override string ToString() => Name;

    /// <summary>Brings dormant trees to life together, so that all of them exist before the first is created.</summary>
    internal static void EnterScene(Scene scene, Scenode[] roots)
    {
        foreach (var root in roots)
            root.Link(null, scene);
        RefreshActivity(scene, roots);
    }

    // The whole of each tree knows its new state before any component hears of it.
    private static void RefreshActivity(Scene scene, params ReadOnlySpan<Scenode> roots)
    {
        var due = scene.DueForRefresh;
        var start = due.Count;
        foreach (var root in roots)
            root.CollectActivityChanges(due);

        for (var i = start; i < due.Count; i++)
            due[i].Refresh();
        due.RemoveRange(start, due.Count - start);
    }

    private Scenode Enter(Scenode? parent)
    {
        if (parent is null)
            EnterScene(Engine.Current.Scene, [this]);
        else
            SetParent(parent, keepWorldPose: false);
        return this;
    }

    private void Link(Scenode? parent, Scene? scene)
    {
        Unlink();
        Parent = parent;
        if (parent is null)
            scene?.AddRoot(this);
        else
            parent.children.Add(this);

        if (Scene != scene)
            JoinScene(scene);
        InvalidatePose();
    }

    private void JoinScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children)
            child.JoinScene(scene);
    }

    private void Unlink()
    {
        if (Parent is null)
            Scene?.RemoveRoot(this);
        else
            Parent.children.Remove(this);
    }

    private bool ShouldBeActive => active && !isMarked && (Parent?.ActiveInHierarchy ?? Scene is not null);

    private void RefreshActivity()
    {
        if (ActiveInHierarchy != ShouldBeActive)
            RefreshActivity(Scene!, this);
    }

    private void CollectActivityChanges(List<Scenelet> due)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        due.AddRange(scenelets);
        foreach (var child in children)
            child.CollectActivityChanges(due);
    }
}
