using static Ductlander.Framework.ServiceProviderUtils;

namespace Ductlander.Framework;

/// <summary>Works out, once for each registration, how its service is produced: which constructor, kept where.</summary>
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

        ICallSite creation = entity.ImplementationFactory is { } factory
            ? new FactoryCallSite(factory)
            : CreateConstructorCallSite(entity.ImplementationType, chain);
        return ApplyLifetime(creation, entity.ImplementationType, entity.Lifetime);
    }

    /// <summary>The usable constructor with the most parameters, which must include those of every other usable one.</summary>
    private ConstructorCallSite CreateConstructorCallSite(Type type, CallSiteChain chain)
    {
        var constructors = type.GetConstructors();
        if (constructors.Length == 0)
            throw new InvalidOperationException(NoConstructorMatchExceptionMessage(type));

        chain.Add(type);
        var usable = constructors
            .Select(constructor => new ConstructorCallSite(
                constructor,
                [.. constructor.GetParameters().Select(parameter => parameter.ParameterType)]
            ))
            .OrderByDescending(site => site.ServiceTypes.Length)
            .Where(site =>
                site.ServiceTypes.All(dependency =>
                    CheckDependency(dependency, chain) || engine.Options.AllowToInjectDefaults
                )
            )
            .ToList();
        chain.Remove(type);

        if (usable is not [var best, ..])
            throw new InvalidOperationException(UnableToActivateTypeExceptionMessage(type));
        if (usable.Find(other => other.ServiceTypes.Except(best.ServiceTypes).Any()) is { } rival)
            throw new InvalidOperationException(
                string.Join(
                    Environment.NewLine,
                    AmbiguousConstructorExceptionMessage(type),
                    best.ConstructorInfo,
                    rival.ConstructorInfo
                )
            );
        return best;
    }

    /// <summary>Whether a type can be resolved. Building its call sites is what brings a cycle to light.</summary>
    private bool CheckDependency(Type serviceType, CallSiteChain chain)
    {
        var needed = engine.GetEntities(serviceType) switch
        {
            [.., var latest] => [latest],
            _ when IsServiceCollectionType(serviceType) => engine.GetEntities(serviceType.GenericTypeArguments[0]),
            _ => [],
        };

        foreach (var entity in needed)
            GetServiceCallSite(entity, chain);
        return !needed.IsEmpty;
    }
}
