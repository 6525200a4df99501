/*
 * Tests two platform helpers. A fake visibility source drives the background event, whose value is
 * the reverse of what the source reports. A worker thread records how long ThreadDispatcher keeps
 * it attached to Java.
 */
namespace Ductlander.Framework.Tests;

public sealed class DeviceTests : HeadlessTest
{
    [Fact]
    public void The_relay_hooks_in_once_and_turns_visibility_round()
    {
        var source = new Source();
        Services.CreateServiceSingleton<IVisibilitySource>(source);
        List<bool> inBackground = [];

        // With two subscribers, a relay that hooked into the source once per subscription would
        // put duplicates in the list.
        VkApplicationStateRegister.OnApplicationEnteredBackground += _ => { };
        VkApplicationStateRegister.OnApplicationEnteredBackground += inBackground.Add;
        source.Report(false);
        source.Report(true);
        VkApplicationStateRegister.OnApplicationEnteredBackground -= inBackground.Add;
        source.Report(false);

        Assert.Equal([true, false], inBackground);
    }

    [Fact]
    public void A_thread_is_attached_for_the_whole_outermost_call_even_when_it_fails()
    {
        List<bool> attached = [];
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            // An exception leaving the thread would end the process, so it is kept for the test to
            // check after Join.
            failure = Record.Exception(() => ThreadDispatcher.CheckThreadAttach(CallNestedAndFail));
            Note();
        });
        // Until FrameworkLoad.Run is called, even this unstarted worker counts as the main thread.
        Assert.True(ThreadDispatcher.IsMainThread(worker));
        FrameworkLoad.Run();
        Assert.False(ThreadDispatcher.IsMainThread(worker));

        worker.Start();
        worker.Join();

        Assert.Equal([true, true, false], attached);
        Assert.IsType<IOException>(failure);

        void Note() => attached.Add(Java.IsCurrentThreadAttached);

        void CallNestedAndFail()
        {
            // The inner call must not detach on its way out: the Note that follows still expects
            // true.
            ThreadDispatcher.CheckThreadAttach(Note);
            Note();
            throw new IOException();
        }
    }

    private sealed class Source : IVisibilitySource
    {
        public event Action<bool>? OnChangeVisibleState;

        public void Report(bool isVisible) => OnChangeVisibleState?.Invoke(isVisible);
    }
}
