using System.Reflection;
using static Ductlander.Framework.ServiceProviderUtils;

namespace Ductlander.Framework;

/// <summary>
/// Works out, once for each registration, how its service is produced: which constructor, kept where.
/// </summary>
internal sealed class CallSiteFactory(ServiceProviderEngine engine)
{
    // One lock for all: with one each, two threads that entered a cycle at different services would wait for ever.
    private readonly Lock buildLock = new();

    public ICallSite GetServiceCallSite(ServiceEntity entity, CallSiteChain? chain = null)
    {
        if (entity.CallSite is { } known)
            return known;

        lock (buildLock)
            return entity.CallSite ??= CreateCallSite(entity, chain ?? new CallSiteChain());
    }

    private static ICallSite ApplyLifetime(ICallSite callSite, Type cacheKey, ServiceLifetime descriptorLifetime) =>
        descriptorLifetime switch
        {
            ServiceLifetime.Singleton => new SingletonCallSite(callSite, cacheKey),
            ServiceLifetime.Scoped => new ScopedCallSite(callSite, cacheKey),
            ServiceLifetime.Transient => new TransientCallSite(callSite),
            _ => throw new ArgumentOutOfRangeException(nameof(descriptorLifetime)),
        };

    private ICallSite CreateCallSite(ServiceEntity entity, CallSiteChain chain)
    {
        if (entity.ImplementationInstance is { } instance)
            return new ConstantCallSite(instance);

        var creation = entity.ImplementationFactory is { } factory
            ? new FactoryCallSite(factory)
            : CreateConstructorCallSite(entity.ImplementationType, chain);
        return ApplyLifetime(creation, entity.ImplementationType, entity.Lifetime);
    }

    private ICallSite CreateConstructorCallSite(Type type, CallSiteChain chain) =>
        type.GetConstructors() switch
        {
            [] => throw new InvalidOperationException(NoConstructorMatchExceptionMessage(type)),
            [var only] when only.GetParameters() is [] => new ActivatorCallSite(type),
            var constructors => ChooseConstructor(type, constructors, chain),
        };

    /// <summary>
    /// The usable constructor with the most parameters, which must include those of every other usable one.
    /// </summary>
    private ConstructorCallSite ChooseConstructor(Type type, ConstructorInfo[] constructors, CallSiteChain chain)
    {
        chain.Add(type);
        ConstructorCallSite? best = null;
        foreach (var constructor in constructors.OrderByDescending(candidate => candidate.GetParameters().Length))
        {
            if (GetServiceTypes(type, constructor.GetParameters(), chain) is not { } serviceTypes)
                continue;

            best ??= new ConstructorCallSite(constructor, serviceTypes);
            if (serviceTypes.Except(best.ServiceTypes).Any())
                throw new InvalidOperationException(
                    string.Join(
                        Environment.NewLine,
                        AmbiguousConstructorExceptionMessage(type),
                        best.ConstructorInfo,
                        constructor
                    )
                );
        }

        chain.Remove(type);
        return best ?? throw new InvalidOperationException(UnableToActivateTypeExceptionMessage(type));
    }

    /// <summary>The types of a constructor's parameters; null when one has no service and may not go without.</summary>
    private Type[]? GetServiceTypes(Type clientServiceType, ParameterInfo[] parameters, CallSiteChain chain)
    {
        var serviceTypes = Array.ConvertAll(parameters, parameter => parameter.ParameterType);
        foreach (var serviceType in serviceTypes)
        {
            if (
                !CheckCircularDependency(clientServiceType, serviceType, chain) && !engine.Options.AllowToInjectDefaults
            )
                return null;
        }

        return serviceTypes;
    }

    /// <summary>Whether a type can be resolved. Building its call sites is what brings a cycle to light.</summary>
    private bool CheckCircularDependency(
        Type clientServiceType,
        Type serviceType,
        CallSiteChain chain,
        bool throwIfServiceNotFound = false
    )
    {
        var isFound = CheckServiceExact(serviceType, chain) || CheckServiceCollection(serviceType, chain);
        if (!isFound && throwIfServiceNotFound)
            throw new InvalidOperationException(CannotResolveServiceExceptionMessage(serviceType, clientServiceType));

        return isFound;
    }

    private bool CheckServiceExact(Type serviceType, CallSiteChain chain)
    {
        if (engine.GetServiceEntityCollection(serviceType).Last is not { } latest)
            return false;

        GetServiceCallSite(latest, chain);
        return true;
    }

    private bool CheckServiceCollection(Type serviceType, CallSiteChain chain)
    {
        if (!IsServiceCollectionType(serviceType))
            return false;

        var entities = engine.GetServiceEntityCollection(serviceType.GenericTypeArguments[0]);
        for (var i = 0; i < entities.Count; i++)
            GetServiceCallSite(entities[i], chain);
        return entities.Count > 0;
    }
}
