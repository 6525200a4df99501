/*
 * Rejects popup calls made before Initialize and otherwise ignores them, button callbacks
 * included. Apart from that, it looks up localized texts and keeps callbacks for native code:
 * CheckCallback stores one under a new key, and PopUpManagerCallback takes that key to run it. The
 * popup methods use neither helper.
 */
namespace Ductlander.Platform;

/// <summary>The system's alert boxes. This platform shows none: it only insists on being initialized.</summary>
public static class VkSystemPopupManager
{
    public const string NoLocalizationManagerText = "VkSystemPopupManager: You need to Initialize() it first!";

    private static readonly RunLocal<bool> IsInitialized = new();
    private static readonly RunLocal<ILocalizationManager?> Localization = new();
    private static readonly RunLocal<Dictionary<string, Action>> SendersCallback = new(() => []);

    /// <summary>Only the first call counts.</summary>
    public static void Initialize(ILocalizationManager? manager)
    {
        // A null manager is accepted and still counts as initialized, so a later call cannot
        // supply a real one.
        if (!IsInitialized.Value)
            (IsInitialized.Value, Localization.Value) = (true, manager);
    }

    public static void ShowPopupWithoutButtons(string? title, string? message) => CheckInitialization();

    public static void HidePopupWithoutButtons() => CheckInitialization();

    public static void ShowPopUp(string? title, string? message, string? buttonTitle, Action? callback) =>
        CheckInitialization();

    public static void ShowPopUpWithTwoButtons(
        string? title,
        string? message,
        string? firstButtonTitle,
        string? secondButtonTitle,
        Action? firstButtonCallback,
        Action? secondButtonCallback,
        bool isVerticalLayout
    ) => CheckInitialization();

    public static void CheckInitialization()
    {
        if (!IsInitialized.Value)
            throw new InvalidOperationException(NoLocalizationManagerText);
    }

    /// <summary>
    /// Falls back to the text itself when there is no manager, so it also works before Initialize.
    /// Null becomes an empty string.
    /// </summary>
    public static string CheckText(string? value) =>
        string.IsNullOrEmpty(value) ? "" : Localization.Value?.LocalizedStringOrSource(value) ?? value;

    /// <summary>Keeps a callback, and gives the key by which native code can fire it once.</summary>
    public static string CheckCallback(Action? callback)
    {
        // Nothing is stored for a missing callback.
        if (callback is null)
            return "";

        var key = Rng.NewGuid().ToString();
        SendersCallback.Value[key] = callback;
        return key;
    }

    public static void PopUpManagerCallback(string? callbackName)
    {
        // The entry is removed before its callback runs, so firing the same key again does
        // nothing. Null and unknown keys are ignored.
        if (callbackName is not null && SendersCallback.Value.Remove(callbackName, out var callback))
            callback();
    }
}
