namespace Rendo;

/// <summary>
/// What a page tells the application by opening an address of its own scheme, such as "page://close?x=1".
/// </summary>
public sealed record WebViewMessage(
    string RawMessage,
    string Scheme,
    string Path,
    IReadOnlyDictionary<string, string> Args
);

/// <summary>
/// A browser inside the application, laid over its object's rectangle with no toolbar, back button or scroll bars. It
/// is hidden until it is shown, and raises its events on the main thread, never inside a call.
/// </summary>
public abstract class WebView : Scenelet
{
    /// <summary>Raised with the address.</summary>
    public event Action<string>? PageStarted;

    /// <summary>Raised with the status code and the address.</summary>
    public event Action<int, string>? PageFinished;

    /// <summary>Raised with a code and a description.</summary>
    public event Action<int, string>? PageErrorReceived;

    public event Action<WebViewMessage>? MessageReceived;

    /// <summary>Asked when the system wants to close the view, which happens unless the answer is false.</summary>
    public event Func<bool>? ShouldClose;

    public abstract void Load(string url);

    /// <summary>Ends any loading.</summary>
    public abstract void Stop();

    public abstract void CleanCache();

    public abstract void Show(float fadeSeconds, Action? onShown);

    public abstract void Hide(float fadeSeconds, Action? onHidden);

    protected void RaisePageStarted(string url) => PageStarted?.Invoke(url);

    protected void RaisePageFinished(int statusCode, string url) => PageFinished?.Invoke(statusCode, url);

    protected void RaisePageError(int code, string message) => PageErrorReceived?.Invoke(code, message);

    protected void RaiseMessage(WebViewMessage message) => MessageReceived?.Invoke(message);

    protected bool AskToClose() => ShouldClose?.Invoke() ?? true;
}
