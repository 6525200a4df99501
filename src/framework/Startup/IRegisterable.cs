namespace Ductlander.Framework;

/// <summary>How the start of a service went.</summary>
public enum InitializationStatus
{
    None,
    Success,
    Failed,
    Warning,
}

/// <summary>A module service, which the <see cref="InitializationQueue"/> starts.</summary>
public interface IRegisterable
{
    /// <summary>Its place in the start-up sequence. Every service of a lower order is registered before it.</summary>
    int Order { get; }

    int ServiceId { get; }

    /// <summary>
    /// Registers in the container and calls exactly one of the callbacks, now or later and on any thread. After a
    /// <see cref="InitializationStatus.Warning"/> start-up goes on; any other error ends it.
    /// </summary>
    void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    );
}
