namespace Ductlander.Hosting;

/// <summary>A part of an application that its host starts.</summary>
public interface IAppHostPlugin
{
    AppHostLayer Layer { get; }

    /// <summary>Called once, when the plug-in is added.</summary>
    void Setup(IAppHostBuilder builder);

    /// <summary>Registers its services. The plug-ins of all higher layers are running by now.</summary>
    Task ConfigureAsync(IAppHost host);

    /// <summary>Starts its work. The plug-ins of its own layer are all configured by now.</summary>
    Task RunAsync(IAppHost host);
}

/// <summary>The plug-ins of one layer, in the order in which they were added.</summary>
public interface IAppHostPluginsHubChunk : IEnumerable<IAppHostPlugin>
{
    AppHostLayer Layer { get; }

    int Count { get; }

    /// <summary>The plug-in of exactly this type, if there is one.</summary>
    IAppHostPlugin? Get(Type? type);

    /// <inheritdoc cref="Get(Type)"/>
    T? Get<T>()
        where T : class, IAppHostPlugin;
}
