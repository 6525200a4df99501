/*
 * Wraps a subscriber in the descriptor for its form and leaves storage to the derived class
 * through Add and Remove. Null is dealt with here, so those two never receive it from these
 * methods. Removal by subscriber keeps no lookup: it builds a new descriptor and relies on its
 * equality with the stored one.
 */
namespace Ductlander.Framework;

/// <summary>Turns every form of subscriber into a descriptor, for an aggregator and its scopes to keep.</summary>
public abstract class SubscribersCollection : ISubscribersCollection
{
    public abstract int SubscribersCount { get; }

    public ISubscriptionToken? AddSubscriber<T>(IEventSubscriber<T>? subscriber) =>
        subscriber is null ? null : Add(new SimpleSubscriberDescriptor<T>(subscriber));

    public ISubscriptionToken? AddSubscriber<T>(Func<T, Task?>? subscriber) =>
        subscriber is null ? null : Add(new DelegateSubscriberDescriptor<T>(subscriber));

    public ISubscriptionToken? AddSubscriber(object? subscriber) =>
        subscriber is null ? null : Add(new ComplexSubscriberDescriptor(subscriber));

    /// <summary>
    /// A null token, or one that isn't a descriptor, gives false without reaching Remove.
    /// </summary>
    public bool RemoveSubscriber(ISubscriptionToken? token) =>
        token is ISubscriberDescriptor descriptor && Remove(descriptor);

    public bool RemoveSubscriber<T>(IEventSubscriber<T>? subscriber) =>
        subscriber is not null && Remove(new SimpleSubscriberDescriptor<T>(subscriber));

    public bool RemoveSubscriber<T>(Func<T, Task?>? subscriber) =>
        subscriber is not null && Remove(new DelegateSubscriberDescriptor<T>(subscriber));

    public bool RemoveSubscriber(object? subscriber) =>
        subscriber is not null && Remove(new ComplexSubscriberDescriptor(subscriber));

    /// <summary>
    /// Must return a descriptor equal to the given one, since callers receive it as their token.
    /// </summary>
    private protected abstract ISubscriberDescriptor Add(ISubscriberDescriptor descriptor);

    private protected abstract bool Remove(ISubscriberDescriptor descriptor);
}
