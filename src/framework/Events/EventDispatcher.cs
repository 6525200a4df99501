namespace Ductlander.Framework;

/// <summary>The global event bus. An event reaches the subscribers of exactly the type it is dispatched as.</summary>
public static class EventDispatcher
{
    private static readonly RunLocal<EventAggregator> Aggregator = new(() => new EventAggregator());

    /// <summary>Adds a subscription: the same callback given twice runs twice, and has two tokens.</summary>
    public static ISubscriptionToken Subscribe<T>(Action<T> callback)
        where T : IEvent =>
        Aggregator.Value.AddSubscriber<T>(evt =>
        {
            callback(evt);
            return Task.CompletedTask;
        })!;

    public static void Unsubscribe(ISubscriptionToken? token) => Aggregator.Value.RemoveSubscriber(token);

    /// <summary>Runs every subscriber before it returns.</summary>
    public static void Dispatch<T>(T evt)
        where T : IEvent => Aggregator.Value.PublishEventAsync(evt);
}
