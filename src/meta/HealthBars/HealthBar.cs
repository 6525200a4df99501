/*
 * Mirrors an IHealthOwner's health on the ProgressBar of the same node. Initialize and OnEnable
 * both lead to Follow, which subscribes to the owner and copies its present health; OnDisable
 * unsubscribes but keeps the owner, so enabling picks it up again. Later changes arrive through
 * OnHealthChanged, which also reports falls.
 */
namespace Ductlander.Meta;

/// <summary>Shows somebody's health on the progress bar on its object.</summary>
public sealed class HealthBar : Scenelet
{
    private IHealthOwner? owner;

    public event Action<HealthBar>? ValueDecreased;

    public float FillAmount => Bar.Progress;

    private ProgressBar Bar => field ??= Node.Require<ProgressBar>();

    public void Initialize(IHealthOwner healthOwner)
    {
        // Must come before the owner is replaced, since it unsubscribes from whichever owner the
        // field holds.
        StopFollowing();
        owner = healthOwner;
        Follow();
    }

    protected override void OnEnable() => Follow();

    protected override void OnDisable() => StopFollowing();

    private void Follow()
    {
        if (owner is null)
            return;

        // Keeps a single subscription when Initialize and OnEnable both get here.
        StopFollowing();
        owner.HealthChanged += OnHealthChanged;
        Bar.Progress = owner.GetHealth();
    }

    private void StopFollowing() => owner?.HealthChanged -= OnHealthChanged;

    private void OnHealthChanged(IHealthOwner sender, float health)
    {
        // Read before the bar is overwritten; equal or rising health raises no event.
        var old = Bar.Progress;
        Bar.Progress = health;
        if (health < old)
            ValueDecreased?.Invoke(this);
    }
}

/// <summary>Hangs health bars over characters.</summary>
public static class HealthBarFactory
{
    public static HealthBar Create(Character character, CharacterAssetService characterAssetService)
    {
        var anchor =
            character.GetAnchors()?.HealthBarAnchor ?? throw new InvalidOperationException("healthBarAnchor not set");
        var bar = characterAssetService.InstantiateHealthBar(anchor);
        bar.Initialize(character);
        return bar;
    }
}
