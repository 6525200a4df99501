/*
 * Static calls and properties pass straight to the Android plug-in through the bridge, and two
 * paths lead back from it. Popup clicks run the caller's own callbacks by way of proxies.
 * Visibility changes enter at InvokeOnChangeVisibleState, which hands them to the listeners kept
 * in VisibilityListeners. The plug-in is given that entry point when a listener is added to an
 * empty list, so nothing has to be set up before subscribing.
 */
using Bridge = Ductlander.Platform.VkAndroidJavaSingletone<Ductlander.Platform.VkActivity>;

namespace Ductlander.Platform;

/// <summary>The front of the activity plug-in: visibility, toasts, native popups and the install referrer.</summary>
public sealed class VkActivity
{
    private const string METHOD_DEBUG_ENABLE = "VkActivitySetDebugEnable";
    private const string METHOD_CALLBACK_CHANGE_VISIBLE_STATE = "VkActivitySetCallbackChangeVisibleState";
    private const string METHOD_SHOW_TOAST = "VkActivityShowToast";
    private const string METHOD_SHOW_POPUP = "VkActivityShowPopup";
    private const string METHOD_IS_NEED_TO_UPDATE = "VkActivityIsNeedToUpdate";
    private const string METHOD_PROCESS_REFERRER = "VkActivityProcessReferrer";
    private const string METHOD_IS_REFERRER_INFO_VALID = "VkActivityGetIsReferrerInfoValid";
    private const string METHOD_GET_REFERRER_SCHEME = "VkActivityGetReferrerScheme";
    private const string METHOD_GET_REFERRER_INFO = "VkActivityGetReferrerInfo";
    private const string METHOD_GET_REFERRER_STRING = "VkActivityGetReferrerString";

    private const int ButtonCount = 3;

    private static readonly RunLocal<Action<bool>?> VisibilityListeners = new();

    private VkActivity() { }

    /// <summary>
    /// Hiding is reported at once on the plug-in's thread, as no frame may follow it. Showing is reported on the main
    /// thread.
    /// </summary>
    public static event Action<bool> OnChangeVisibleState
    {
        add
        {
            // Removing the last listener leaves null here, so the next one added passes a new
            // proxy to the plug-in. While there are listeners, further ones share the proxy that
            // was passed before.
            if (VisibilityListeners.Value is null)
            {
                var proxy = VkAndroidJavaCallback.ProxyCallback(
                    InvokeOnChangeVisibleState,
                    VkAndroidJavaCallback.AtOnce
                );
                Bridge.CallStatic(METHOD_CALLBACK_CHANGE_VISIBLE_STATE, proxy);
            }

            VisibilityListeners.Value += value;
        }
        remove => VisibilityListeners.Value -= value;
    }

    public static bool IsNeedUpdate => Bridge.CallStatic<bool>(METHOD_IS_NEED_TO_UPDATE);

    public static bool IsReferrerInfoValid => Bridge.CallStatic<bool>(METHOD_IS_REFERRER_INFO_VALID);

    public static string ReferrerScheme => Bridge.CallStatic<string>(METHOD_GET_REFERRER_SCHEME);

    public static string ReferrerInfo => Bridge.CallStatic<string>(METHOD_GET_REFERRER_INFO);

    public static string ReferrerString => Bridge.CallStatic<string>(METHOD_GET_REFERRER_STRING);

    public static void ShowToast(string text) => Bridge.CallStatic(METHOD_SHOW_TOAST, text);

    public static void SetDebugEnable(bool value) => Bridge.CallStatic(METHOD_DEBUG_ENABLE, value);

    public static void ProcessReferrer() => Bridge.CallStatic(METHOD_PROCESS_REFERRER);

    /// <summary>Of two buttons for the same place, the later one is shown.</summary>
    public static void ShowPopup(
        string title,
        string message,
        bool isCancelable,
        VkAndroidButtonOnPopup[]? buttons,
        bool isBoldAcceptButton
    )
    {
        CustomDebug.Log($"ShowPopup {title}: {message}");

        // Slots follow the values of ButtonIndex, so the order of the given buttons doesn't matter
        // and a place without a button stays null. A lone Neutral button gives the labels null,
        // null and its text.
        var labels = new string?[ButtonCount];
        var proxies = new JavaProxy?[ButtonCount];
        foreach (var (label, onClick, index) in buttons ?? [])
        {
            // A value cast from outside the enum, such as 3, would index past the arrays, so that
            // button is left out.
            if (!Enum.IsDefined(index))
                continue;
            labels[(int)index] = label;
            proxies[(int)index] = VkAndroidJavaCallback.ProxyCallback(onClick, VkAndroidJavaCallback.AtOnce);
        }

        // The labels go as one array but the proxies are spread into three arguments, so the call
        // has eight arguments however many buttons were given.
        Bridge.CallStatic(METHOD_SHOW_POPUP, [title, message, isCancelable, labels, .. proxies, isBoldAcceptButton]);
    }

    /// <summary>What the plug-in calls, on its own thread.</summary>
    public static void InvokeOnChangeVisibleState(bool isVisible)
    {
        if (VisibilityListeners.Value is not { } listeners)
            return;

        // The scheduled call reads the listeners again when it runs, so one removed in the
        // meantime is not told. Hiding uses the list read above.
        if (isVisible)
            Scheduler.Instance.CallMethodWithDelay(
                Scheduler.Instance,
                () => VisibilityListeners.Value?.Invoke(true),
                0,
                false
            );
        else
            listeners(false);
    }
}
