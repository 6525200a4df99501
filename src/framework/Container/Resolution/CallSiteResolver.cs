using System.Reflection;

namespace Ductlander.Framework;

/// <summary>Produces services by following their call sites.</summary>
internal sealed class CallSiteResolver(ServiceProviderEngine engine, CallSiteFactory callSites) : ICallSiteVisitor
{
    private const BindingFlags PublicAndUnwrapped =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

    public static void ValidateServiceImplementation(Type serviceType, object implementation)
    {
        if (!serviceType.IsInstanceOfType(implementation))
            throw new InvalidCastException(
                ServiceProviderUtils.InvalidServiceImplementationTypeExceptionMessage(
                    serviceType,
                    implementation.GetType()
                )
            );
    }

    /// <summary>
    /// The latest service bound to a type; failing that, for a collection type, all those of its element.
    /// </summary>
    public object? Resolve(Type serviceType, ServiceProviderEngineScope scope) =>
        engine.GetServiceEntityCollection(serviceType).Last is { } latest
            ? ResolveServiceImplementation(latest, scope)
            : TryResolveCollection(serviceType, scope);

    public object? VisitTransientCallSite(TransientCallSite site, ServiceProviderEngineScope scope)
    {
        var service = site.CallSite.Accept(this, scope);
        return engine.Options.CaptureDisposableTransientServices ? scope.CaptureDisposable(service) : service;
    }

    public object? VisitScopedCallSite(ScopedCallSite site, ServiceProviderEngineScope scope) =>
        scope.GetOrCreate(site, this);

    public object? VisitSingletonCallSite(SingletonCallSite site, ServiceProviderEngineScope scope) =>
        engine.RootScope.GetOrCreate(site, this);

    public object? VisitActivatorCallSite(ActivatorCallSite site, ServiceProviderEngineScope scope) =>
        Activator.CreateInstance(site.ImplementationType, PublicAndUnwrapped, binder: null, args: null, culture: null);

    public object VisitConstructorCallSite(ConstructorCallSite site, ServiceProviderEngineScope scope)
    {
        var arguments = Array.ConvertAll(site.ServiceTypes, type => engine.GetService(type, scope));
        return site.ConstructorInfo.Invoke(PublicAndUnwrapped, binder: null, arguments, culture: null);
    }

    public object VisitConstantCallSite(ConstantCallSite site, ServiceProviderEngineScope scope) =>
        site.ImplementationInstance;

    public object? VisitFactoryCallSite(FactoryCallSite site, ServiceProviderEngineScope scope) =>
        site.ImplementationFactory(scope);

    private Array? TryResolveCollection(Type serviceType, ServiceProviderEngineScope scope)
    {
        if (!ServiceProviderUtils.IsServiceCollectionType(serviceType))
            return null;

        var elementType = serviceType.GenericTypeArguments[0];
        var entities = engine.GetServiceEntityCollection(elementType);
        if (entities.Count == 0)
            return null;

        var services = Array.CreateInstance(elementType, entities.Count);
        for (var i = 0; i < entities.Count; i++)
            services.SetValue(ResolveServiceImplementation(entities[i], scope), i);
        return services;
    }

    private object? ResolveServiceImplementation(ServiceEntity entity, ServiceProviderEngineScope scope) =>
        callSites.GetServiceCallSite(entity).Accept(this, scope);
}
