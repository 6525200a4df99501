namespace Rendo;

/// <summary>
/// A component that is drawn. There is no depth buffer: a camera paints by sorting layer, then by sorting order, then
/// from far to near, and last in the order of creation.
/// </summary>
public abstract class Renderer : Scenelet
{
    private static readonly RunLocal<HashSet<Renderer>> EnabledRenderers = new(() => []);
    private static readonly RunLocal<long> CreatedCount = new();

    private Material? ownMaterial;

    public string SortingLayerName { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    /// <summary>
    /// The material that it is drawn with, which others may be drawn with too. None is the plain one.
    /// </summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>
    /// A material that changes this renderer alone: the first use replaces the shared one with a copy.
    /// </summary>
    public Material Material
    {
        get
        {
            if (ownMaterial is null || ownMaterial != SharedMaterial)
                SharedMaterial = ownMaterial = (SharedMaterial ?? Material.Plain).Copy();
            return ownMaterial;
        }
    }

    /// <summary>What it covers in its object's space, where it has a fixed shape.</summary>
    public virtual Bounds? LocalBounds => null;

    internal static HashSet<Renderer> All => EnabledRenderers.Value;

    internal long CreationIndex { get; private set; }

    /// <summary>
    /// Whether a camera draws it. No camera is the overlay, drawn last, whose world is the logical screen.
    /// </summary>
    protected internal virtual bool IsSeenBy(Camera? camera) =>
        camera is not null && (camera.CullingMask & Layers.Mask(Node.Layer)) != 0;

    /// <summary>Adds its triangles. It must not change the scene: without a window it is never called.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnCreate() => CreationIndex = ++CreatedCount.Value;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
