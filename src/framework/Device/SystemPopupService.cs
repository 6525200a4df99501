namespace Ductlander.Framework;

/// <summary>The operating system's own message boxes.</summary>
public interface ISystemPopupService
{
    void ShowPopupWithoutButtons(string title, string message);

    void HidePopupWithoutButtons();

    /// <summary>Shows a box with one button, and calls back when that is pressed.</summary>
    void ShowPopUp(string title, string message, string buttonTitle, Action? callback);

    void ShowPopUpWithTwoButtons(
        string title,
        string message,
        string firstButtonTitle,
        string secondButtonTitle,
        Action? firstButtonCallback,
        Action? secondButtonCallback,
        bool isVerticalLayout
    );
}

/// <summary>The native popup plug-in. The platform puts it into the global container before start-up.</summary>
public interface ISystemPopupBridge : ISystemPopupService
{
    void Initialize(ILocalizationManager? localizationManager);
}

/// <summary>The module service in front of the native popup plug-in. Without one it shows nothing.</summary>
public sealed class SystemPopupService : ISystemPopupService, IRegisterable
{
    public int Order => -300;
    public int ServiceId => 300;

    private static ISystemPopupBridge? Bridge => Services.GetService<ISystemPopupBridge>();

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        Bridge?.Initialize(localizationManager: null);
        container.CreateService(this).BindTo<ISystemPopupService>().AsSingleton();
        onCompleteCallback?.Invoke();
    }

    public void ShowPopupWithoutButtons(string title, string message) =>
        Bridge?.ShowPopupWithoutButtons(title, message);

    public void HidePopupWithoutButtons() => Bridge?.HidePopupWithoutButtons();

    public void ShowPopUp(string title, string message, string buttonTitle, Action? callback) =>
        Bridge?.ShowPopUp(title, message, buttonTitle, callback);

    public void ShowPopUpWithTwoButtons(
        string title,
        string message,
        string firstButtonTitle,
        string secondButtonTitle,
        Action? firstButtonCallback,
        Action? secondButtonCallback,
        bool isVerticalLayout
    ) =>
        Bridge?.ShowPopUpWithTwoButtons(
            title,
            message,
            firstButtonTitle,
            secondButtonTitle,
            firstButtonCallback,
            secondButtonCallback,
            isVerticalLayout
        );
}
