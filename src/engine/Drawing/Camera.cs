namespace Rendo;

/// <summary>A view along its object's z axis.</summary>
public sealed class Camera : Scenelet
{
    // In perspective nothing is cut off: what lies nearer than this is drawn as large as if it lay here.
    private const float NearestDistance = 0.1f;

    private static readonly RunLocal<List<Camera>> EnabledCameras = new(() => []);

    /// <summary>The enabled camera that is marked with <see cref="IsMain"/>.</summary>
    public static Camera? Main => All.Find(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>Whether things keep their size at any distance. If not, it sees in perspective.</summary>
    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height that it shows while it is orthographic, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The angle from the bottom to the top of its view in perspective, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The part of the screen that it draws in, in fractions of the screen.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Cameras of greater depth draw later.</summary>
    public float Depth { get; set; }

    /// <summary>A mask of the <see cref="Layers"/> that it draws.</summary>
    public int CullingMask { get; set; } = Layers.AllMask;

    /// <summary>What it fills its viewport with first. Without one it draws over the cameras before it.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>The viewport in logical pixels.</summary>
    public Rect PixelRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    /// <summary>In perspective, at a distance of 1.</summary>
    public float PixelsPerUnit =>
        PixelRect.Height
        / (2 * (IsOrthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians)));

    internal static List<Camera> All => EnabledCameras.Value;

    /// <summary>
    /// Takes world points to logical pixels, but for <see cref="Foreshorten"/>, with their distance as z.
    /// </summary>
    internal Matrix4x4 WorldToScreen =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation))
        * Matrix4x4.CreateScale(PixelsPerUnit, PixelsPerUnit, 1)
        * Matrix4x4.CreateTranslation(PixelRect.Center.WithZ());

    /// <summary>Where a point is drawn, in logical pixels, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint) => Foreshorten(Vector3.Transform(worldPoint, WorldToScreen));

    /// <summary>The reverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        var offset = (screenPoint.XY() - PixelRect.Center) / (PixelsPerUnit * Magnification(screenPoint.Z));
        return Node.Position + Node.Rotation.Rotate(offset.WithZ(screenPoint.Z));
    }

    public Ray ScreenPointToRay(Vector2 screenPoint) =>
        IsOrthographic
            ? new(ScreenToWorldPoint(screenPoint.WithZ()), Node.Forward)
            : new(Node.Position, (ScreenToWorldPoint(screenPoint.WithZ(1)) - Node.Position).Normalized());

    /// <summary>Takes over another camera's pose and settings.</summary>
    public void CopyFrom(Camera other)
    {
        (Node.Position, Node.Rotation) = (other.Node.Position, other.Node.Rotation);
        (OrthographicSize, Viewport, Depth) = (other.OrthographicSize, other.Viewport, other.Depth);
        (CullingMask, ClearColor) = (other.CullingMask, other.ClearColor);
        (IsOrthographic, FieldOfView) = (other.IsOrthographic, other.FieldOfView);
    }

    internal float Magnification(float distance) => IsOrthographic ? 1 : 1 / MathF.Max(distance, NearestDistance);

    internal Vector3 Foreshorten(Vector3 point) =>
        IsOrthographic ? point : Vector2.Lerp(PixelRect.Center, point.XY(), Magnification(point.Z)).WithZ(point.Z);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
