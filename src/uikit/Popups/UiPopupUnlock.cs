namespace Ductlander.UiKit;

/// <summary>A popup that presents a newly unlocked picture with confetti and a sound.</summary>
public class UiPopupUnlock : UiPopup
{
    private Action? onScreenHide;

    public required Button ContinueButton { get; init; }

    public required Image ContentImage { get; init; }

    public required ParticleSystem Confetti { get; init; }

    public SoundSettings? OpenScreenSoundSettings { get; init; }

    /// <param name="onScreenHide">Runs just before the hide is asked for.</param>
    public virtual void Initialize(Sprite? image, Action? onScreenHide)
    {
        ContentImage.Sprite = image;
        this.onScreenHide = onScreenHide;
        OpenScreenSoundSettings?.Play();
        Confetti.Stop();
        Confetti.Play();
    }

    public virtual void Hide()
    {
        onScreenHide?.Invoke();
        Services.GetRequiredService<IUiManager>().PopupManager.HideCurrent();
    }

    protected override void OnEnable() => ContinueButton.Clicked += Hide;

    protected override void OnDisable()
    {
        base.OnDisable();
        ContinueButton.Clicked -= Hide;
    }
}
