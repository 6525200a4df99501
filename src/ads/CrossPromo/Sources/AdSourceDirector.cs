namespace Ductlander.Ads.CrossPromo;

/// <summary>Starts and stops the loading cycle of a source, and sees that only one runs.</summary>
public sealed class AdSourceDirector(IAdSource adSource)
{
    private Task? loadingCycle;
    private CancellationTokenSource? cancellation;
    private bool isShuttingDown;

    public IAdSource AdSource => adSource;

    /// <summary>Starts a cycle, unless one is running.</summary>
    /// <exception cref="InvalidOperationException">The last one is still being shut down.</exception>
    public void StartLoadingCycle(ContentProvider contentProvider)
    {
        if (isShuttingDown)
            throw new InvalidOperationException("Cannot start loading cycle because it's shutting down.");
        if (loadingCycle is { IsCompleted: false })
            return;

        Report("Start loading cycle.");
        cancellation?.Dispose();
        cancellation = new CancellationTokenSource();
        loadingCycle = RunAsync(contentProvider, cancellation.Token);
    }

    public async Task ShutdownLoadingCycle()
    {
        if (loadingCycle is null || isShuttingDown)
            return;

        isShuttingDown = true;
        cancellation?.Cancel();
        await loadingCycle;
        Report("Shutdown loading cycle.");
        cancellation?.Dispose();
        (loadingCycle, cancellation, isShuttingDown) = (null, null, false);
    }

    private async Task RunAsync(ContentProvider contentProvider, CancellationToken token)
    {
        try
        {
            await adSource.RunLoadingCycleAsync(contentProvider, token);
        }
        catch (OperationCanceledException)
        {
            // That is how a shutdown ends it.
        }
        catch (Exception exception)
        {
            CrossPromoDebug.Log($"Task exception: {exception}");
        }
    }

    private void Report(string message) => CrossPromoDebug.Log($"[{adSource.Identifier} Director] {message}");
}
