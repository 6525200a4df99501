namespace Ductlander.DevMenu;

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
