/*
 * Checks how many particles live over time, where they are drawn, and that a steady stream doesn't
 * allocate. Each test adds its systems to the one node made in the constructor and then steps the
 * host; frames last a sixtieth of a second, so counts follow from rates, burst times and
 * lifetimes.
 */
namespace Rendo.Tests;

public sealed class ParticleSystemTests : HeadlessTest
{
    private readonly Scenode node;

    public ParticleSystemTests() => node = Scenode.Create("Effect");

    [Fact]
    public void A_prewarmed_stream_is_full_at_once_and_dies_out_with_its_children_when_stopped()
    {
        var stream = node.Add(new ParticleSystem { Rate = 20, Prewarm = true });
        var child = node.AddChild("Sparks").Add(new ParticleSystem { Rate = 500, MaxParticles = 30 });
        Host.Step();
        // At 20 a second and a life of one second, about 20 are alive at any time; prewarming must
        // show them after the first frame.
        Assert.InRange(stream.ParticleCount, 19, 21);

        Host.Run(0.5f);
        stream.Stop();
        // The child would have emitted 250 by now but is held at its maximum. Stopping the parent
        // stops it too, while living particles stay until their time is up.
        Assert.Equal((30, false), (child.ParticleCount, child.IsPlaying));

        Host.Run(1.1f);
        Assert.Equal(0, stream.ParticleCount + child.ParticleCount);
    }

    /// <summary>
    /// Cycles start at 0, 1 and 2 seconds, so a looping system bursts three times 2 + 3 = 15. The
    /// long lifetime keeps any from dying before the count.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 15)]
    public void Bursts_come_once_a_cycle(bool loops, int count)
    {
        var system = node.Add(
            new ParticleSystem
            {
                Bursts = [new(0, 2), new(0.3f, 3)],
                Loops = loops,
                Lifetime = 9,
            }
        );

        Host.Run(2.5f);

        Assert.Equal((count, loops), (system.ParticleCount, system.IsPlaying));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void Particles_fly_along_the_turned_object_and_follow_it_only_in_local_space(bool inWorld, float y)
    {
        var camera = Scenode.Create("Camera").Add<Camera>();
        node.LocalRotation = Rotations.Roll(90);
        node.Add(
            new ParticleSystem
            {
                Bursts = [new(0, 1)],
                Speed = 4,
                InWorldSpace = inWorld,
            }
        );
        // The first frame emits the particle and the other 30 move it for half a second: 4 × 0.5 =
        // 2 units, to the left because the node is rolled by 90 degrees. The node moves only
        // afterwards.
        Host.Step(31);
        node.Position = new(0, 3, 0);

        var picture = Host.Draw();

        // Vertices 0 and 2 are opposite corners of the particle's quad.
        var centre = (picture.Vertices[0].Position + picture.Vertices[2].Position) / 2;
        Assert.Equal(0, Vector3.Distance(new(-2, y, 0), camera.ScreenToWorldPoint(centre)), 0.01f);
    }

    [Fact]
    public void Writing_back_a_short_buffer_changes_only_the_first_particles()
    {
        var system = node.Add(new ParticleSystem { Bursts = [new(0, 5)] });
        Host.Step();
        var buffer = new Particle[2];

        Assert.Equal(2, system.GetParticles(buffer));
        // Without life left, these two are removed in the next step; the three that the buffer
        // didn't cover must be untouched.
        buffer[0].RemainingLifetime = buffer[1].RemainingLifetime = 0;
        system.SetParticles(buffer);
        Host.Step();

        Assert.Equal(3, system.ParticleCount);
    }

    [Fact]
    public void A_steady_stream_allocates_nothing()
    {
        Scenode.Create("Camera").Add<Camera>();
        node.Add(
            new ParticleSystem
            {
                Rate = 50,
                Lifetime = 0.5f,
                Shape = EmitterShape.Disc(1),
                ColorOverLife = Gradient.Fade(0.2f, 0.8f),
            }
        );

        // 50 a second living for 0.5 s keep about 25 alive, so births and deaths go on during the
        // measurement.
        Assert.Equal(0, Host.MeasureAllocations());
    }
}
