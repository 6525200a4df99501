/*
 * Turns clicks on three switches into changes of the player's settings. A click handler writes the
 * inverted getter to its property; the setter repaints the switch, stores the value in the
 * statistics manager if there is one and dispatches an event, and for music and sound also tells
 * the sound manager. The popup holds no copy of a setting. Handlers are attached on enable and
 * detached on disable, and showing and hiding each ask for an interstitial.
 */
namespace Ductlander.UiKit;

/// <summary>
/// The vibration, music and sound switches and the privacy button, with an interstitial on the way in and on the way
/// out. The settings themselves live in the statistics manager; without one they read as on.
/// </summary>
public class SettingsPopupBase : UiPopup
{
    public required Button CloseButton { get; init; }

    /// <summary>Shown only where a privacy manager asks for it.</summary>
    public required Button PrivacyButton { get; init; }

    public required SettingsSwitch Vibration { get; init; }

    public required SettingsSwitch Music { get; init; }

    public required SettingsSwitch Sound { get; init; }

    public virtual bool IsVibrationEnabled
    {
        get => Services.StatisticsManager?.IsVibrationEnabled ?? true;
        set
        {
            // Takes the new value and not the getter's, which would still give the old one here.
            Vibration.Show(value);
            Services.StatisticsManager?.IsVibrationEnabled = value;
            // Comes after the store, so a listener that reads the statistics manager finds the new
            // value. It goes out even if the value is the same as before.
            EventDispatcher.Dispatch(new VibrationValueChanged(value));
        }
    }

    public virtual bool IsMusicEnabled
    {
        get => Services.StatisticsManager?.IsMusicEnabled ?? true;
        set
        {
            Music.Show(value);
            Services.StatisticsManager?.IsMusicEnabled = value;
            // The sound manager has a flag of its own, so it is told here besides the stored
            // setting.
            Services.SoundManager?.IsMusicEnabled = value;
            EventDispatcher.Dispatch(new MusicValueChanged(value));
        }
    }

    public virtual bool IsSoundEnabled
    {
        get => Services.StatisticsManager?.IsSoundEnabled ?? true;
        set
        {
            Sound.Show(value);
            Services.StatisticsManager?.IsSoundEnabled = value;
            Services.SoundManager?.IsSoundEnabled = value;
            EventDispatcher.Dispatch(new SoundValueChanged(value));
        }
    }

    private static UiPopupManager? Popups => Services.GetService<IUiManager>()?.PopupManager;

    private static IUiAdsController? Ads => Services.GetService<IUiAdsController>();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Calls Show and not the setters, so that creating the popup stores nothing and dispatches
        // no event.
        Vibration.Show(IsVibrationEnabled);
        Music.Show(IsMusicEnabled);
        Sound.Show(IsSoundEnabled);
    }

    protected override void OnEnable()
    {
        CloseButton.Clicked += CloseButton_OnClick;
        PrivacyButton.Clicked += PrivacyButton_OnClick;
        Vibration.Button.Clicked += VibrationButton_OnClick;
        Music.Button.Clicked += MusicButton_OnClick;
        Sound.Button.Clicked += SoundButton_OnClick;
        // A missing privacy manager fails the pattern too and hides the button. This is read at
        // each enable, not while the popup stays open.
        PrivacyButton.Node.Active = Services.PrivacyManager is { IsPrivacyButtonAvailable: true };
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseButton.Clicked -= CloseButton_OnClick;
        PrivacyButton.Clicked -= PrivacyButton_OnClick;
        Vibration.Button.Clicked -= VibrationButton_OnClick;
        Music.Button.Clicked -= MusicButton_OnClick;
        Sound.Button.Clicked -= SoundButton_OnClick;
    }

    protected override void OnShow()
    {
        base.OnShow();
        Ads?.TryShowSettingsScreenShowInterstitial(SettingsOpenAd_OnShow);
    }

    protected override void OnHide()
    {
        base.OnHide();
        Ads?.TryShowSettingsScreenHideInterstitial(SettingsHideAd_OnShow);
    }

    protected virtual void ShowOverlayPopup(string popupType, Action<UiPopup>? initializeCallback = null) =>
        Popups?.Show(popupType, isOverlayPopup: true, initializeCallback);

    protected virtual void CloseButton_OnClick() => Popups?.HideCurrent();

    protected virtual void PrivacyButton_OnClick()
    {
        // When online, the answer comes back through OpenPolicy; without a privacy manager the
        // click does nothing.
        if (Network.Reachability != NetworkReachability.NotReachable)
            Services.PrivacyManager?.GetTermsAndPolicyURI(OpenPolicy);
        else
            ShowOverlayPopup(UiPopupType.NoInternet);
    }

    protected virtual void VibrationButton_OnClick() => IsVibrationEnabled = !IsVibrationEnabled;

    protected virtual void MusicButton_OnClick() => IsMusicEnabled = !IsMusicEnabled;

    protected virtual void SoundButton_OnClick() => IsSoundEnabled = !IsSoundEnabled;

    protected virtual void SettingsOpenAd_OnShow(AdActionResultType type) { }

    protected virtual void SettingsHideAd_OnShow(AdActionResultType type) { }

    private void OpenPolicy(bool isFound, string address)
    {
        // Without an address a message opens over this popup; the cast skips Initialize if the
        // popup is of another type.
        if (isFound)
            UrlOpener.Open(address);
        else
            ShowOverlayPopup(UiPopupType.Message, popup => (popup as UiPopupMessage)?.Initialize(null, null));
    }
}
