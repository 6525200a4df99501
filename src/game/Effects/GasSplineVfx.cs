/*
 * Draws the gas of one fill with eleven particle effects spread along the spline of its pipe
 * segment. Create adds the component and Initialize places the silent effects; each LateUpdate
 * then plays those inside the fill's range and stops the rest. When the fill is about to be
 * destroyed, the component lets go of it, lingers while the last particles die out, and then
 * destroys itself and its effects.
 */
namespace Ductlander.Game;

/// <summary>One of the effects along a pipe, and the particle system that switches it.</summary>
public sealed record GasSplineParticles(Scenode RootScenode, ParticleSystem System);

/// <summary>Shows one fill of a pipe as a row of effects, of which those play that the fill has reached.</summary>
public sealed class GasSplineVfx : GameScenelet
{
    private const int Steps = 10;
    private const float LingerSeconds = 3;

    private readonly GasSplineParticles[] particles = new GasSplineParticles[Steps + 1];
    private GasEvents gasEvents = null!;
    private GasSplineFill? fill;

    private GasSplineVfx() { }

    public static GasSplineVfx Create(GasSplineFill splineFill)
    {
        var vfx = splineFill.Node.Add(new GasSplineVfx());
        // Must be done before the first LateUpdate, which reads every slot of the array.
        vfx.Initialize(splineFill);
        return vfx;
    }

    protected override void OnCreate() => gasEvents = GasEvents.Get(this);

    protected override void OnEnable() => gasEvents.GasSplineFillDestroyPreparing += OnFillDestroyPreparing;

    protected override void LateUpdate()
    {
        for (var i = 0; i <= Steps; i++)
        {
            var system = particles[i].System;
            // With a fill from 0.25 to 0.62, points 3 to 6 play, which lie at 0.3 to 0.6. Without
            // a fill, no point is reached.
            var isReached = fill?.FillRange.IsInside((float)i / Steps) == true;
            if (isReached && !system.IsPlaying)
                system.Play();
            else if (!isReached && system.IsPlaying)
                system.Stop();
        }
    }

    protected override void OnDisable() => gasEvents.GasSplineFillDestroyPreparing -= OnFillDestroyPreparing;

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        foreach (var point in particles)
            point.RootScenode.Destroy();
    }

    private void Initialize(GasSplineFill splineFill)
    {
        fill = splineFill;
        var spline = fill.ParentSegment.Spline;
        for (var i = 0; i <= Steps; i++)
        {
            var point = Hub.AssetServices.Gas.InstantiateGasSplineVfx(fill.GasContext.GasType, Node);
            point.System.Stop();
            point.System.Clear();
            point.RootScenode.Position = spline.PositionAt((float)i / Steps);
            point.RootScenode.Rotation = spline.OrientationAt((float)i / Steps);
            particles[i] = point;
        }
    }

    private void OnFillDestroyPreparing(GasSplineFill destroyed)
    {
        if (destroyed != fill)
            return;

        // Makes the next LateUpdate stop every effect that plays, while particles already out live
        // on for up to LingerSeconds.
        fill = null;
        Tweens.After(LingerSeconds, Destroy).WithId(this);
    }
}
