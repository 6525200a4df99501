/*
 * Fixed strings that are compared or sent as they stand; the reader of the server's reply, for
 * one, matches a creative's content type against the kinds here exactly, case included.
 */
namespace Ductlander.Ads.CrossPromo;

/// <summary>The words that the client shares with its server, its tracker and its templets.</summary>
public static class Constants
{
    public const string VideoShown = "video_shown";
    public const string WindowShowEvent = "XPROMO_WINDOW_SHOW";
    public const string InterstitialShowEvent = "XPROMO_INTER_SHOW";

    /// <summary>
    /// A creative of another kind is passed over when the reply is read.
    /// </summary>
    public const string ImageKind = "IMAGE";
    public const string VideoKind = "VIDEO";
    public const string PlayableKind = "PLAYABLE";

    public const string ImageExtension = "jpg";
    public const string VideoExtension = "mp4";
    public const string PlayableExtension = "html";

    public const string InterstitialViewPath = "InterstitialPromo/InterstitialView";
    public const string WebViewPath = "WebView/AdWebView";
}
