namespace Ductlander.Ads.CrossPromo;

/// <summary>Starts and stops the loading cycle of a source, and sees that only one runs.</summary>
public sealed class AdSourceDirector(IAdSource adSource)
{
    private Task? loadingCycle;
    private CancellationTokenSource? cancellation;
    private bool isShuttingDown;

    // A reconnect can ask for a cycle before the last one has wound down: it then starts as soon as that has.
    private ContentProvider? startAfterShutdown;

    public IAdSource AdSource => adSource;

    /// <summary>Starts a cycle, unless one is running; while the last one is shut down, once that has ended.</summary>
    public void StartLoadingCycle(ContentProvider contentProvider)
    {
        if (isShuttingDown)
        {
            startAfterShutdown = contentProvider;
            return;
        }

        if (loadingCycle is { IsCompleted: false })
            return;

        Report("Start loading cycle.");
        cancellation?.Dispose();
        cancellation = new CancellationTokenSource();
        loadingCycle = RunAsync(contentProvider, cancellation.Token);
    }

    /// <summary>Ends the cycle, and forgets one that was asked for meanwhile.</summary>
    public async Task ShutdownLoadingCycle()
    {
        startAfterShutdown = null;
        if (loadingCycle is null || isShuttingDown)
            return;

        isShuttingDown = true;
        cancellation?.Cancel();
        await loadingCycle;
        Report("Shutdown loading cycle.");
        cancellation?.Dispose();
        (loadingCycle, cancellation, isShuttingDown) = (null, null, false);
        if (startAfterShutdown is { } waiting)
        {
            startAfterShutdown = null;
            StartLoadingCycle(waiting);
        }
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
