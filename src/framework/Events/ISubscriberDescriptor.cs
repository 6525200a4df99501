/*
 * Defines the subscription records that the aggregator stores, compares and delivers to.
 * HandlesEvent is asked first, and the event is then passed through the single-event or the
 * multi-event interface. Record equality compares the record type and its Subscriber, so a freshly
 * built descriptor can find a stored one, while different forms of subscription for one object
 * stay distinct.
 */
namespace Ductlander.Framework;

/// <summary>One subscription, which is also its own token: equal subscriptions are the same one.</summary>
internal interface ISubscriberDescriptor : ISubscriptionToken
{
    bool HandlesEvent<T>();
}

internal interface ISingleEventSubscriberDescriptor<T> : ISubscriberDescriptor
{
    Task? PublishEventAsync(T evt);
}

internal interface IMultiEventsSubscriberDescriptor : ISubscriberDescriptor
{
    Task? PublishEventAsync<T>(T evt);
}

internal sealed record SimpleSubscriberDescriptor<TEvent>(IEventSubscriber<TEvent> Subscriber)
    : ISingleEventSubscriberDescriptor<TEvent>
{
    public bool HandlesEvent<T>() => typeof(T) == typeof(TEvent);

    public Task? PublishEventAsync(TEvent evt) => Subscriber.OnHandleEventAsync(evt);
}

/// <summary>
/// Delegates are equal when their target and method are, so the same method group on the same
/// object matches again.
/// </summary>
internal sealed record DelegateSubscriberDescriptor<TEvent>(Func<TEvent, Task?> Subscriber)
    : ISingleEventSubscriberDescriptor<TEvent>
{
    public bool HandlesEvent<T>() => typeof(T) == typeof(TEvent);

    public Task? PublishEventAsync(TEvent evt) => Subscriber(evt);
}

internal sealed record ComplexSubscriberDescriptor(object Subscriber) : IMultiEventsSubscriberDescriptor
{
    /// <summary>
    /// The interface is contravariant, so for reference types a handler of a base event also
    /// accepts a derived one.
    /// </summary>
    public bool HandlesEvent<T>() => Subscriber is IEventSubscriber<T>;

    public Task? PublishEventAsync<T>(T evt)
    {
        if (Subscriber is IEventSubscriber<T> accepting)
            return accepting.OnHandleEventAsync(evt);

        Log.Warning(
            $"Failed to pass an event of type '{typeof(T)}' to subscriber of type '{Subscriber.GetType()}' "
                + $"because the subscriber doesn't inherit interface {nameof(IEventSubscriber<>)}"
        );
        return null;
    }
}
