namespace Ductlander.UiKit;

/// <summary>A row of keys that pop in one after another, and leave one by one as they are spent.</summary>
public sealed class KeysPanel : Scenelet
{
    private int activeKeysCount;

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>The slots, from left to right.</summary>
    public required IReadOnlyList<Image> KeyIcons { get; init; }

    /// <summary>What plays on each slot when its key has popped in. There may be fewer than slots.</summary>
    public IReadOnlyList<ParticleSystem> KeyEffects { get; init; } = [];

    public AnimationCurve? KeysScaleUpCurve { get; init; }

    public float KeysScaleUpDuration { get; init; } = 0.3f;

    public AnimationCurve? KeysScaleDownCurve { get; init; }

    public float KeysScaleDownDuration { get; init; } = 0.3f;

    /// <summary>The seconds between one key and the next.</summary>
    public float KeysTimeOffset { get; init; } = 0.1f;

    public AnimationCurve? FadeInCurve { get; init; }

    public float FadeInDuration { get; init; } = 0.15f;

    public AnimationCurve? FadeOutCurve { get; init; }

    public float FadeOutDuration { get; init; } = 0.15f;

    private static IStatisticsManager Statistics => Services.GetRequiredService<IStatisticsManager>();

    /// <summary>Fades in, and pops in as many of the player's keys as there are slots for.</summary>
    public void Show(Action? callback = null)
    {
        Reset();
        activeKeysCount = Math.Clamp(Statistics.CurrentKeysCount, 0, KeyIcons.Count);
        var sequence = Tweens.Sequence(this).Append(CanvasGroup.FadeTo(1, FadeInDuration).WithEase(FadeInCurve));
        for (var i = 0; i < activeKeysCount; i++)
            sequence.Insert(FadeInDuration + KeysTimeOffset * i, PopIn(i));
        sequence.OnComplete(callback);
    }

    /// <summary>Takes the keys away from right to left, and fades out.</summary>
    public void Hide(Action? callback = null)
    {
        var sequence = Tweens.Sequence(this);
        for (var i = 0; activeKeysCount > 0; i++)
            sequence.Insert(KeysTimeOffset * i, ShrinkLastKey());
        sequence
            .Append(CanvasGroup.FadeTo(0, FadeOutDuration).WithEase(FadeOutCurve))
            .AppendCallback(Reset)
            .OnComplete(callback);
    }

    /// <summary>Spends one of the player's saved keys, if they have any.</summary>
    public bool TrySpendKey()
    {
        if (Statistics.CurrentKeysCount <= 0)
            return false;

        Statistics.CurrentKeysCount--;
        TryHideLastKey();
        return true;
    }

    /// <summary>Takes the last key out of sight, and leaves the saved count alone.</summary>
    public bool TryHideLastKey()
    {
        if (activeKeysCount == 0)
            return false;

        ShrinkLastKey().WithId(this);
        return true;
    }

    /// <summary>Makes the panel invisible and its slots empty.</summary>
    public void Reset()
    {
        CanvasGroup.Alpha = 0;
        foreach (var icon in KeyIcons)
            (icon.Node.Active, icon.Node.LocalScale) = (true, Vector3.Zero);
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    private Tween PopIn(int slot) =>
        KeyIcons[slot]
            .Node.ScaleTo(1, KeysScaleUpDuration)
            .WithEase(KeysScaleUpCurve)
            .OnComplete(() => KeyEffects.ElementAtOrDefault(slot)?.Play());

    private Tween ShrinkLastKey() =>
        KeyIcons[--activeKeysCount].Node.ScaleTo(0, KeysScaleDownDuration).WithEase(KeysScaleDownCurve);
}
