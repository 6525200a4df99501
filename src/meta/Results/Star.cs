namespace Ductlander.Meta;

/// <summary>One star of a result, empty or filled.</summary>
public sealed class Star : Scenelet
{
    private Scenode starActiveClone = null!;

    /// <summary>
    /// The filling: at scale 0 the star is empty. It is copied, so it must not be the star's own object.
    /// </summary>
    public required Scenode StarActive { get; init; }

    public Sequence Show(float duration) =>
        Tweens.Sequence().Append(StarActive.ScaleTo(1, duration).WithEase(Ease.Linear));

    public void Hide()
    {
        Tweens.Kill(StarActive);
        StarActive.LocalScale = Vector3.Zero;
    }

    /// <summary>Sends a copy of the filling to a target, where it vanishes.</summary>
    public Sequence Drop(Scenode target, float duration, Action? dropCallback) =>
        Tweens
            .Sequence()
            .AppendCallback(CoverWithClone)
            .Append(starActiveClone.MoveTo(target.Position, duration / 2))
            .Append(starActiveClone.ScaleTo(0, duration / 2))
            .OnComplete(() => starActiveClone.Active = false)
            .OnComplete(dropCallback);

    protected override void OnCreate()
    {
        starActiveClone = Scenode.Instantiate(StarActive, StarActive.Parent);
        starActiveClone.Active = false;
    }

    protected override void OnDestroy() => starActiveClone.Destroy();

    private void CoverWithClone()
    {
        starActiveClone.LocalPosition = StarActive.LocalPosition;
        starActiveClone.LocalRotation = StarActive.LocalRotation;
        starActiveClone.LocalScale = StarActive.LocalScale;
        starActiveClone.Active = true;
    }
}
