namespace Ductlander.DevMenu;

/// <summary>A camera's pose in the world, with its rotation as Euler angles in degrees.</summary>
/// <param name="CameraSize">The orthographic size, or else the field of view.</param>
public sealed record CameraPreset(
    Vector3 Position,
    Vector3 Rotation,
    bool IsOrthographic,
    float CameraSize,
    string Alias = ""
)
{
    public static CameraPreset Of(Camera camera, string alias) =>
        new(camera.Node.Position, camera.Node.EulerAngles, camera.IsOrthographic, camera.Size, alias);

    public void ApplyTo(Camera camera)
    {
        camera.IsOrthographic = IsOrthographic;
        camera.Size = CameraSize;
        (camera.Node.Position, camera.Node.Rotation) = (Position, Rotations.Euler(Rotation));
    }
}
