using System.Reflection;

namespace Ductlander.Framework;

/// <summary>Produces services by following their call sites.</summary>
internal sealed class CallSiteResolver(ServiceProviderEngine engine, CallSiteFactory callSites) : ICallSiteVisitor
{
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

    /// <summary>The latest service bound to a type; failing that, for a collection type, all those of its element.</summary>
    public object? Resolve(Type serviceType, ServiceProviderEngineScope scope)
    {
        if (engine.GetEntities(serviceType) is [.., var latest])
            return Produce(latest, scope);
        return ServiceProviderUtils.IsServiceCollectionType(serviceType)
            ? ResolveAll(serviceType.GenericTypeArguments[0], scope)
            : null;
    }

    public object? VisitTransientCallSite(TransientCallSite site, ServiceProviderEngineScope scope)
    {
        var service = site.CallSite.Accept(this, scope);
        return engine.Options.CaptureDisposableTransientServices ? scope.CaptureDisposable(service) : service;
    }

    public object? VisitScopedCallSite(ScopedCallSite site, ServiceProviderEngineScope scope) =>
        scope.GetOrCreate(site, this);

    public object? VisitSingletonCallSite(SingletonCallSite site, ServiceProviderEngineScope scope) =>
        engine.RootScope.GetOrCreate(site, this);

    public object VisitConstructorCallSite(ConstructorCallSite site, ServiceProviderEngineScope scope)
    {
        var arguments = Array.ConvertAll(site.ServiceTypes, type => engine.GetService(type, scope));
        return site.ConstructorInfo.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }

    public object VisitConstantCallSite(ConstantCallSite site, ServiceProviderEngineScope scope) =>
        site.ImplementationInstance;

    public object? VisitFactoryCallSite(FactoryCallSite site, ServiceProviderEngineScope scope) =>
        site.ImplementationFactory(scope);

    private Array? ResolveAll(Type elementType, ServiceProviderEngineScope scope)
    {
        var entities = engine.GetEntities(elementType);
        if (entities.IsEmpty)
            return null;

        var services = Array.CreateInstance(elementType, entities.Length);
        for (var i = 0; i < entities.Length; i++)
            services.SetValue(Produce(entities[i], scope), i);
        return services;
    }

    private object? Produce(ServiceEntity entity, ServiceProviderEngineScope scope) =>
        callSites.GetServiceCallSite(entity).Accept(this, scope);
}
