namespace Rendo;

/// <summary>Opens web and store addresses outside the game.</summary>
public static class UrlOpener
{
    /// <summary>
    /// Never throws: no address, an address of any other kind, or a launcher that fails, is only logged.
    /// </summary>
    public static void Open(string? url)
    {
        // As shipped, a store page is not set: that is no fault.
        if (string.IsNullOrEmpty(url))
        {
            Log.Info("No address is set, so nothing was opened.");
            return;
        }

        if (
            !Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https" or "market")
        )
        {
            Log.Warning($"'{url}' was not opened: it is not an http, https or market address.");
            return;
        }

        try
        {
            // Escaping also adds a slash to an empty path, so a store address that needs none goes as it was written.
            var isClean = url.All(letter => letter is > ' ' and <= '~' and not ('"' or '\\'));
            Engine.Current.Setup.UrlLauncher?.Invoke(isClean ? url : address.AbsoluteUri);
        }
        catch (Exception exception)
        {
            Log.Warning($"'{url}' could not be opened: {exception.Message}");
        }
    }
}
