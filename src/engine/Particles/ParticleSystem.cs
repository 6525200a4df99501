using System.Runtime.InteropServices;

namespace Rendo;

/// <summary>
/// Emits, moves and draws small sprites that face the camera. Playing, stopping and clearing reach the systems under
/// it too. Its particles go when its object is deactivated.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private const float PrewarmStep = 1 / 30f;

    private static readonly RunLocal<Roster<ParticleSystem>> Running = new(() =>
        new Roster<ParticleSystem>().CallEachFrame(FramePhase.Animation, static system => system.SimulateFrame())
    );

    private readonly List<Particle> particles = [];
    private double playTime;
    private float owedParticles;
    private bool needsPrewarm;

    /// <summary>Whether it was played and has been neither stopped nor run through its only cycle.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => particles.Count;

    /// <summary>Starts emitting from the beginning of its cycle. One that loops and is playing just goes on.</summary>
    public void Play() => ForTree(Node, static system => system.Begin());

    /// <summary>Stops emitting. The live particles go on.</summary>
    public void Stop() => ForTree(Node, static system => system.IsPlaying = false);

    /// <summary>Removes the live particles.</summary>
    public void Clear() => ForTree(Node, static system => system.particles.Clear());

    /// <summary>Clears it and plays it from the beginning.</summary>
    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    /// <summary>Copies as many of its live particles as fit, oldest first, and returns how many those are.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        var count = Math.Min(buffer.Length, particles.Count);
        CollectionsMarshal.AsSpan(particles)[..count].CopyTo(buffer);
        return count;
    }

    /// <summary>
    /// Writes back what <see cref="GetParticles"/> gave. The particles beyond those stay as they are.
    /// </summary>
    public void SetParticles(ReadOnlySpan<Particle> changed) => changed.CopyTo(CollectionsMarshal.AsSpan(particles));

    protected override void OnCreate()
    {
        base.OnCreate();
        var expected =
            Rate * Lifetime.Max + Bursts.Sum(burst => burst.Count) * (Loops ? 1 + Lifetime.Max / Duration : 1);
        particles.Capacity = Math.Min(MaxParticles, (int)expected + 2);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Running.Value.Add(this);
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Running.Value.Remove(this);
        IsPlaying = false;
        particles.Clear();
    }

    private static void ForTree(Scenode node, Action<ParticleSystem> act)
    {
        for (var i = 0; i < node.Scenelets.Count; i++)
        {
            if (node.Scenelets[i] is ParticleSystem system)
                act(system);
        }

        for (var i = 0; i < node.Children.Count; i++)
            ForTree(node.Children[i], act);
    }

    private void Begin()
    {
        if (IsPlaying && Loops)
            return;

        // The first particle of a steady stream is not waited for.
        (IsPlaying, playTime, owedParticles) = (true, -StartDelay, Rate > 0 ? 1 : 0);
        needsPrewarm = Prewarm && particles.Count == 0;
    }

    private void SimulateFrame()
    {
        // Not done in Play, after which the object is often still to be put in its place.
        for (var warmed = 0f; needsPrewarm && warmed < Lifetime.Max; warmed += PrewarmStep)
            Simulate(PrewarmStep);
        needsPrewarm = false;

        if (IsPlaying || particles.Count > 0)
            Simulate(Time.DeltaTime);
    }

    private void Simulate(float seconds)
    {
        var fall = -Vector3.UnitY * Gravity;
        fall = InWorldSpace ? fall * WorldScale : Quaternion.Inverse(Node.Rotation).Rotate(fall);
        var keptSpeed = MathF.Exp(-Drag * seconds);

        var live = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in live)
        {
            particle.RemainingLifetime -= seconds;
            particle.Velocity = particle.Velocity * keptSpeed + fall * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.RemainingLifetime > 0)
                live[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
        if (IsPlaying)
            Emit(seconds);
    }

    private void Emit(float seconds)
    {
        var (from, until) = (Math.Max(0, playTime), playTime += seconds);
        if (!Loops && until >= Duration)
            (until, IsPlaying) = (Duration, false);
        if (until <= from)
            return;

        for (var i = 0; i < Bursts.Count; i++)
        {
            var (time, count) = Bursts[i];
            var times = (int)(Math.Ceiling((until - time) / Duration) - Math.Ceiling((from - time) / Duration));
            for (var n = 0; n < count * times; n++)
                Spawn(age: 0);
        }

        // Each is as old as if it had been born on time, so that a slow frame leaves no gap in a stream.
        for (owedParticles += Rate * (float)(until - from); owedParticles >= 1; owedParticles--)
            Spawn(age: Rate > 0 ? (owedParticles - 1) / Rate : 0);
    }

    private void Spawn(float age)
    {
        if (particles.Count >= MaxParticles)
            return;

        var (toWorld, toLocal) = (Node.Rotation, Quaternion.Inverse(Node.Rotation));
        var heading = (toLocal * Rotations.Roll(Rng.Range(-Spread, Spread)) * toWorld).Rotate(Direction.Normalized());
        var (position, velocity) = (Shape.Draw(toLocal, heading), heading * Speed.Draw());
        if (InWorldSpace)
            (position, velocity) = (
                Node.TransformPoint(position),
                Vector3.TransformNormal(velocity, Node.LocalToWorld)
            );

        var lifetime = Lifetime.Draw();
        particles.Add(
            new Particle
            {
                Position = position + velocity * age,
                Velocity = velocity,
                StartLifetime = lifetime,
                RemainingLifetime = lifetime - age,
                Size = Size.Draw(),
                Rotation = Rotation.Draw(),
                Spin = Spin.Draw(),
                Color = Colors[Rng.Range(0, Colors.Count)],
                SpriteIndex = Rng.Range(0, Sprites.Count),
                Phase = Rng.Value * MathF.Tau,
            }
        );
    }
}
