using System.Collections.Immutable;
using static Ductlander.Framework.ServiceProviderUtils;

namespace Ductlander.Framework;

/// <summary>
/// The services bound to one abstraction, oldest first. It never changes, so it can be read without a lock.
/// </summary>
internal readonly struct ServiceEntityCollection(
    ImmutableArray<ServiceEntity> entities,
    ServiceBindingOptions latestOptions
)
{
    public static ServiceEntityCollection Empty => new([], ServiceBindingOptions.None);

    public int Count => entities.Length;

    /// <summary>The latest registration, which is the one that the abstraction resolves to.</summary>
    public ServiceEntity? Last => entities.LastOrDefault();

    public ServiceEntity this[int index] => entities[index];

    public ServiceEntityCollection Add(ServiceEntity entity, ServiceBindingOptions options) =>
        new(entities.Add(entity), options);

    /// <summary>Adds a service, unless its binding or the one that is there already is exclusive.</summary>
    public ServiceEntityCollection CheckAndAdd(ServiceEntity entity, ServiceBinding binding)
    {
        if (latestOptions.HasFlag(ServiceBindingOptions.Exclusive))
            throw new InvalidOperationException(
                CannotOverrideExclusiveBindingExceptionMessage(entity.ImplementationType, binding.Type)
            );
        if (binding.Options.HasFlag(ServiceBindingOptions.Exclusive) && Count > 0)
            throw new InvalidOperationException(
                CannotApplyExclusiveBindingExceptionMessage(entity.ImplementationType, binding.Type)
            );

        return Add(entity, binding.Options);
    }

    /// <inheritdoc cref="CheckAndAdd(ServiceEntity, ServiceBinding)"/>
    public ServiceEntityCollection CheckAndAdd(ServiceEntity entity, Type abstractionType) =>
        CheckAndAdd(entity, entity.GetServiceAbstraction(abstractionType));

    /// <summary>With its last service the abstraction is free again, even of an exclusive claim.</summary>
    public ServiceEntityCollection Remove(ServiceEntity entity) =>
        entities.Remove(entity) is { IsEmpty: false } rest ? new(rest, latestOptions) : Empty;
}
