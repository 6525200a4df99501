using System.Reflection;

namespace Ductlander.Framework;

internal enum CallSiteKind
{
    Transient,
    Scope,
    Singleton,
    Activator,
    Constructor,
    Constant,
    Factory,
}

/// <summary>One step of the plan by which a service is produced.</summary>
internal interface ICallSite
{
    CallSiteKind Kind { get; }

    object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope);
}

internal interface ICallSiteVisitor
{
    object? VisitTransientCallSite(TransientCallSite site, ServiceProviderEngineScope scope);
    object? VisitScopedCallSite(ScopedCallSite site, ServiceProviderEngineScope scope);
    object? VisitSingletonCallSite(SingletonCallSite site, ServiceProviderEngineScope scope);
    object? VisitActivatorCallSite(ActivatorCallSite site, ServiceProviderEngineScope scope);

    object? VisitConstructorCallSite(ConstructorCallSite site, ServiceProviderEngineScope scope);
    object? VisitConstantCallSite(ConstantCallSite site, ServiceProviderEngineScope scope);
    object? VisitFactoryCallSite(FactoryCallSite site, ServiceProviderEngineScope scope);
}

internal sealed record TransientCallSite(ICallSite CallSite) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Transient;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitTransientCallSite(this, scope);
}

internal record ScopedCallSite(ICallSite CallSite, Type CacheKey) : ICallSite
{
    public virtual CallSiteKind Kind => CallSiteKind.Scope;

    public virtual object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitScopedCallSite(this, scope);
}

internal sealed record SingletonCallSite(ICallSite CallSite, Type CacheKey) : ScopedCallSite(CallSite, CacheKey)
{
    public override CallSiteKind Kind => CallSiteKind.Singleton;

    public override object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitSingletonCallSite(this, scope);
}

internal sealed record ActivatorCallSite(Type ImplementationType) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Activator;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitActivatorCallSite(this, scope);
}

internal sealed record ConstructorCallSite(ConstructorInfo ConstructorInfo, Type[] ServiceTypes) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Constructor;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitConstructorCallSite(this, scope);
}

internal sealed record ConstantCallSite(object ImplementationInstance) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Constant;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitConstantCallSite(this, scope);
}

internal sealed record FactoryCallSite(Func<IServiceProvider, object?> ImplementationFactory) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Factory;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitFactoryCallSite(this, scope);
}
