using System.Collections.ObjectModel;
using System.Collections.Specialized;

namespace Ductlander.Framework;

/// <summary>
/// The base of a manager with several back-ends. It starts them in order, takes their reports from any thread, and
/// raises one overall status on the main thread when the last has reported.
/// </summary>
public abstract class ServicesInitializer : IInitializationResultNotifier
{
    private readonly Lock reportsLock = new();
    private readonly ObservableCollection<IInitializable> availableServices = [];
    private readonly HashSet<IInitializable> initializingServices = [];
    private bool hasAnyFailed;

    protected ServicesInitializer() => availableServices.CollectionChanged += AvailableServices_OnCollectionChanged;

    /// <summary>Failed once any back-end has ever failed, None when there are none, and otherwise Success.</summary>
    public event Action<InitializationStatus>? OnInitialized;

    /// <summary>The back-ends whose latest report was not a failure.</summary>
    protected IReadOnlyList<IInitializable> AvailableServices => availableServices;

    /// <summary>Starts those of the back-ends that are not already awaited.</summary>
    protected void Initialize(IInitializable[] services)
    {
        if (services.Length == 0)
        {
            BeforeInitializationCallback(InitializationStatus.None);
            OnInitialized?.Invoke(InitializationStatus.None);
            return;
        }

        // All are awaited before the first starts, or an early report would look like the last.
        IInitializable[] picked;
        lock (reportsLock)
            picked = Array.FindAll(services, initializingServices.Add);
        _ = StartInTurnAsync(picked, givesConsent: Services.PrivacyManager is null);
    }

    protected virtual void BeforeInitializationCallback(InitializationStatus initializationStatus) { }

    /// <summary>Not called when there are no back-ends.</summary>
    protected virtual void AfterInitializationCallback(InitializationStatus initializationStatus) { }

    /// <summary>Called on the reporting thread, while other reports wait.</summary>
    protected virtual void AvailableServices_OnCollectionChanged(
        object? sender,
        NotifyCollectionChangedEventArgs change
    ) { }

    private async Task StartInTurnAsync(IInitializable[] services, bool givesConsent)
    {
        foreach (var service in services)
        {
            Task? worker = null;
            try
            {
                if (service.IsAsyncInitializationEnabled)
                {
                    service.PreInitialize();
                    await (worker = Task.Run(() => InitializeService(service, givesConsent)));
                }
                else
                    InitializeService(service, givesConsent);
            }
            catch (Exception exception)
            {
                Log.Guard(() => Report(service, InitializationStatus.Failed));
                CustomDebug.Log(
                    $"Task {worker?.Id} Exception Message {exception.Message}with StackTrace {exception.StackTrace}"
                );
            }
        }
    }

    private void InitializeService(IInitializable service, bool givesConsent)
    {
        if (givesConsent)
            service.SetUserConsent(true);
        service.OnServiceInitialized -= Report;
        service.OnServiceInitialized += Report;
        service.Initialize();
    }

    private void Report(IInitializable service, InitializationStatus status)
    {
        lock (reportsLock)
        {
            if (status == InitializationStatus.Failed)
            {
                hasAnyFailed = true;
                CustomDebug.LogError($"Service {service.GetType().Name} initialized with status {status}");
                availableServices.Remove(service);
            }
            else if (!availableServices.Contains(service))
                availableServices.Add(service);

            if (initializingServices.Remove(service) && initializingServices.Count == 0)
            {
                var overall = hasAnyFailed ? InitializationStatus.Failed : InitializationStatus.Success;
                Scheduler.Instance.CallMethodWithDelay(this, () => Announce(overall), 0);
            }
        }
    }

    private void Announce(InitializationStatus status)
    {
        BeforeInitializationCallback(status);
        OnInitialized?.Invoke(status);
        AfterInitializationCallback(status);
    }
}
