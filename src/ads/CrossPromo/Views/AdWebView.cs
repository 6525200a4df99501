/*
 * Wraps a web view that loads a playable ad from disk, and turns its callbacks into three events
 * for the owner. The page is loaded hidden, and a Show that comes before it has finished is kept
 * and run from OnPageFinished. The page's own requests only raise events: the owner has to hide or
 * destroy the view, or open the store. An error ends the view for good, and after Destroy the
 * other methods have no view to act on.
 */
namespace Ductlander.Ads.CrossPromo;

/// <summary>Runs a playable promotion's page, and passes on its wishes to close and to open the store.</summary>
public sealed class AdWebView
{
    private const float FadeSeconds = 0.1f;
    private const string Tag = CrossPromoDebug.Tags.WebView;

    /// <summary>
    /// Null once destroyed, which turns loading, showing and hiding into no-ops.
    /// </summary>
    private WebView? view;
    private bool isPageLoaded;
    /// <summary>
    /// Holds one request: a second early Show replaces the first, and the first callback is then
    /// not called.
    /// </summary>
    private Action? showOnceLoaded;

    /// <summary>Makes a hidden web view over a rectangle.</summary>
    public AdWebView(UiRect area)
    {
        view = Scenode.Instantiate(Resources.Require<WebView>(Constants.WebViewPath), area.Node);
        view.MessageReceived += OnMessage;
        view.PageStarted += OnPageStarted;
        view.PageFinished += OnPageFinished;
        view.PageErrorReceived += OnPageError;
        view.ShouldClose += OnShouldClose;
    }

    public event Action? OnClosedWebView;
    public event Action? OnOpenStore;

    /// <summary>The page will never show. The web view is destroyed after this.</summary>
    public event Action? OnErrorReceived;

    public void LoadFromFile(string? path)
    {
        if (!string.IsNullOrEmpty(path))
            view?.Load($"file://{path}");
    }

    /// <summary>Fades in now, or as soon as the page has loaded.</summary>
    public void Show(Action? onShown = null)
    {
        if (isPageLoaded)
            view?.Show(FadeSeconds, onShown);
        else
            showOnceLoaded = () => Show(onShown);
    }

    public void Hide(Action? onHidden = null) => view?.Hide(FadeSeconds, onHidden);

    public void Destroy()
    {
        // The owner may call Destroy from its error handler, and OnPageError calls it again
        // afterwards.
        if (view is null)
            return;

        view.Stop();
        view.CleanCache();
        view.MessageReceived -= OnMessage;
        view.PageStarted -= OnPageStarted;
        view.PageFinished -= OnPageFinished;
        view.PageErrorReceived -= OnPageError;
        view.ShouldClose -= OnShouldClose;
        view.Node.Destroy();
        view = null;
    }

    private static void OnPageStarted(string url) => CrossPromoDebug.Log($"{Tag} OnPageStarted: {url}");

    private static bool OnShouldClose()
    {
        CrossPromoDebug.Log($"{Tag} OnShouldClose");
        return true;
    }

    private void OnPageFinished(int statusCode, string url)
    {
        CrossPromoDebug.Log($"{Tag} OnPageFinished [{statusCode}]: {url}");
        if (statusCode != HttpResponseCode.Ok)
        {
            // Only the first load decides. Once a page has loaded, a later one with a bad status
            // is logged and leaves the view as it is.
            if (!isPageLoaded)
                OnPageError(statusCode, url);
            return;
        }

        // Must be set before the waiting Show runs, or that would store itself again and be wiped
        // by the next step.
        isPageLoaded = true;
        showOnceLoaded?.Invoke();
        showOnceLoaded = null;
    }

    private void OnPageError(int code, string message)
    {
        CrossPromoDebug.Log($"{Tag} OnPageErrorReceived [{code}]: {message}");
        // Listeners are told first, while the web view still exists.
        OnErrorReceived?.Invoke();
        Destroy();
    }

    private void OnMessage(WebViewMessage message)
    {
        var arguments = string.Concat(message.Args.Select(argument => $"\nArg: {argument}"));
        CrossPromoDebug.Log(
            $"{Tag} MessageReceived:\nRawMessage: {message.RawMessage}\nScheme: {message.Scheme}\nPath: {message.Path}{arguments}"
        );

        // The match is exact and case-sensitive; a message with another path is only logged.
        if (message.Path == "close")
            OnClosedWebView?.Invoke();
        else if (message.Path == "open")
            OnOpenStore?.Invoke();
    }
}
