/*
 * Builds the wording of the container's errors and decides which requested types count as a
 * collection of services. Nothing here throws, logs or keeps changing state: each message method
 * returns a string for its caller to use. Most messages pass their types through Name, which hands
 * them to TypeNameHelper, and the two about bindings share a phrase from Pair. Several methods
 * take two Type arguments that the compiler cannot tell apart, so their order matters at the call.
 */
namespace Ductlander.Framework;

/// <summary>The texts of the container's failures, and its notion of a collection of services.</summary>
public abstract class ServiceProviderUtils
{
    /// <summary>
    /// Open generic definitions, because the check reduces a closed type to its definition before
    /// it looks here.
    /// </summary>
    private static readonly Type[] CollectionTypes =
    [
        typeof(IEnumerable<>),
        typeof(IReadOnlyCollection<>),
        typeof(IReadOnlyList<>),
    ];

    /// <summary>
    /// Matches the listed interfaces themselves, not types that implement them:
    /// IEnumerable&lt;string&gt; passes, while List&lt;string&gt; and string[] do not. The first
    /// test must come first, since GetGenericTypeDefinition throws on a type that is not generic;
    /// it also turns away the open IEnumerable&lt;&gt;.
    /// </summary>
    public static bool IsServiceCollectionType(Type type) =>
        type.IsConstructedGenericType && CollectionTypes.Contains(type.GetGenericTypeDefinition());

    public static string CannotAddServiceExceptionMessage(Type implementation) =>
        $"Unable to add a new service of type '{Name(implementation)}'. "
        + "The service container already contains a service with the same type.";

    public static string CannotApplyExclusiveBindingExceptionMessage(Type implementation, Type abstraction) =>
        $"Unable to make an exclusive binding between {Pair(implementation, abstraction)} "
        + "because the abstraction is already reserved by other services.";

    public static string CannotOverrideExclusiveBindingExceptionMessage(Type implementation, Type abstraction) =>
        $"Unable to make a binding between {Pair(implementation, abstraction)} "
        + "because the abstraction is already reserved by another service and marked as exclusive.";

    public static string InvalidServiceAbstractionTypeExceptionMessage(Type implementation, Type abstraction) =>
        $"A service of type '{Name(implementation)}' cannot be resolved by type '{Name(abstraction)}'. "
        + $"Ensure the service of type '{Name(implementation)}' inherits all required abstractions.";

    public static string InvalidServiceImplementationTypeExceptionMessage(Type service, Type implementation) =>
        $"A service type '{Name(service)}' is not assignable from "
        + $"service implementation type '{Name(implementation)}'.";

    /// <summary>
    /// Prints the type through its own ToString, not Name, so a List&lt;int&gt; reads as
    /// System.Collections.Generic.List`1[System.Int32].
    /// </summary>
    public static string TypeCannotBeActivatedExceptionMessage(Type type) =>
        $"Cannot instantiate implementation type '{type}'.";

    public static string MissingServiceExceptionMessage(Type type) => $"There is no service of type '{Name(type)}'.";

    public static string CannotResolveServiceExceptionMessage(Type service, Type client) =>
        $"Unable to resolve service for type '{service}' that required to activate another service of type '{client}'.";

    public static string NoConstructorMatchExceptionMessage(Type type) =>
        $"A suitable constructor for type '{Name(type)}' could not be located. "
        + "Ensure the type is concrete and services are registered for all parameters of a public constructor.";

    /// <summary>
    /// Ends in a colon and names no constructor, so the text is complete only once a list is
    /// appended.
    /// </summary>
    public static string AmbiguousConstructorExceptionMessage(Type type) =>
        $"Unable to activate type '{Name(type)}'. The following constructors are ambiguous:";

    public static string UnableToActivateTypeExceptionMessage(Type type) =>
        $"No constructor for type '{Name(type)}' can be instantiated "
        + "using services from the service container and default values.";

    public static string CircularDependencyExceptionMessage(Type type) =>
        $"A circular dependency was detected for the service of type '{Name(type)}'.";

    private static string Pair(Type implementation, Type abstraction) =>
        $"a service of type '{Name(implementation)}' and a service abstraction of type '{Name(abstraction)}'";

    /// <summary>
    /// Gives int for System.Int32. A generic parameter has an empty display name, so an open
    /// List&lt;&gt; reads as System.Collections.Generic.List&lt;&gt;.
    /// </summary>
    private static string Name(Type type) => TypeNameHelper.GetTypeDisplayName(type);
}
