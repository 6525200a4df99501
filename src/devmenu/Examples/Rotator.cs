namespace Ductlander.DevMenu;

/// <summary>Keeps its object turning.</summary>
public sealed class Rotator : Scenelet
{
    /// <summary>Degrees a second about each of the object's axes.</summary>
    public Vector3 Speed { get; init; }

    protected override void Update() => Node.LocalRotation *= Rotations.Euler(Speed * Time.DeltaTime);
}
