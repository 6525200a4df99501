/*
 * Delivers each published event to the matching subscribers, synchronously and under one lock, and
 * gathers the tasks they leave running. Subscriptions live in an immutable array that is replaced
 * on every change, so a running publication keeps the array it started with. The base class turns
 * subscribers into descriptors and calls Add and Remove here. A scope passes its changes to the
 * same array and remembers its descriptors, so that disposing it can take them out together.
 */
using System.Collections.Immutable;

namespace Ductlander.Framework;

/// <summary>
/// An event hub for any thread. Publications take turns; a handler may publish, subscribe and unsubscribe.
/// </summary>
public class EventAggregator : SubscribersCollection, IEventAggregator
{
    /// <summary>
    /// Held while handlers run, so other threads wait to publish or change subscriptions. The same
    /// thread may enter it again, which is what lets a handler call back in.
    /// </summary>
    private readonly Lock subscribersLock = new();
    private ImmutableArray<ISubscriberDescriptor> subscribers = [];

    public override int SubscribersCount => subscribers.Length;

    public Task PublishEventAsync<T>(T evt)
    {
        if (evt is null)
            return Task.CompletedTask;

        List<Task>? unfinished = null;
        lock (subscribersLock)
        {
            // Walks the array as it was at this point: if the first handler removes the second,
            // the second still gets this event.
            foreach (var subscriber in subscribers)
            {
                // A null or successfully completed task needs no waiting. A failed or cancelled
                // one is kept, so that the combined task reports it.
                if (subscriber.HandlesEvent<T>() && Deliver(evt, subscriber) is { IsCompletedSuccessfully: false } task)
                    (unfinished ??= []).Add(task);
            }
        }

        // The lock is released by now, so unfinished work doesn't hold up other publications.
        return unfinished is null ? Task.CompletedTask : Task.WhenAll(unfinished);
    }

    public IEventAggregatorScope CreateScope() => new Scope(this);

    private protected override ISubscriberDescriptor Add(ISubscriberDescriptor descriptor)
    {
        lock (subscribersLock)
        {
            if (!subscribers.Contains(descriptor))
                subscribers = subscribers.Add(descriptor);
            // Returned even when an equal descriptor was already stored; being equal, it serves as
            // a token just as well.
            return descriptor;
        }
    }

    private protected override bool Remove(ISubscriberDescriptor descriptor)
    {
        lock (subscribersLock)
        {
            var before = subscribers.Length;
            subscribers = subscribers.Remove(descriptor);
            return subscribers.Length < before;
        }
    }

    /// <summary>
    /// Expects that HandlesEvent&lt;T&gt; was true. A single-event descriptor then has exactly T as
    /// its type, and what remains must be the multi-event kind, so the cast holds.
    /// </summary>
    private static Task? Deliver<T>(T evt, ISubscriberDescriptor subscriber) =>
        subscriber is ISingleEventSubscriberDescriptor<T> single
            ? single.PublishEventAsync(evt)
            : ((IMultiEventsSubscriberDescriptor)subscriber).PublishEventAsync(evt);

    // It shares its aggregator's lock: with one of its own, a handler that used it could deadlock against Dispose.
    private sealed class Scope(EventAggregator aggregator) : SubscribersCollection, IEventAggregatorScope
    {
        private readonly HashSet<ISubscriberDescriptor> tokens = [];

        public override int SubscribersCount => tokens.Count;

        public void Dispose()
        {
            lock (aggregator.subscribersLock)
            {
                // Filters the array in one step under the lock, so no publication on another
                // thread sees half of a scope removed.
                aggregator.subscribers = aggregator.subscribers.RemoveAll(tokens.Contains);
                tokens.Clear();
            }
        }

        private protected override ISubscriberDescriptor Add(ISubscriberDescriptor descriptor)
        {
            lock (aggregator.subscribersLock)
            {
                tokens.Add(descriptor);
                return aggregator.Add(descriptor);
            }
        }

        private protected override bool Remove(ISubscriberDescriptor descriptor)
        {
            lock (aggregator.subscribersLock)
            {
                tokens.Remove(descriptor);
                return aggregator.Remove(descriptor);
            }
        }
    }
}
