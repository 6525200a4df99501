namespace Ductlander.Framework;

/// <summary>One subscription, which is also its own token: equal subscriptions are the same one.</summary>
internal abstract record SubscriberDescriptor : ISubscriptionToken
{
    /// <summary>Hands an event to the subscriber, if it handles that type.</summary>
    public abstract Task? PublishEventAsync<T>(T evt);
}

internal sealed record SimpleSubscriberDescriptor<TEvent>(IEventSubscriber<TEvent> Subscriber) : SubscriberDescriptor
{
    public override Task? PublishEventAsync<T>(T evt) =>
        (this as SimpleSubscriberDescriptor<T>)?.Subscriber.OnHandleEventAsync(evt);
}

internal sealed record DelegateSubscriberDescriptor<TEvent>(Func<TEvent, Task?> Subscriber) : SubscriberDescriptor
{
    public override Task? PublishEventAsync<T>(T evt) => (this as DelegateSubscriberDescriptor<T>)?.Subscriber(evt);
}

internal sealed record ComplexSubscriberDescriptor(object Subscriber) : SubscriberDescriptor
{
    public override Task? PublishEventAsync<T>(T evt) => (Subscriber as IEventSubscriber<T>)?.OnHandleEventAsync(evt);
}
