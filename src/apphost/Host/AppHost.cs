namespace Ductlander.Hosting;

/// <summary>The way to the one host that is active, and to a builder of one.</summary>
public static class AppHost
{
    private static readonly RunLocal<IAppHost?> Active = new();

    public static IAppHost? Instance => Active.Value;

    internal static IAppHost Required =>
        Instance ?? throw new InvalidOperationException("No application host is active.");

    /// <summary>A builder that already has the storage plug-in.</summary>
    public static IAppHostBuilder CreateDefault() => new CommonAppHostBuilder().AddStorageService();

    /// <summary>Makes a host the active one. Null leaves none active.</summary>
    public static void AttachAppHost(IAppHost? host)
    {
        if (host is not null && Instance is not null && host != Instance)
            throw new InvalidOperationException("Another application host is already active.");
        Active.Value = host;
    }

    public static void DetachAppHost(IAppHost host)
    {
        if (host == Instance)
            Active.Value = null;
        else
            Log.Warning("Failed to detach application host because it is not attached.");
    }
}
