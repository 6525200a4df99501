namespace Ductlander.Game;

/// <summary>
/// Puts a root above the game camera. Moves go to the root and shakes to the camera inside it, so that the two add up.
/// </summary>
public sealed class CameraShakesContainer : GameScenelet
{
    private const float MinKick = 0.05f;
    private const float MaxKick = 0.2f;
    private const float MinKickSeconds = 0.05f;
    private const float MaxKickSeconds = 0.1f;

    private Camera camera = null!;
    private Scenode? shakesRoot;
    private Tween? infiniteShake;
    private float kick;

    public Scenode ShakesRoot => shakesRoot ?? throw new InvalidOperationException("The camera has no root yet.");

    /// <summary>
    /// The camera's size without the zoom kick. Zooms go through here, so that a kick adds to them too.
    /// </summary>
    public float Size
    {
        get => camera.OrthographicSize - kick;
        set => camera.OrthographicSize = value + kick;
    }

    private bool MayShake => Hub.UaService.Camera.IsShakeEnabled() && infiniteShake is null;

    public void Shake(float duration, Vector3 strength, int vibrato, float randomness) =>
        Play(() => camera.Node.ShakePosition(duration, strength, vibrato, randomness));

    public void Punch(float duration, Vector3 punch, int vibrato, float elasticity) =>
        Play(() => camera.Node.PunchPosition(punch, duration, vibrato, elasticity));

    /// <summary>A quick zoom out, in and back, a little different each time.</summary>
    public void ShakeZoom() =>
        Play(() =>
            Tweens
                .Sequence()
                .Append(KickTo(Rng.Range(MinKick, MaxKick)))
                .Append(KickTo(-Rng.Range(MinKick, MaxKick)))
                .Append(KickTo(0))
        );

    public void BeginInfiniteShake(float duration, Vector3 strength, int vibrato, float randomness)
    {
        EndInfiniteShake();
        infiniteShake = camera.Node.ShakePosition(duration, strength, vibrato, randomness).Forever().Late();
    }

    public void EndInfiniteShake()
    {
        if (infiniteShake is not null)
            StopAll();
    }

    public void StopAll()
    {
        infiniteShake?.Kill();
        infiniteShake = null;
        PrepareShake();
    }

    /// <summary>Ends a shake or a kick, and puts the camera back in its place inside the root.</summary>
    public void PrepareShake()
    {
        Tweens.Kill(this);
        SetKick(0);
        camera.Node.LocalPosition = Vector3.Zero;
        camera.Node.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreate()
    {
        camera = GameSceneRefs.Instance.GameCamera;
        shakesRoot = Scenode.Create("Shakes_root");
        (shakesRoot.Position, shakesRoot.Rotation) = (camera.Node.Position, camera.Node.Rotation);
        camera.Node.SetParent(shakesRoot);
        PrepareShake();
    }

    private void Play(Func<Tween> create)
    {
        if (!MayShake)
            return;

        PrepareShake();
        create().WithId(this).Late();
    }

    private Tween KickTo(float amount) =>
        Tweens.To(() => kick, SetKick, amount, Rng.Range(MinKickSeconds, MaxKickSeconds));

    private void SetKick(float amount)
    {
        camera.OrthographicSize = Size + amount;
        kick = amount;
    }
}

/// <summary>What can be asked of a camera.</summary>
public static class CameraExtension
{
    public static CameraShakesContainer GetOrAddShakesContainer(this Camera camera) =>
        camera.Node.GetOrAdd<CameraShakesContainer>();
}
