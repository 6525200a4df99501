namespace Ductlander.Framework;

/// <summary>A back-end that a <see cref="ServicesInitializer"/> starts.</summary>
public interface IInitializable
{
    /// <summary>Raised, on any thread, when the start has ended.</summary>
    event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    /// <summary>Whether <see cref="SetUserConsent"/> and <see cref="Initialize"/> run on a worker thread.</summary>
    bool IsAsyncInitializationEnabled { get; }

    /// <summary>Called on the starting thread, and only before a start on a worker thread.</summary>
    void PreInitialize();

    void SetUserConsent(bool isConsentAvailable);

    void Initialize();
}

/// <summary>A manager that tells when all its back-ends have reported.</summary>
public interface IInitializationResultNotifier
{
    event Action<InitializationStatus>? OnInitialized;
}
