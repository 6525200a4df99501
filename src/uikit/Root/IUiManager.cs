namespace Ductlander.UiKit;

/// <summary>The root of the user interface: its screens, its popups, its camera and a full-screen fade.</summary>
public interface IUiManager
{
    /// <summary>The ad manager that was given to <see cref="Initialize"/>.</summary>
    IAdvertisingManager? UiAdvertisingInfo { get; set; }

    UiScreenManager ScreenManager { get; }

    UiPopupManager PopupManager { get; }

    /// <summary>The controller that is fed every frame; none before start-up has reached the root.</summary>
    IUiAdsController? UiAdsController { get; set; }

    Camera UiCamera { get; }

    /// <summary>
    /// Makes and registers an ads controller, for a game whose start-up queue has none. Without an ad manager it is
    /// one that never has an ad.
    /// </summary>
    void Initialize(IAdvertisingManager? uiAdvertisingInfo);

    /// <summary>Covers the screen. A fade that is still running ends at once, callback and all.</summary>
    void FadeIn(Action? callback = null);

    /// <summary>Uncovers the screen. A fade that is still running ends at once, callback and all.</summary>
    void FadeOut(Action? callback = null);

    /// <summary>Covers the screen and uncovers it again.</summary>
    void FadeInOut(Action? inCallback = null, Action? outCallback = null);
}
