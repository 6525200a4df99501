namespace Ductlander.Meta;

/// <summary>Makes the health bar on its object pulse for as long as the health keeps falling.</summary>
public sealed class HealthBarDangerAnimation : Scenelet
{
    private const float CalmDelay = 0.1f;
    private const float FadeSeconds = 0.3f;
    private const float DimAlpha = 0.5f;

    private HealthBar healthBar = null!;

    // Counted down here and not by a tween, since the health falls in every frame and would need a new one each time.
    private float secondsUntilCalm;

    public required Image GlowImage { get; init; }

    public required Image DangerFill { get; init; }

    protected override void OnCreate()
    {
        healthBar = Node.Require<HealthBar>();
        Show(false);
    }

    protected override void OnEnable() => healthBar.ValueDecreased += OnValueDecreased;

    protected override void Update()
    {
        DangerFill.FillAmount = healthBar.FillAmount;
        if (secondsUntilCalm <= 0)
            return;

        secondsUntilCalm -= Time.DeltaTime;
        if (secondsUntilCalm <= 0)
        {
            Tweens.Kill(this);
            FadeBothTo(0).WithId(this).OnComplete(() => Show(false));
        }
    }

    protected override void OnDisable()
    {
        healthBar.ValueDecreased -= OnValueDecreased;
        secondsUntilCalm = 0;
        StopFading();
    }

    private void OnValueDecreased(HealthBar bar)
    {
        if (secondsUntilCalm <= 0)
        {
            Show(true);
            Tweens.Sequence(this).Append(FadeBothTo(DimAlpha)).Append(FadeBothTo(1)).Forever();
        }

        secondsUntilCalm = CalmDelay;
    }

    private Sequence FadeBothTo(float alpha) =>
        Tweens.Sequence().Append(GlowImage.FadeTo(alpha, FadeSeconds)).Join(DangerFill.FadeTo(alpha, FadeSeconds));

    private void Show(bool isShown)
    {
        StopFading();
        GlowImage.Node.Active = DangerFill.Node.Active = isShown;
    }

    private void StopFading()
    {
        Tweens.Kill(this);
        GlowImage.Color = GlowImage.Color.WithAlpha(1);
        DangerFill.Color = DangerFill.Color.WithAlpha(1);
    }
}
