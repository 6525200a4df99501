using System.Collections.Immutable;
using static Ductlander.Framework.ServiceProviderUtils;

namespace Ductlander.Framework;

/// <summary>The services bound to one abstraction, oldest first. It never changes, so it can be read without a lock.</summary>
internal readonly record struct ServiceEntityCollection(ImmutableArray<ServiceEntity> Entities, bool IsExclusive)
{
    public static ServiceEntityCollection Empty => new([], IsExclusive: false);

    public ServiceEntityCollection CheckAndAdd(ServiceEntity entity, ServiceBinding binding)
    {
        var wantsExclusive = binding.Options.HasFlag(ServiceBindingOptions.Exclusive);
        if (IsExclusive)
            throw new InvalidOperationException(
                CannotOverrideExclusiveBindingExceptionMessage(entity.ImplementationType, binding.Type)
            );
        if (wantsExclusive && !Entities.IsEmpty)
            throw new InvalidOperationException(
                CannotApplyExclusiveBindingExceptionMessage(entity.ImplementationType, binding.Type)
            );
        return new(Entities.Add(entity), wantsExclusive);
    }

    public ServiceEntityCollection Remove(ServiceEntity entity) =>
        Entities.Remove(entity) is { IsEmpty: false } rest ? this with { Entities = rest } : Empty;
}
