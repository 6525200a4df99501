using static Ductlander.Framework.ServiceProviderUtils;

namespace Ductlander.Framework;

/// <summary>
/// The container's own record of a registration: a copy, which later changes to the descriptor do not reach.
/// </summary>
internal sealed class ServiceEntity(IServiceDescriptor descriptor)
{
    private volatile ICallSite? callSite;

    public ServiceLifetime Lifetime { get; } = descriptor.Lifetime;
    public ServiceBinding[] Bindings { get; } = [.. descriptor.Bindings];
    public Type ImplementationType { get; } =
        descriptor.ImplementationType ?? throw new ArgumentNullException(nameof(ImplementationType));
    public object? ImplementationInstance { get; } = descriptor.ImplementationInstance;
    public Func<IServiceProvider, object?>? ImplementationFactory { get; } = descriptor.ImplementationFactory;

    /// <summary>How to produce the service, worked out at its first resolution.</summary>
    public ICallSite? CallSite
    {
        get => callSite;
        set => callSite = value;
    }

    public bool ContainsServiceAbstraction(Type type) => TryGetServiceAbstraction(type, out _);

    /// <summary>Of two bindings to one abstraction it finds the later, which is the one that counts.</summary>
    public bool TryGetServiceAbstraction(Type type, out ServiceBinding binding)
    {
        binding = Array.FindLast(Bindings, candidate => candidate.Type == type);
        return binding != default;
    }

    public ServiceBinding GetServiceAbstraction(Type type) =>
        TryGetServiceAbstraction(type, out var binding)
            ? binding
            : throw new InvalidCastException(InvalidServiceAbstractionTypeExceptionMessage(ImplementationType, type));

    public bool EqualsTo(IServiceDescriptor other) =>
        Lifetime == other.Lifetime
        && ImplementationType == other.ImplementationType
        && ReferenceEquals(ImplementationInstance, other.ImplementationInstance)
        && Equals(ImplementationFactory, other.ImplementationFactory)
        && Bindings.SequenceEqual(other.Bindings);

    /// <summary>Checks rules that are stricter than those the container enforces.</summary>
    public void Validate()
    {
        if (Bindings.Length == 0)
            throw new ArgumentException("Bindings is null or empty.");

        if (ImplementationInstance is not null)
            ValidateInstance(ImplementationInstance);
        else if (
            ImplementationFactory is null
            && ImplementationType is not { IsClass: true, IsAbstract: false, IsGenericTypeDefinition: false }
        )
            throw new ArgumentException(TypeCannotBeActivatedExceptionMessage(ImplementationType));

        foreach (var (abstraction, _) in Bindings)
        {
            if (!ImplementationType.IsAssignableTo(abstraction))
                throw new InvalidCastException(
                    InvalidServiceAbstractionTypeExceptionMessage(ImplementationType, abstraction)
                );
        }
    }

    private void ValidateInstance(object instance)
    {
        CallSiteResolver.ValidateServiceImplementation(ImplementationType, instance);
        if (ImplementationFactory is not null)
            throw new InvalidOperationException("Ambiguous between ImplementationInstance and ImplementationFactory.");
        if (Lifetime != ServiceLifetime.Singleton)
            throw new InvalidOperationException(
                "A service implementation defined by ImplementationInstance can only be a singleton."
            );
    }
}
