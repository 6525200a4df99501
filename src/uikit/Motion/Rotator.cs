namespace Ductlander.UiKit;

/// <summary>Spins its object for ever.</summary>
public sealed class Rotator : Scenelet
{
    /// <summary>Degrees a second about the object's own axes.</summary>
    public required Vector3 Speed { get; init; }

    protected override void Update() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.Euler(Speed * Time.DeltaTime));
}
