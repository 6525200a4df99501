namespace Ductlander.Framework;

/// <summary>
/// Tells when the application is hidden and shown. The platform puts it into the global container before start-up.
/// </summary>
public interface IVisibilitySource
{
    /// <summary>Raised with whether the application is now visible.</summary>
    event Action<bool> OnChangeVisibleState;
}

/// <summary>
/// Relays the platform's visibility reports to the modules, hooking into it at the first subscription.
/// </summary>
public static class VkApplicationStateRegister
{
    private static readonly RunLocal<Relay> Current = new(() => new Relay());

    /// <summary>
    /// True on going to the background, on the plug-in's thread; false on coming back, on the main thread.
    /// </summary>
    public static event Action<bool> OnApplicationEnteredBackground
    {
        add
        {
            Current.Value.HookOnce();
            Current.Value.EnteredBackground += value;
        }
        remove => Current.Value.EnteredBackground -= value;
    }

    private sealed class Relay
    {
        private readonly Lock hookLock = new();
        private IVisibilitySource? source;

        public event Action<bool>? EnteredBackground;

        public void HookOnce()
        {
            lock (hookLock)
            {
                if (source is not null)
                    return;

                source = Services.GetService<IVisibilitySource>();
                source?.OnChangeVisibleState += isVisible => EnteredBackground?.Invoke(!isVisible);
            }
        }
    }
}
