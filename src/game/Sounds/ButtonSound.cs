namespace Ductlander.Game;

/// <summary>What a button sounds like.</summary>
public enum SoundButtonClickType
{
    None,
    Click,
    Back,
}

/// <summary>Gives the button on its object a click and a light haptic.</summary>
public sealed class ButtonSound : GameScenelet
{
    public SoundButtonClickType ClickType { get; init; } = SoundButtonClickType.Click;

    /// <summary>Only whether it is <see cref="HapticType.None"/> counts.</summary>
    public HapticType Haptic { get; init; } = HapticType.LightImpact;

    protected override void OnCreate() => Node.Require<Button>().Clicked += OnClicked;

    private void OnClicked()
    {
        if (ClickType != SoundButtonClickType.None)
            Hub.Sounds.Play(AudioKeys.Ui.ButtonClick);
        if (Haptic != HapticType.None)
            Hub.VibrationService.PlayVibration(HapticType.LightImpact);
    }
}
