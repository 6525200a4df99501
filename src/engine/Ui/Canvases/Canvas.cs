namespace Rendo;

/// <summary>Where an outermost canvas lies.</summary>
public enum CanvasMode
{
    /// <summary>On the screen, over all cameras.</summary>
    Overlay,

    /// <summary>Across the view of a camera, sorted among the other things that it draws.</summary>
    Camera,

    /// <summary>Wherever its object is, like any renderer. It takes no input.</summary>
    World,
}

/// <summary>
/// Draws the graphics on its object and under it, parents first and siblings in order, and offers them to the pointer.
/// A canvas inside another belongs to that one, unless it overrides the sorting.
/// </summary>
public sealed class Canvas : Renderer
{
    internal const float DistanceFromCamera = 10;

    private static readonly RunLocal<List<Canvas>> EnabledCanvases = new(() =>
    {
        Engine.Current.EachFrame(FramePhase.Settle, FitAll);
        EventSystem.Start();
        return [];
    });

    /// <summary>Only the outermost canvas's counts.</summary>
    public CanvasMode Mode { get; init; }

    /// <summary>The camera of <see cref="CanvasMode.Camera"/>. Until there is one, the canvas is an overlay.</summary>
    public Camera? WorldCamera
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    }

    /// <summary>The logical pixels that one of its units takes, unless it lies in the world.</summary>
    public float ScaleFactor
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    } = 1;

    /// <summary>
    /// If given, it is scaled until this size's width fills its view, in place of <see cref="ScaleFactor"/>.
    /// </summary>
    public Vector2? ReferenceResolution { get; set; }

    /// <summary>Whether it is sorted by its own layer and order although it lies inside another canvas.</summary>
    public bool OverrideSorting { get; set; }

    public UiRect Rect => field ??= Node.GetOrAdd<UiRect>();

    /// <summary>The camera whose world it lies in, or none where its world is the screen.</summary>
    internal Camera? Viewer =>
        Outermost switch
        {
            { Mode: CanvasMode.Camera, WorldCamera: { IsDestroyed: false } camera } => camera,
            { Mode: CanvasMode.World } => Camera.Main,
            _ => null,
        };

    private Canvas? Outer => Node.Parent?.GetInParent<Canvas>();

    private Canvas Outermost => Outer?.Outermost ?? this;

    private bool SortsItself => OverrideSorting || Outer is null;

    private (float, int, int, long) Rank =>
        (Viewer?.Depth ?? float.MaxValue, SortingLayers.IndexOf(SortingLayerName), SortingOrder, CreationIndex);

    /// <summary>Fits every canvas to the screen and runs its layouts, as the end of each frame does.</summary>
    public static void FitAll()
    {
        var canvases = EnabledCanvases.Value;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].Outer is not null)
                continue;

            canvases[i].FitScreen();
            Layout.Rebuild(canvases[i].Node);
        }
    }

    /// <summary>The topmost graphic of all canvases that takes the pointer at a point of the screen.</summary>
    internal static Graphic? GraphicAt(Vector2 point)
    {
        (Canvas Canvas, Graphic Graphic)? top = null;
        foreach (var canvas in EnabledCanvases.Value)
        {
            if (!canvas.SortsItself || canvas.Outermost.Mode == CanvasMode.World)
                continue;
            if (top is { } known && known.Canvas.Rank.CompareTo(canvas.Rank) > 0)
                continue;
            if (HitTree(canvas.Node, Inherited.Above(canvas.Node, Screen.Visible), point) is { } graphic)
                top = (canvas, graphic);
        }

        return top?.Graphic;
    }

    protected internal override bool IsSeenBy(Camera? camera) =>
        SortsItself && (Outermost.Mode == CanvasMode.World ? base.IsSeenBy(camera) : camera == Viewer);

    protected internal override void Draw(DrawList list) => DrawTree(Node, Inherited.Above(Node, list.Clip), list);

    protected override void OnEnable()
    {
        base.OnEnable();
        EnabledCanvases.Value.Add(this);
        FitScreen();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EnabledCanvases.Value.Remove(this);
    }

    private static bool BelongsToParentsCanvas(Scenode node) =>
        node.ActiveInHierarchy && node.Get<Canvas>() is null or { Enabled: true, OverrideSorting: false };

    private static void DrawTree(Scenode node, Inherited above, DrawList list)
    {
        var state = above.Through(node);
        if (state.Alpha <= 0)
            return;

        if (node.Get<Graphic>() is { IsActiveAndEnabled: true, Color.A: > 0 } graphic)
        {
            list.Clip = state.Clip;
            graphic.Draw(list, state.Alpha);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToParentsCanvas(node.Children[i]))
                DrawTree(node.Children[i], state, list);
        }
    }

    private static Graphic? HitTree(Scenode node, Inherited above, Vector2 point)
    {
        var state = above.Through(node);
        if (!state.TakesPointer || !state.Clip.Contains(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (BelongsToParentsCanvas(node.Children[i]) && HitTree(node.Children[i], state, point) is { } hit)
                return hit;
        }

        return node.Get<Graphic>() is { IsActiveAndEnabled: true } graphic && graphic.IsHitAt(point) ? graphic : null;
    }

    private void FitScreen()
    {
        if (!IsActiveAndEnabled || Mode == CanvasMode.World || Outer is not null)
            return;

        var camera = Viewer;
        var view = camera?.PixelRect ?? Screen.Area;
        var factor = view.Width / ReferenceResolution?.X ?? ScaleFactor;
        Rect.Size = view.Size / factor;

        var pivot = view.PointAt(Rect.Pivot);
        var position = camera?.ScreenToWorldPoint(pivot.WithZ(DistanceFromCamera)) ?? pivot.WithZ();
        var rotation = camera?.Node.Rotation ?? Quaternion.Identity;
        var scale = new Vector3(factor / (camera?.PixelsPerUnit * camera?.Magnification(DistanceFromCamera) ?? 1));

        // Setting a pose makes the whole tree work out its own again, so it is left alone while it fits.
        if ((Node.Position, Node.Rotation, Node.LocalScale) != (position, rotation, scale))
            (Node.Position, Node.Rotation, Node.LocalScale) = (position, rotation, scale);
    }
}
