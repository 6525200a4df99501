namespace Rendo;

/// <summary>The live objects of a run, and the calls that they are due.</summary>
public sealed class Scene
{
    private readonly List<Scenode> roots = [];
    private readonly Queue<Scenelet> unstarted = [];
    private readonly Queue<Scenode> markedNodes = [];
    private readonly Queue<Scenelet> markedScenelets = [];
    private readonly List<Waitline> waitlines = [];

    internal Scene() { }

    public IReadOnlyList<Scenode> Roots => roots;

    /// <summary>
    /// Components whose objects are being switched. It is used as a stack, since one switch can cause another.
    /// </summary>
    internal List<Scenelet> DueForRefresh { get; } = [];

    internal CallList FixedUpdates { get; } = new(FrameCalls.FixedUpdate, static s => s.CallFixedUpdate());
    internal CallList Updates { get; } = new(FrameCalls.Update, static s => s.CallUpdate());
    internal CallList LateUpdates { get; } = new(FrameCalls.LateUpdate, static s => s.CallLateUpdate());

    /// <summary>
    /// Replaces every object that is not persistent with the children of <paramref name="scene"/>, a dormant tree
    /// that is used up. <paramref name="beforeCreation"/> sees that tree whole, before any of it runs.
    /// </summary>
    public void Load(Scenode scene, Action<Scenode>? beforeCreation = null)
    {
        foreach (var root in roots.FindAll(root => !root.IsPersistent))
            root.DestroyImmediately();

        beforeCreation?.Invoke(scene);
        Scenode.EnterScene(this, [.. scene.Children]);
    }

    /// <summary>The first active object of that name, anywhere in the scene.</summary>
    public Scenode? Find(string name) =>
        roots.SelectMany(root => root.Tree()).FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);

    /// <summary>Every component of a type in the scene. It walks all objects, so keep it out of frames.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. roots
                .Where(root => includeInactive || root.ActiveInHierarchy)
                .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
        ];

    internal void AddRoot(Scenode root) => roots.Add(root);

    internal void RemoveRoot(Scenode root) => roots.Remove(root);

    internal void ScheduleStart(Scenelet scenelet) => unstarted.Enqueue(scenelet);

    internal void ScheduleFrameCalls(Scenelet scenelet)
    {
        FixedUpdates.Offer(scenelet);
        Updates.Offer(scenelet);
        LateUpdates.Offer(scenelet);
    }

    internal void Mark(Scenode node) => markedNodes.Enqueue(node);

    internal void Mark(Scenelet scenelet) => markedScenelets.Enqueue(scenelet);

    internal void Add(Waitline waitline) => waitlines.Add(waitline);

    internal void StopWaitlinesOf(Scenelet owner)
    {
        for (var i = 0; i < waitlines.Count; i++)
        {
            if (waitlines[i].Owner == owner)
                waitlines[i].Stop();
        }
    }

    internal void AdvanceWaitlines()
    {
        for (var i = 0; i < waitlines.Count; i++)
            waitlines[i].ResumeIfDue();
        waitlines.RemoveAll(static waitline => !waitline.IsRunning);
    }

    internal void StartPending()
    {
        while (unstarted.TryDequeue(out var scenelet))
            scenelet.StartIfDue();
    }

    internal void DestroyMarked()
    {
        while (markedNodes.Count + markedScenelets.Count > 0)
        {
            if (markedScenelets.TryDequeue(out var scenelet))
                scenelet.DestroyImmediately();
            else
                markedNodes.Dequeue().DestroyImmediately();
        }
    }

    internal void NotifyPause(bool paused)
    {
        foreach (var scenelet in FindAll<Scenelet>())
            scenelet.CallPause(paused);
    }

    internal void NotifyFocus(bool focused)
    {
        foreach (var scenelet in FindAll<Scenelet>())
            scenelet.CallFocus(focused);
    }

    internal void Quit()
    {
        foreach (var scenelet in FindAll<Scenelet>())
            scenelet.CallQuit();

        // Everything is disabled before anything is destroyed, so that no handler meets a half-gone scene.
        foreach (var root in roots.ToArray())
            root.Destroy();
        DestroyMarked();
    }
}
