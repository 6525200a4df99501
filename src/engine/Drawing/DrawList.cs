using System.Runtime.InteropServices;

namespace Rendo;

/// <summary>
/// A run of a <see cref="DrawList"/>'s indices that is drawn in one call, cut to a part of the screen.
/// </summary>
public record struct DrawBatch(Material Material, Texture? Texture, Rect Clip, int FirstIndex, int IndexCount);

/// <summary>
/// The picture of one frame, as triangles in painting order. Positions are logical pixels and normals are seen from
/// the camera (z into the screen), so a host needs to know nothing of the scene to show it.
/// </summary>
public sealed class DrawList
{
    private static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];
    private readonly List<PaintKey> queue = [];
    private readonly List<Camera> cameras = [];
    private Matrix4x4 worldToScreen;
    private Matrix4x4 localToScreen;
    private Matrix4x4 normalToView;
    private Material material = Material.Plain;
    private Texture? texture;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The colour that the picture starts from.</summary>
    public Color Background { get; private set; }

    /// <summary>The camera being drawn, or none for the overlay.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The part of the screen that new triangles are cut to. Whoever narrows it puts it back.</summary>
    public Rect Clip { get; set; }

    /// <summary>Replaces the contents with the scene as it is now.</summary>
    public void Record()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        Background = Color.Black;

        cameras.Clear();
        cameras.AddRange(Camera.All);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var camera in cameras)
            RecordView(camera);
        RecordView(null);
    }

    /// <summary>Sets what the next triangles are drawn with, and the space that they are given in.</summary>
    public void Use(Material? material, Texture? texture, in Matrix4x4 localToWorld)
    {
        this.material = material ?? Material.Plain;
        this.texture = texture ?? this.material.MainTexture;
        localToScreen = localToWorld * worldToScreen;
        normalToView = Camera is null
            ? localToWorld
            : Matrix4x4.Transform(localToWorld, Quaternion.Inverse(Camera.Node.Rotation));
    }

    public void AddQuad(Rect area, Rect uv, Color color) =>
        AddQuad(
            new Vertex(area.Min.WithZ(), uv.Min, color),
            new Vertex(new Vector3(area.Max.X, area.Y, 0), new Vector2(uv.Max.X, uv.Y), color),
            new Vertex(area.Max.WithZ(), uv.Max, color),
            new Vertex(new Vector3(area.X, area.Max.Y, 0), new Vector2(uv.X, uv.Max.Y), color)
        );

    /// <summary>Adds a quad from its corners, in order around it.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        AddTriangles([a, b, c, d], QuadTriangles);

    public void AddMesh(Mesh mesh) =>
        AddTriangles(CollectionsMarshal.AsSpan(mesh.Vertices), CollectionsMarshal.AsSpan(mesh.Triangles));

    public void AddTriangles(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        if (batches is not [.., var last] || last.Material != material || last.Texture != texture || last.Clip != Clip)
            batches.Add(new DrawBatch(material, texture, Clip, indices.Count, 0));
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += triangles.Length;

        foreach (var index in triangles)
            indices.Add(vertices.Count + index);
        foreach (ref readonly var corner in corners)
        {
            var position = Vector3.Transform(corner.Position, localToScreen);
            if (Camera is { IsOrthographic: false })
                position = Camera.Foreshorten(position);
            var normal = Vector3.TransformNormal(corner.Normal, normalToView).Normalized();
            vertices.Add(new Vertex(position, corner.Uv, corner.Color, normal));
        }
    }

    private void RecordView(Camera? camera)
    {
        Camera = camera;
        worldToScreen = Matrix4x4.Identity;

        // A full-screen view goes on into the margins of a window of another shape.
        var area = camera is null || camera.Viewport == Rect.Unit ? Screen.Visible : camera.PixelRect;
        Clip = area;
        if (camera?.ClearColor is { } color)
            Fill(area, color);
        worldToScreen = camera?.WorldToScreen ?? worldToScreen;

        foreach (var renderer in Renderer.All)
        {
            if (renderer.IsSeenBy(camera))
                queue.Add(new PaintKey(renderer, Vector3.Transform(renderer.Node.Position, worldToScreen).Z));
        }

        queue.Sort();
        foreach (var key in queue)
        {
            Clip = area;
            Log.Guard((key.Renderer, List: this), static call => call.Renderer.Draw(call.List));
        }

        queue.Clear();
    }

    private void Fill(Rect area, Color color)
    {
        if (batches.Count == 0 && area == Screen.Visible)
            Background = color;
        else
        {
            Use(null, null, Matrix4x4.Identity);
            AddQuad(area, Rect.Unit, color);
        }
    }

    private readonly struct PaintKey(Renderer renderer, float distance) : IComparable<PaintKey>
    {
        // Distances are rounded, or things in one plane would swap places as rounding errors come and go.
        private const float DistanceSteps = 2048;

        private readonly (int Layer, int Order, float Nearness, long Age) rank = (
            SortingLayers.IndexOf(renderer.SortingLayerName),
            renderer.SortingOrder,
            -MathF.Round(distance * DistanceSteps),
            renderer.CreationIndex
        );

        public Renderer Renderer => renderer;

        public int CompareTo(PaintKey other) => rank.CompareTo(other.rank);
    }
}
