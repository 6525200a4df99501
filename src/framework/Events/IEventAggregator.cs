namespace Ductlander.Framework;

/// <summary>Marks a type as an event.</summary>
public interface IEvent;

/// <summary>The handle by which a subscription is removed.</summary>
public interface ISubscriptionToken;

/// <summary>An object that handles events of one type. It may implement this for several.</summary>
public interface IEventSubscriber<in T>
{
    /// <summary>Handles an event, and returns the work that is still going on, if any.</summary>
    Task? OnHandleEventAsync(T evt);
}

/// <summary>A set of subscriptions. Equal subscribers count once; a null one is not added and has no token.</summary>
public interface ISubscribersCollection
{
    int SubscribersCount { get; }

    /// <summary>Subscribes to events that are published as exactly <typeparamref name="T"/>.</summary>
    ISubscriptionToken? AddSubscriber<T>(IEventSubscriber<T>? subscriber);

    /// <inheritdoc cref="AddSubscriber{T}(IEventSubscriber{T})"/>
    ISubscriptionToken? AddSubscriber<T>(Func<T, Task?>? subscriber);

    /// <summary>
    /// Subscribes an object to every event that it accepts as an <see cref="IEventSubscriber{T}"/>, derived ones too.
    /// </summary>
    ISubscriptionToken? AddSubscriber(object? subscriber);

    /// <summary>Removes a subscription, and tells whether it was there.</summary>
    bool RemoveSubscriber(ISubscriptionToken? token);

    /// <summary>Removes the subscription that the same form of <c>AddSubscriber</c> made, and no other.</summary>
    bool RemoveSubscriber<T>(IEventSubscriber<T>? subscriber);

    /// <inheritdoc cref="RemoveSubscriber{T}(IEventSubscriber{T})"/>
    bool RemoveSubscriber<T>(Func<T, Task?>? subscriber);

    /// <inheritdoc cref="RemoveSubscriber{T}(IEventSubscriber{T})"/>
    bool RemoveSubscriber(object? subscriber);
}

/// <summary>A typed publish and subscribe hub.</summary>
public interface IEventAggregator : ISubscribersCollection
{
    /// <summary>
    /// Runs, on this thread and oldest first, the handlers that were subscribed when the call began. One that throws
    /// ends the publication. The task ends when all those that the handlers returned have.
    /// </summary>
    Task PublishEventAsync<T>(T evt);

    IEventAggregatorScope CreateScope();
}

/// <summary>
/// Subscribes to an aggregator. Disposing it removes what was added through it, and leaves it usable.
/// </summary>
public interface IEventAggregatorScope : ISubscribersCollection, IDisposable;
