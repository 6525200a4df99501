namespace Ductlander.Meta;

/// <summary>Turns its object by the same angle in every frame, however long the frame is.</summary>
public sealed class Spinner : Scenelet
{
    /// <summary>In degrees a frame.</summary>
    public float Speed { get; init; }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void Update() =>
        Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(Speed));
}
