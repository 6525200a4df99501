/*
 * Pins down how AppLifecycleDispatcher orders its handlers and treats changes made during a walk.
 * Each test adds Handlers that write into the shared journal, walks them, and compares the journal
 * with the expected order. xUnit makes a new instance for each test, so dispatcher and journal
 * start empty.
 */
namespace Ductlander.Hosting.Tests;

public sealed class AppLifecycleDispatcherTests
{
    private readonly AppLifecycleDispatcher dispatcher = new();
    private readonly List<string> journal = [];

    [Fact]
    public void Handlers_are_walked_by_layer_and_then_by_order_and_keep_their_first_place()
    {
        var last = new Handler("d", journal);
        dispatcher.Add(last, order: 5);
        dispatcher.Add(new Handler("a", journal), AppHostLayer.Internal);
        dispatcher.Add(new Handler("c", journal), order: -1);
        // The layer outranks the order: even int.MinValue leaves b behind a, which is in the
        // Internal layer.
        dispatcher.Add(new Handler("b", journal), AppHostLayer.PostInternal, int.MinValue);
        // Adding d again changes nothing; were it moved to Internal with -9, it would lead the
        // walk.
        dispatcher.Add(last, AppHostLayer.Internal, -9);

        dispatcher.EnumerateForward(handler => handler.OnAppResume());
        dispatcher.EnumerateBackward(handler => handler.OnAppPause());

        Assert.Equal("abcddcba", string.Concat(journal.Select(entry => entry[0])));
    }

    [Fact]
    public void Changes_wait_for_the_outermost_walk_to_end()
    {
        Handler leaver = null!;
        leaver = new Handler("leaver", journal, _ => Change());
        dispatcher.Add(leaver);
        dispatcher.Add(new Handler("stayer", journal));

        dispatcher.EnumerateForward(handler => handler.OnAppLaunch());
        dispatcher.EnumerateForward(handler => handler.OnAppResume());

        Assert.Equal(["leaver launch", "stayer launch", "newcomer resume", "stayer resume"], journal);

        void Change()
        {
            dispatcher.Remove(leaver);
            dispatcher.Add(new Handler("newcomer", journal), order: -1);
            // The end of this nested walk must not apply the two changes, as the outer walk is
            // still under way.
            dispatcher.EnumerateBackward(_ => { });
            Assert.True(dispatcher.Contains(leaver));
        }
    }

    [Fact]
    public void A_handler_that_throws_ends_the_walk_and_leaves_no_change_waiting()
    {
        var (skipped, later) = (new Handler("skipped", journal), new Handler("later", journal));
        dispatcher.Add(new Handler("failing", journal, _ => Fail()));
        dispatcher.Add(skipped);

        Assert.Throws<IOException>(() => dispatcher.EnumerateForward(handler => handler.OnAppLaunch()));
        dispatcher.Add(later);

        Assert.Equal(["failing launch"], journal);
        // The removal asked for before the throw has been applied, and the later Add took effect
        // at once.
        Assert.Equal((false, true), (dispatcher.Contains(skipped), dispatcher.Contains(later)));

        void Fail()
        {
            dispatcher.Remove(skipped);
            throw new IOException();
        }
    }
}
