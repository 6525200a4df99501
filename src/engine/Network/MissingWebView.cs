namespace Rendo;

/// <summary>
/// The web view of a host that has no browser: every page fails to load, so there is never anything to show.
/// </summary>
public sealed class MissingWebView : WebView
{
    private const int NoBrowser = -1;

    public override void Load(string url) =>
        MainThread.Post(() => RaisePageError(NoBrowser, "There is no embedded browser."));

    public override void Stop() { }

    public override void CleanCache() { }

    public override void Show(float fadeSeconds, Action? onShown) { }

    public override void Hide(float fadeSeconds, Action? onHidden) => MainThread.Post(() => onHidden?.Invoke());
}
