namespace Ductlander.DevMenu;

/// <summary>Keeps its object turning.</summary>
public sealed class Rotator : Scenelet
{
    /// <summary>Degrees a second about each of the object's axes.</summary>
    public Vector3 Speed { get; init; }

    protected override void Update() => Node.LocalRotation *= Rotations.Euler(Speed * Time.DeltaTime);
}

/// <summary>Keeps putting its object at a random point within a circle round the origin.</summary>
public sealed class TrailMover : Scenelet
{
    /// <summary>The seconds for which it stays at each.</summary>
    public float Delay { get; init; } = 0.5f;

    public float Radius { get; init; } = 1;

    protected override void OnStart() => StartWaitline(Hop());

    private IEnumerator<Wait> Hop()
    {
        while (true)
        {
            Node.Position = (Rng.InsideUnitCircle() * Radius).WithZ();
            yield return Wait.Seconds(Delay);
        }
    }
}
