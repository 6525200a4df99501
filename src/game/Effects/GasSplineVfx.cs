namespace Ductlander.Game;

/// <summary>One of the effects along a pipe, and the particle system that switches it.</summary>
public sealed record GasSplineParticles(Scenode RootScenode, ParticleSystem System);

/// <summary>Shows one fill of a pipe as a row of effects, of which those play that the fill has reached.</summary>
public sealed class GasSplineVfx : GameScenelet
{
    private const int Steps = 10;
    private const float LingerSeconds = 3;

    private readonly GasSplineParticles[] particles = new GasSplineParticles[Steps + 1];
    private readonly GasEvents gasEvents;
    private GasSplineFill? fill;

    private GasSplineVfx(GasSplineFill fill)
    {
        this.fill = fill;
        gasEvents = GasEvents.Get(fill);
    }

    public static GasSplineVfx Create(GasSplineFill splineFill) => splineFill.Node.Add(new GasSplineVfx(splineFill));

    protected override void OnCreate()
    {
        var spline = fill!.ParentSegment.Spline;
        for (var i = 0; i <= Steps; i++)
        {
            var (root, system) = particles[i] = Hub.AssetServices.Gas.InstantiateGasSplineVfx(
                fill.GasContext.GasType,
                Node
            );
            system.Stop();
            system.Clear();
            root.Position = spline.PositionAt((float)i / Steps);
            root.Rotation = spline.OrientationAt((float)i / Steps);
        }
    }

    protected override void OnEnable() => gasEvents.GasSplineFillDestroyPreparing += OnFillDestroyPreparing;

    protected override void LateUpdate()
    {
        for (var i = 0; i <= Steps; i++)
        {
            var system = particles[i].System;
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

    private void OnFillDestroyPreparing(GasSplineFill destroyed)
    {
        if (destroyed != fill)
            return;

        fill = null;
        Tweens.After(LingerSeconds, Destroy).WithId(this);
    }
}
