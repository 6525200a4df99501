namespace Ductlander.Framework;

/// <summary>
/// The types whose call sites are being built, outermost first. A type that comes up again is a cycle.
/// </summary>
internal sealed class CallSiteChain
{
    private readonly List<Type> services = [];

    public void Add(Type implementationType)
    {
        if (services.Contains(implementationType))
            throw new InvalidOperationException(CreateCircularDependencyExceptionMessage(implementationType));
        services.Add(implementationType);
    }

    public void Remove(Type implementationType) => services.Remove(implementationType);

    private string CreateCircularDependencyExceptionMessage(Type type) =>
        ServiceProviderUtils.CircularDependencyExceptionMessage(type)
        + Environment.NewLine
        + string.Join(" ->" + Environment.NewLine, services.Append(type).Select(TypeNameHelper.GetTypeDisplayName));
}
