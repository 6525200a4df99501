namespace Ductlander.Framework;

/// <summary>Holds services, each one implementation bound to any number of abstractions, and hands them out.</summary>
public interface IServiceContainer : IServiceProvider, IServiceScopeFactory, IDisposable
{
    /// <summary>The number of registrations, of which three are the container's own.</summary>
    int Count { get; }

    /// <summary>
    /// Registers a service. An implementation type can be registered once; a failure changes nothing.
    /// </summary>
    void AddService(IServiceDescriptor descriptor);

    /// <summary>Removes the registration that equals the descriptor in every value, if there is one.</summary>
    bool RemoveService(IServiceDescriptor descriptor);
}

/// <summary>Opens scopes.</summary>
public interface IServiceScopeFactory
{
    IServiceScope CreateScope();
}

/// <summary>A provider with its own instances of the scoped services, which it disposes, newest first.</summary>
public interface IServiceScope : IServiceProvider, IDisposable
{
    IServiceContainer ServiceContainer { get; }
}
