namespace Ductlander.Framework;

/// <summary>How a container produces its services.</summary>
public enum ServiceContainerMode
{
    RuntimeMultiThread,
}

/// <summary>The settings of a container, which reads them at each resolution.</summary>
public sealed class ServiceContainerOptions
{
    private static readonly RunLocal<ServiceContainerOptions> Shared = new(() => new());

    /// <summary>The one object shared by all containers that were made without options.</summary>
    public static ServiceContainerOptions Default => Shared.Value;

    public ServiceContainerMode Mode { get; set; }

    /// <summary>Whether a scope also disposes the transient services that it made.</summary>
    public bool CaptureDisposableTransientServices { get; set; }

    /// <summary>Whether a constructor may be given null or zero for a parameter that has no service.</summary>
    public bool AllowToInjectDefaults { get; set; }
}
