/*
 * Checks the bridge through which game code calls Java classes, using C# objects in their place.
 * Counter is the plug-in: the first two tests register it under a class name and call it through
 * JavaClass, the third calls it directly to make it call back. Listener receives those callbacks
 * and checks the thread it is on.
 */
namespace Rendo.Tests;

public sealed class JavaBridgeTests
{
    [Fact]
    public void A_call_finds_its_method_by_name_and_exact_argument_types()
    {
        using var host = new HeadlessHost();
        Java.Register("org.test.Counter", new Counter());
        var counter = new JavaClass("org.test.Counter");

        Assert.Equal("int", counter.CallStatic<string>("Describe", 1));
        // The brackets pass one argument that is null; a bare null would be taken as the whole
        // argument array. Null fits only the string overload.
        Assert.Equal("string", counter.CallStatic<string>("Describe", [null]));
        Assert.Equal("14", counter.GetStatic<string>("RELEASE"));

        Assert.Throws<JavaException>(() => new JavaClass("org.test.Missing"));
        // No overload takes a bool, and nothing is converted to make one fit. The next line fails
        // on the result type instead, and Fail's own exception arrives unwrapped.
        Assert.Throws<JavaException>(() => counter.CallStatic("Describe", true));
        Assert.Throws<JavaException>(() => counter.CallStatic<int>("Describe", 1));
        Assert.Throws<NotSupportedException>(() => counter.CallStatic("Fail"));
    }

    [Fact]
    public void Another_thread_may_call_only_while_it_is_attached()
    {
        using var host = new HeadlessHost();
        Java.Register("org.test.Counter", new Counter());
        var counter = new JavaClass("org.test.Counter");

        new WorkerThread("caller").Post(() =>
        {
            Java.AttachCurrentThread();
            counter.CallStatic("Describe", 1);
            Java.DetachCurrentThread();
            // Only this second call is refused. It throws on the worker, and the host sees the
            // exception as a logged one during its step.
            counter.CallStatic("Describe", 1);
        });

        var refusal = Assert.Single(host.CatchLogged(() => host.Step()));
        Assert.Contains("not attached", refusal.Message);
    }

    [Fact]
    public void A_plug_in_calls_back_in_order_from_its_own_thread_and_shutdown_waits_for_it()
    {
        // Declared outside the host's block because it is read again after shutdown.
        var listener = new Listener();
        using (var host = new HeadlessHost())
        {
            var counter = new Counter();
            counter.CountTo(100, listener);
            Assert.Empty(listener.Heard);

            host.Step();
            Assert.Equal(Enumerable.Range(1, 100), listener.Heard);
            // No step follows, so only the shutdown at the end of the block can deliver this last
            // callback.
            counter.CountTo(1, listener);
        }

        Assert.Equal(101, listener.Heard.Count);
    }

    private sealed class Counter : JavaPlugIn
    {
        public string RELEASE => "14";

        public string Describe(int value) => "int";

        public string Describe(string? value) => "string";

        public void Fail() => throw new NotSupportedException();

        public void CountTo(int last, JavaProxy listener)
        {
            for (var number = 1; number <= last; number++)
                CallBack(listener, number);
        }
    }

    private sealed class Listener() : JavaProxy("org.test.Listener")
    {
        public List<int> Heard { get; } = [];

        public void OnCallback(int number)
        {
            // Callbacks must arrive on an attached thread other than the main one.
            Assert.True(Java.IsCurrentThreadAttached && !MainThread.IsCurrent);
            Heard.Add(number);
        }
    }
}
