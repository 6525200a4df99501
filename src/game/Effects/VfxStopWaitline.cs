namespace Ductlander.Game;

/// <summary>Lets a particle effect die out instead of vanishing.</summary>
public static class VfxStopWaitline
{
    private const int MaxParticles = 500;

    private static readonly RunLocal<Particle[]> Buffer = new(() => new Particle[MaxParticles]);

    /// <summary>Starts <see cref="StopVfx"/> for an effect, if there is one, on the component that showed it.</summary>
    public static void FadeOut(this Scenelet owner, Scenode? vfx, float stopTime)
    {
        if (vfx is not null)
            owner.StartWaitline(StopVfx(vfx, stopTime, ServicesHub.Instance.TimeService, Buffer.Value));
    }

    /// <summary>
    /// Ends the emission, bends the particles' lives towards the stop time, and then destroys the effect.
    /// </summary>
    public static IEnumerator<Wait> StopVfx(Scenode vfx, float stopTime, ITimeService time, Particle[] buffer)
    {
        var systems = vfx.GetAllInChildren<ParticleSystem>();
        systems.ForEach(system => system.Stop());
        for (var elapsed = 0f; elapsed < stopTime; elapsed += time.DeltaTime())
        {
            foreach (var system in systems)
            {
                var particles = buffer.AsSpan(0, system.GetParticles(buffer));
                foreach (ref var particle in particles)
                {
                    var rescaled = particle.RemainingLifetime / particle.StartLifetime * stopTime;

                    // A short-lived particle is never made to live longer, or it would grow young again.
                    particle.RemainingLifetime = Maths.Lerp(
                        particle.RemainingLifetime,
                        MathF.Min(rescaled, particle.RemainingLifetime),
                        elapsed / stopTime
                    );
                }

                system.SetParticles(particles);
            }

            yield return Wait.Frame;
        }

        vfx.Destroy();
    }
}
