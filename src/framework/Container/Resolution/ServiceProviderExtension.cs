namespace Ductlander.Framework;

/// <summary>
/// Typed look-ups on a container or a scope. An abstraction without services gives null, never an empty list.
/// </summary>
public static class ServiceProviderExtension
{
    public static T? GetService<T>(this IServiceProvider provider)
        where T : class => provider.GetService(typeof(T)) as T;

    public static T GetRequiredService<T>(this IServiceProvider provider)
        where T : class => provider.GetService<T>() ?? throw Missing(typeof(T));

    public static IReadOnlyList<T>? GetServices<T>(this IServiceProvider provider) =>
        provider.GetService<IReadOnlyList<T>>();

    public static IReadOnlyList<T> GetRequiredServices<T>(this IServiceProvider provider) =>
        provider.GetServices<T>() ?? throw Missing(typeof(T));

    public static object GetRequiredService(this IServiceProvider provider, Type serviceType) =>
        provider.GetService(serviceType) ?? throw Missing(serviceType);

    public static IReadOnlyList<object>? GetServices(this IServiceProvider provider, Type serviceType) =>
        provider.GetService(typeof(IReadOnlyList<>).MakeGenericType(serviceType)) as IReadOnlyList<object>;

    public static IReadOnlyList<object> GetRequiredServices(this IServiceProvider provider, Type serviceType) =>
        provider.GetServices(serviceType) ?? throw Missing(serviceType);

    private static InvalidOperationException Missing(Type serviceType) =>
        new(ServiceProviderUtils.MissingServiceExceptionMessage(serviceType));
}
