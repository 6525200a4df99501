/*
 * Loads promotions one ahead of need and tracks the one on screen. The cycle takes the next
 * promotion from the impression queue, tries to load it up to three times, and keeps the result in
 * nextAdContent until Checkout moves it to currentAdContent. That frees the place, and the cycle
 * fills it again while the first is still showing. The content's result comes back through
 * OnClosed, which disposes it and lets the next be shown. Configure has to give the queue some
 * promotions before the cycle is run, or the cycle ends at once.
 */
using TaskExtensions = Ductlander.Platform.TaskExtensions;

namespace Ductlander.Ads.CrossPromo;

/// <summary>The loading cycle and the handing out of promotions, whatever their type.</summary>
public abstract class CommonAdSource<TContent, TData>(CrossPromoService service) : IAdSource
    where TContent : class, IAdContent<TData>
    where TData : class, IPrioritizedAdData
{
    private const int IdleMilliseconds = 1000;
    private const int MillisecondsAfterFailedAd = 2000;
    private const int MillisecondsPerFailedAttempt = 1000;
    private const int MostAttempts = 3;

    /// <summary>
    /// Set from checkout until OnClosed; while it is set, Checkout refuses with Busy.
    /// </summary>
    private TContent? currentAdContent;
    /// <summary>
    /// Owned by the loading cycle, which disposes it on its way out unless it was checked out
    /// before.
    /// </summary>
    private TContent? nextAdContent;

    public string Identifier => AdType.ToString();

    public abstract AdType AdType { get; }

    public bool IsShowing => currentAdContent is not null;

    public bool IsAdAvailable => nextAdContent is not null;

    public IAdImpressionQueue<TData> ImpressionQueue { get; private set; } = new AdImpressionWaterfall<TData>([]);

    protected CrossPromoService Service => service;

    public void Configure(IAdSourcesConfigurationContext context) =>
        ImpressionQueue = ConfigurationIn(context)?.CreateAdImpressionQueue() ?? new AdImpressionWaterfall<TData>([]);

    public void Refresh(IAdSourcesConfigurationContext context)
    {
        // A context without promotions for this source leaves the old queue in use. Otherwise the
        // position is kept, wrapped to the new length: index 4 in a list of 3 becomes 1, and the
        // search goes on at 2.
        if (ConfigurationIn(context) is { } configuration)
            ImpressionQueue.RefreshQueue(configuration.CreateAdImpressionQueue());
    }

    public async Task RunLoadingCycleAsync(ContentProvider contentProvider, CancellationToken cancellation)
    {
        if (ImpressionQueue.Count == 0)
        {
            Report("Shutdown loading cycle. Impression queue is empty.");
            return;
        }

        try
        {
            await KeepOneReadyAsync(contentProvider, cancellation);
        }
        finally
        {
            // What is on screen stays, and is disposed by its close.
            Report("Exit from loading cycle.");
            nextAdContent?.Dispose();
            nextAdContent = null;
        }
    }

    public void ShowAd(string placement, Action<AdImpressionResult>? callback)
    {
        // On a refusal Checkout has already told the callback, so there is nothing left to do.
        if (Checkout(placement, callback) is not { } content)
            return;

        service.RaiseAdStartedEvent(AdType);
        ShowAdContent(content);
    }

    protected abstract IAdSourceConfiguration<TData>? ConfigurationIn(IAdSourcesConfigurationContext context);

    /// <summary>
    /// Makes the content of a promotion. <paramref name="fetch"/> gives the file of an address and extension.
    /// </summary>
    protected abstract Task<TContent> LoadAdContentAsync(
        TData adData,
        Func<string, string, Task<IContentFileDescriptor?>> fetch
    );

    /// <summary>
    /// An implementation must see that the content is given its result in the end, because only
    /// that clears IsShowing.
    /// </summary>
    protected abstract void ShowAdContent(TContent content);

    /// <summary>Hands out the ready content, which counts as on screen until it is given its result.</summary>
    protected TContent? Checkout(string placement, Action<AdImpressionResult>? callback)
    {
        if (IsShowing || nextAdContent is not { } content)
        {
            // The callback is called here and not kept. Busy goes before NotAvailable when both
            // would apply.
            callback?.Invoke(new(IsShowing ? AdImpressionStatus.Busy : AdImpressionStatus.NotAvailable, placement));
            return null;
        }

        (currentAdContent, nextAdContent) = (content, null);
        content.Placement = placement;
        // Added before the caller's callback, so that by the time the caller hears of the close
        // the files are released and another ad can be asked for.
        content.AddImpressionCallback(OnClosed);
        content.AddImpressionCallback(callback);
        return content;
    }

    private static Task Pause(int milliseconds, CancellationToken cancellation) =>
        Task.Delay(TimeSpan.FromMilliseconds(milliseconds), Time.Clock, cancellation);

    private async Task KeepOneReadyAsync(ContentProvider contentProvider, CancellationToken cancellation)
    {
        while (true)
        {
            // Polled, so up to a second can pass after a checkout before the next download begins.
            while (IsAdAvailable)
                await Pause(IdleMilliseconds, cancellation);

            if (ImpressionQueue.GetNextItem() is not { } adData)
            {
                Report("Impression queue is empty.");
                return;
            }

            nextAdContent = await LoadWithRetriesAsync(adData, contentProvider, cancellation);
            // Checked only after the content is stored: if the cancel came during the load, the
            // finally block of the cycle still finds the content and disposes it.
            cancellation.ThrowIfCancellationRequested();
            if (IsAdAvailable)
            {
                Report("next ad content is available");
                service.RaiseAdAvailableEvent(AdType);
            }
            else
                await Pause(MillisecondsAfterFailedAd, cancellation);
        }
    }

    private async Task<TContent?> LoadWithRetriesAsync(
        TData adData,
        ContentProvider contentProvider,
        CancellationToken cancellation
    )
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                // Waited for in each attempt, so a connection that drops between two attempts is
                // waited for again.
                await TaskExtensions.WaitForInternetReachableAsync(cancellation);
                if (await LoadAdContentAsync(adData, Fetch) is { IsEmpty: false } content)
                    return content;
            }
            catch (OperationCanceledException)
            {
                Report("Cancel to download ad content.");
                // Passed on rather than counted as a failed attempt, so that a shutdown is not
                // held up by retries.
                throw;
            }
            catch (Exception exception)
            {
                Report(exception.Message);
            }

            Report("Failed to download ad content.");
            // Failures one and two are followed by pauses of 1000 and 2000 ms. The third gives
            // null, and the cycle goes on to another promotion after 2000 ms more.
            if (attempt == MostAttempts)
            {
                Report("Failed to request ad content.");
                return null;
            }

            await Pause(attempt * MillisecondsPerFailedAttempt, cancellation);
        }

        async Task<IContentFileDescriptor?> Fetch(string url, string extension)
        {
            // A missing address is no error: the creative is left out, and the content still
            // counts if another one gave a file.
            if (!string.IsNullOrEmpty(url))
                return await contentProvider.RequestFileAsync(url, extension, Identifier, cancellation);

            CrossPromoDebug.Log($"Cross-Promo Type:[{Identifier}] Extension:[{extension}] Url is null.");
            return null;
        }
    }

    private void OnClosed(AdImpressionResult result)
    {
        Report($"ShowAdResult: {result}.");
        currentAdContent?.Dispose();
        currentAdContent = null;
        service.RaiseAdClosedEvent(AdType, result);
    }

    private void Report(string message) =>
        CrossPromoDebug.Log(CrossPromoDebug.Tags.AdSource, $"[{Identifier}] {message}");
}
