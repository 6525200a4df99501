namespace Ductlander.Framework;

/// <summary>A list of module services for the <see cref="InitializationQueue"/>, kept as settings.</summary>
public sealed class InitializationQueueConfiguration : ScriptableSingleton<InitializationQueueConfiguration>
{
    public List<ServiceBinding> ServiceBindings { get; init; } = [];

    /// <summary>Adds a service, or replaces its binding where it stands.</summary>
    public void AddBinding(Type? serviceClass, Scenode? serviceTemplet = null, SettingsAsset? serviceAsset = null)
    {
        if (serviceClass?.AssemblyQualifiedName is not { } name)
            return;

        var binding = new ServiceBinding(name, serviceTemplet, serviceAsset);
        if (GetBinding(serviceClass) is { } known)
            ServiceBindings[ServiceBindings.IndexOf(known)] = binding;
        else
            ServiceBindings.Add(binding);
    }

    public ServiceBinding? GetBinding(Type serviceInterface) =>
        ServiceBindings.Find(binding => binding.ServiceClass == serviceInterface.AssemblyQualifiedName);

    public void RemoveBinding(Type serviceInterface)
    {
        if (GetBinding(serviceInterface) is { } binding)
            ServiceBindings.Remove(binding);
    }

    /// <summary>
    /// A service by the qualified name of its class, with the templet or asset that it comes from, if any.
    /// </summary>
    public sealed record ServiceBinding(
        string ServiceClass,
        Scenode? ServiceTemplet = null,
        SettingsAsset? ServiceAsset = null
    );
}
