/*
 * Tests calls into Java classes and callbacks coming back from them. Abacus is registered under a
 * Java class name to play the plug-in, and proxies are invoked directly, in some tests from
 * another thread, to act as one reporting back. The host's Step and Run let the main thread do its
 * share, so work left to it shows up only after them.
 */
namespace Ductlander.Platform.Tests;

public sealed class JavaCallTests
{
    [Fact]
    public void A_worker_is_attached_for_its_call_and_detached_after_it_even_when_the_call_fails()
    {
        using var host = new HeadlessHost();
        // The class is not registered yet. This failure must not be remembered, since the calls
        // below have to find it.
        Assert.Throws<JavaException>(() => VkAndroidJavaSingletone<Abacus>.Instance);
        Java.Register("com.vormkit.Abacus.Abacus", new Abacus());
        List<object?> seen = [];

        new WorkerThread("caller").Post(() =>
        {
            seen.Add(VkAndroidJavaSingletone<Abacus>.CallStatic<int>("Divide", 6, 2));
            // The class has been resolved by the call above, so a new name no longer counts: the
            // next call still reaches Abacus and fails there, dividing by zero.
            VkAndroidJavaSingletone<Abacus>.RegisterClassName("TooLate");
            seen.Add(Record.Exception(() => VkAndroidJavaSingletone<Abacus>.CallStatic("Divide", 1, 0))?.GetType());
            // Read on the worker itself, since attachment belongs to a thread, and after the
            // failed call, to show that it was detached all the same.
            seen.Add(Java.IsCurrentThreadAttached);
        });
        host.Step();

        Assert.Equal([3, typeof(DivideByZeroException), false], seen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2.5f)]
    public void A_delayed_callback_runs_once_on_the_main_thread_after_unscaled_time(float delay)
    {
        using var host = new HeadlessHost();
        List<(int, string, bool)> calls = [];
        var proxy = VkAndroidJavaCallback.ProxyCallback(
            (int code, string text) => calls.Add((code, text, MainThread.IsCurrent)),
            delay
        );
        _ = Scheduler.Instance;
        // With game time frozen a delay counted in scaled time would never end.
        Time.TimeScale = 0;

        new WorkerThread("plug-in").Post(() => proxy.Invoke("OnCallback", 7, "done"));

        Assert.Equal(delay, host.RunUntil(() => calls.Count > 0), 0.05f);
        // Runs on past the delay to catch a second call.
        host.Run(3);
        Assert.Equal([(7, "done", true)], calls);
    }

    [Fact]
    public void An_undelayed_callback_runs_inside_the_report_and_its_errors_reach_the_plug_in()
    {
        using var host = new HeadlessHost();
        var failing = VkAndroidJavaCallback.ProxyCallback(
            (string[] _) => throw new FormatException(),
            VkAndroidJavaCallback.AtOnce
        );
        var plain = VkAndroidJavaCallback.ProxyCallback(() => { }, float.NaN);

        // The outer brackets pass the string array as one argument; without them array covariance
        // would spread "a" and "b" over two.
        Assert.Throws<FormatException>(() => failing.Invoke("OnCallback", [new[] { "a", "b" }]));
        Assert.Throws<ArgumentException>(() => failing.Invoke("OnCallback", true));
        Assert.Throws<ArgumentException>(() => plain.Invoke("OnCallback", true));
        Assert.Single(host.Scene.Roots, root => root.Name == "AndroidCallbacksDummy");
    }

    [Fact]
    public void A_proxy_made_on_a_plug_in_thread_leaves_the_scene_to_the_main_thread()
    {
        using var host = new HeadlessHost();
        int Dummies() => host.Scene.Roots.Count(root => root.Name == "AndroidCallbacksDummy");
        var plugIn = new Thread(() => VkAndroidJavaCallback.ProxyCallback(() => { }, VkAndroidJavaCallback.AtOnce));

        plugIn.Start();
        plugIn.Join();

        // The proxy exists once the thread has ended, but its scene object appears only with the
        // next step.
        Assert.Equal(0, Dummies());
        host.Step();
        Assert.Equal(1, Dummies());
    }

    private sealed class Abacus
    {
        public int Divide(int dividend, int divisor) => dividend / divisor;
    }
}
