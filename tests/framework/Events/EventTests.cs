/*
 * Tests three ways of passing messages: EventAggregator, the static EventDispatcher and
 * CallbackCache. Handlers write to the shared list heard, mostly through Hear, so that an
 * assertion on its content checks who was called, how often and in which order. The three differ
 * in how they treat duplicates, which the tests pin down.
 */
namespace Ductlander.Framework.Tests;

public sealed class EventTests : HeadlessTest
{
    private readonly EventAggregator aggregator = new();
    private readonly List<string> heard = [];

    [Fact]
    public void Only_an_object_subscriber_hears_derived_events()
    {
        // Function and typed subscribers are chosen by the type argument of the publication, not
        // by the object's runtime type. Publishing as Hiss reaches just the object subscriber,
        // null reaches nobody, and a Hiss published as Noise reaches all three.
        aggregator.AddSubscriber<Noise>(_ => Hear("function"));
        aggregator.AddSubscriber(new Ear(this, "typed"));
        aggregator.AddSubscriber((object)new Ear(this, "object"));

        aggregator.PublishEventAsync(new Hiss());
        aggregator.PublishEventAsync<Noise?>(null);
        aggregator.PublishEventAsync<Noise>(new Hiss());

        Assert.Equal(["object", "function", "typed", "object"], heard);
    }

    [Fact]
    public void Equal_subscribers_count_once_and_a_scope_removes_only_its_own()
    {
        var ear = new Ear(this, "direct");
        aggregator.AddSubscriber(ear);
        // Adding the same subscriber again has no second effect, but the token it returns can
        // still remove the subscription.
        var token = aggregator.AddSubscriber(ear);
        using (var scope = aggregator.CreateScope())
        {
            scope.AddSubscriber<Noise>(_ => Hear("scoped"));
            Assert.Equal((2, 1), (aggregator.SubscribersCount, scope.SubscribersCount));
        }

        aggregator.PublishEventAsync(new Noise());

        Assert.Equal(["direct"], heard);
        // The calls run in this order. Ear was added as a typed subscriber, so removal as an
        // object finds nothing; the token then works once.
        Assert.Equal(
            [false, true, false],
            [
                aggregator.RemoveSubscriber((object)ear),
                aggregator.RemoveSubscriber(token),
                aggregator.RemoveSubscriber(token),
            ]
        );
    }

    [Fact]
    public void A_publication_lasts_as_long_as_its_handlers_and_ends_at_one_that_throws()
    {
        var work = new TaskCompletionSource();
        aggregator.AddSubscriber<Noise>(_ => work.Task);
        var publication = aggregator.PublishEventAsync(new Noise());
        Assert.False(publication.IsCompleted);
        work.SetResult();
        Host.WaitFor(() => publication.IsCompletedSuccessfully);

        aggregator.AddSubscriber<Noise>(_ => throw new IOException());
        aggregator.AddSubscriber<Noise>(_ => Hear("too late"));
        // The explicit void drops the returned task, so the exception has to leave the publishing
        // call itself. The first subscriber's task is already complete and does not hold up the
        // one that throws.
        Assert.IsType<IOException>(Record.Exception(void () => aggregator.PublishEventAsync(new Noise())));
        Assert.Empty(heard);
    }

    [Fact]
    public void Subscriptions_changed_by_a_handler_count_from_the_next_event()
    {
        Action<Noise> listen = _ => heard.Add("new");
        ISubscriptionToken? token = null;
        // The handler reads token when it runs, which is after Subscribe has returned and set it.
        token = EventDispatcher.Subscribe<Noise>(_ =>
        {
            heard.Add("once");
            EventDispatcher.Unsubscribe(token);
            EventDispatcher.Subscribe(listen);
            // The dispatcher keeps duplicates, unlike the aggregator, so "new" is heard twice in
            // the second dispatch.
            EventDispatcher.Subscribe(listen);
        });

        EventDispatcher.Dispatch(new Noise());
        EventDispatcher.Dispatch(new Noise());

        Assert.Equal(["once", "new", "new"], heard);
    }

    [Fact]
    public void A_cached_callback_is_called_once_and_may_queue_itself_again()
    {
        var cache = new CallbackCache<string>();
        cache.AddCallback("key", heard.Add);
        cache.AddCallback("key", heard.Add);
        // The first call hears "a" once, as the two equal callbacks count as one, and queues a
        // callback for the second. The third call finds nothing and returns false.
        cache.AddCallback("key", _ => cache.AddCallback("key", heard.Add));

        Assert.Equal([true, true, false], [cache.Call("key", "a"), cache.Call("key", "b"), cache.Call("key", "c")]);
        Assert.Equal(["a", "b"], heard);
    }

    /// <summary>
    /// Returns null instead of a task, so tests using it also cover handlers without asynchronous
    /// work.
    /// </summary>
    private Task? Hear(string name)
    {
        heard.Add(name);
        return null;
    }

    private record Noise : IEvent;

    private sealed record Hiss : Noise;

    private sealed class Ear(EventTests test, string name) : IEventSubscriber<Noise>
    {
        public Task? OnHandleEventAsync(Noise evt) => test.Hear(name);
    }
}
