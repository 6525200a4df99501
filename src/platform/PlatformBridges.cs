/*
 * Forwards visibility events to VkActivity and popup calls to VkSystemPopupManager, and keeps no
 * state of its own. Register creates the one instance and binds it to both interfaces, through
 * which the framework then reaches it.
 */
namespace Ductlander.Platform;

/// <summary>Supplies what the framework needs of this platform: its visibility reports and its system popups.</summary>
public sealed class PlatformBridges : IVisibilitySource, ISystemPopupBridge
{
    /// <summary>
    /// Leaves Register as the only place that creates an instance.
    /// </summary>
    private PlatformBridges() { }

    public event Action<bool> OnChangeVisibleState
    {
        // Handlers go straight onto the static event, so one stays subscribed until it is removed,
        // whatever becomes of this object.
        add => VkActivity.OnChangeVisibleState += value;
        remove => VkActivity.OnChangeVisibleState -= value;
    }

    /// <summary>Call it before the start-up queue runs. A second call does nothing.</summary>
    public static void Register()
    {
        // One lookup stands for both interfaces, as they are bound together; a visibility source
        // that is already registered skips both bindings.
        if (Services.GetService<IVisibilitySource>() is null)
            Services
                .Container.CreateService(new PlatformBridges())
                .BindTo<IVisibilitySource>()
                .BindTo<ISystemPopupBridge>()
                .AsSingleton();
    }

    public void Initialize(ILocalizationManager? localizationManager) =>
        VkSystemPopupManager.Initialize(localizationManager);

    public void ShowPopupWithoutButtons(string title, string message) =>
        VkSystemPopupManager.ShowPopupWithoutButtons(title, message);

    public void HidePopupWithoutButtons() => VkSystemPopupManager.HidePopupWithoutButtons();

    public void ShowPopUp(string title, string message, string buttonTitle, Action? callback) =>
        VkSystemPopupManager.ShowPopUp(title, message, buttonTitle, callback);

    /// <summary>
    /// Both titles come before both callbacks. Swapping two neighbours of the same type would still
    /// compile, but would pair a button with the wrong action.
    /// </summary>
    public void ShowPopUpWithTwoButtons(
        string title,
        string message,
        string firstButtonTitle,
        string secondButtonTitle,
        Action? firstButtonCallback,
        Action? secondButtonCallback,
        bool isVerticalLayout
    ) =>
        VkSystemPopupManager.ShowPopUpWithTwoButtons(
            title,
            message,
            firstButtonTitle,
            secondButtonTitle,
            firstButtonCallback,
            secondButtonCallback,
            isVerticalLayout
        );
}
