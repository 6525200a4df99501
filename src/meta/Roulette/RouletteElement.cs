namespace Ductlander.Meta;

/// <summary>
/// How a segment shows one kind of prize. Of its parts it needs only those that the kind has use for.
/// </summary>
/// <param name="Root">Shown only for this kind.</param>
public sealed record RewardVisual(RouletteRewardType Type, Scenode Root)
{
    public Image? ActiveIcon { get; init; }
    public Image? ClaimedIcon { get; init; }
    public Label? TextInfo { get; init; }
    public Scenode? AvailableRoot { get; init; }

    /// <summary>Shown in place of <see cref="AvailableRoot"/> for a skin that the player has already.</summary>
    public Scenode? ClaimedRoot { get; init; }
}

/// <summary>One segment of the wheel, and the prize on it.</summary>
public sealed class RouletteElement : GameScenelet
{
    public required Image Back { get; init; }
    public required RewardVisual[] RewardVisuals { get; init; }
    public RouletteRewardInfo? RouletteRewardInfo { get; private set; }

    public void SetupReward(RouletteRewardInfo record) => RouletteRewardInfo = record;

    public void SetBackColor(Color color) => Back.Color = color;

    public void RefreshVisual()
    {
        var record = RouletteRewardInfo;
        (string text, Sprite? icon) = record switch
        {
            CurrencyRouletteRewardInfo tickets => (tickets.UiRewardText, null),
            HoseRouletteRewardInfo hose => ("", Hub.AssetServices.Gallery.LoadHoseIcon(hose.SkinType)),
            HeroRouletteRewardInfo hero => ("", Hub.AssetServices.Gallery.LoadHeroIcon(hero.SkinType)),
            _ => throw new InvalidOperationException("The segment has no prize that it can show."),
        };

        foreach (var look in RewardVisuals)
            look.Root.Active = false;
        if (Array.Find(RewardVisuals, look => look.Type == record.Type) is not { } visual)
            return;

        visual.Root.Active = true;
        visual.AvailableRoot?.Active = record.IsAvailable;
        visual.ClaimedRoot?.Active = !record.IsAvailable;
        visual.TextInfo?.Text = text;
        if (icon is null)
            return;

        visual.ActiveIcon?.Sprite = icon;
        visual.ClaimedIcon?.Sprite = icon;
    }

    public void ShowWinEffect() => SetWinEffect(RouletteEvents.VfxStatus.Play);

    public void HideWinEffect() => SetWinEffect(RouletteEvents.VfxStatus.Stop);

    private void SetWinEffect(RouletteEvents.VfxStatus status) =>
        Hub.GameEventService.RouletteEvents.SetStatusRouletteElementVfx(this, status);
}
