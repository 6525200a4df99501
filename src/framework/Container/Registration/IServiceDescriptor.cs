namespace Ductlander.Framework;

/// <summary>How long the container keeps an instance that it made.</summary>
public enum ServiceLifetime
{
    Singleton,
    Scoped,
    Transient,
}

/// <summary>How a service claims an abstraction.</summary>
[Flags]
public enum ServiceBindingOptions
{
    None = 0,
    Default = None,

    /// <summary>No other service may be bound to the abstraction.</summary>
    Exclusive = 1,
}

/// <summary>An abstraction under which a service can be asked for.</summary>
public readonly record struct ServiceBinding(Type Type, ServiceBindingOptions Options = ServiceBindingOptions.None);

/// <summary>
/// A service to register. An instance goes before a factory, and a factory before the type's constructors.
/// </summary>
public interface IServiceDescriptor
{
    ServiceLifetime Lifetime { get; }

    /// <summary>The key of the registration.</summary>
    Type? ImplementationType { get; }

    ServiceBinding[] Bindings { get; }

    object? ImplementationInstance { get; }

    Func<IServiceProvider, object?>? ImplementationFactory { get; }
}
