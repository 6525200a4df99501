/*
 * Writes messages to the common log under one prefix, with an optional tag for the speaker. The
 * short overload passes through the longer one, which alone checks the setting.
 */
namespace Ductlander.Ads.CrossPromo;

/// <summary>The client's log, which is silent unless its settings ask for it.</summary>
public static class CrossPromoDebug
{
    public static void Log(string message) => Log("", message);

    public static void Log(string tag, string message)
    {
        // Read at each call. Callers have built their message by then, so its cost is paid even
        // when logging is off.
        if (CrossPromoSettings.Instance.IsDebug)
            CustomDebug.Log($"{Tags.CrossPromo}{tag} :: {message}");
    }

    /// <summary>Who is speaking.</summary>
    public static class Tags
    {
        public const string ApiClient = "[ApiClient - V2]";
        public const string ContentProvider = "[ContentProvider]";
        public const string CrossPromo = "[CrossPromo]";
        public const string Interstitial = "[Interstitial]";
        public const string VideoPlayer = "[VideoPlayer]";
        public const string Service = "[CrossPromoService]";
        public const string AdSource = "[Ad Source]";
        public const string WebView = "[Web View]";
    }
}
