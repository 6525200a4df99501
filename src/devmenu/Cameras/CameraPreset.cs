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

/// <summary>The saved poses for cameras.</summary>
public sealed class StaticCameraPresetsStorage : SettingsAsset
{
    private static readonly RunLocal<StaticCameraPresetsStorage> Current = new(() =>
        Resources.Load<StaticCameraPresetsStorage>(nameof(StaticCameraPresetsStorage)) ?? new()
    );

    /// <summary>The resource named like this type, or else an empty storage.</summary>
    public static StaticCameraPresetsStorage Instance => Current.Value;

    public List<CameraPreset> CameraPresets { get; init; } = [];
}

internal static class CameraExtension
{
    extension(Camera camera)
    {
        /// <summary>Its orthographic size or its field of view, whichever counts.</summary>
        public float Size
        {
            get => camera.IsOrthographic ? camera.OrthographicSize : camera.FieldOfView;
            set
            {
                if (camera.IsOrthographic)
                    camera.OrthographicSize = value;
                else
                    camera.FieldOfView = value;
            }
        }
    }
}
