/*
 * Checks when a component's callbacks run as its node is created, copied, switched on and off,
 * loaded and destroyed. A probe from NewProbe writes "node.Call" into the shared calls list, and
 * TakeCalls joins and empties that list, so an assertion sees only what came since the last one.
 * The tests move time on by stepping or running Host, which makes the order of calls exact.
 */
namespace Rendo.Tests;

public sealed class LifeCycleTests : HeadlessTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_component_lives_through_its_calls_in_order()
    {
        var node = Scenode.Create("a");
        node.Add(NewProbe());
        Assert.Equal("a.Create a.Enable", TakeCalls());

        // Two fixed steps fit into 45 ms and a third does not. Start still comes before both.
        Host.Step(frameSeconds: 0.045f);
        Assert.Equal("a.Start a.Fixed a.Fixed a.Update a.Late", TakeCalls());

        // Destroying disables at once, but the node stays alive until the next frame, which calls
        // Destroy and takes it off the roots.
        node.Destroy();
        Assert.Equal("a.Disable", TakeCalls());
        Assert.True(node.IsAlive());

        Host.Step();
        Assert.Equal("a.Destroy", TakeCalls());
        Assert.False(node.IsAlive());
        Assert.Empty(Host.Scene.Roots);
    }

    [Fact]
    public void Creation_waits_for_the_object_to_be_active_and_happens_once()
    {
        // Built with new instead of Create, this tree is not in the scene and stays silent. Only
        // its copy gets calls.
        var templet = new Scenode("parent");
        templet.Add(NewProbe());
        var child = templet.AddChild("child");
        child.Add(NewProbe());
        child.Active = false;
        Assert.Equal("", TakeCalls());

        var copy = Scenode.Instantiate(templet);
        Assert.Equal("parent.Create parent.Enable", TakeCalls());

        // The first activation creates the child. Toggling the parent then reaches both, parent
        // first, without a second Create.
        copy.Children[0].Active = true;
        copy.Active = false;
        copy.Active = true;
        Assert.Equal("child.Create child.Enable parent.Disable child.Disable parent.Enable child.Enable", TakeCalls());
    }

    [Fact]
    public void What_is_made_in_a_frame_starts_at_its_end_and_is_updated_from_the_next()
    {
        // The posted action runs inside the next frame. Frames of 1 ms are too short for a fixed
        // step, which keeps "Fixed" out of the expected calls.
        MainThread.Post(() => Scenode.Create("a").Add(NewProbe()));

        Host.Step(frameSeconds: 0.001f);
        Assert.Equal("a.Create a.Enable a.Start", TakeCalls());

        Host.Step(frameSeconds: 0.001f);
        Assert.Equal("a.Update a.Late", TakeCalls());
    }

    [Fact]
    public void Toggling_a_component_never_doubles_its_updates()
    {
        var probe = Scenode.Create("a").Add(NewProbe());
        Host.Step();

        probe.Enabled = false;
        probe.Enabled = true;
        // Drops what the first frame and the toggling reported, so that one "a.Update" is the
        // count of a single frame.
        calls.Clear();
        Host.Step();

        Assert.Single(calls, "a.Update");
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        // Throws for "faulty.Update" alone, so this probe's other callbacks pass.
        Scenode.Create("faulty").Add(new Probe(call => _ = call.EndsWith("Update") ? throw new IOException() : 0));
        Scenode.Create("sound").Add(NewProbe());

        Assert.IsType<IOException>(Assert.Single(Host.CatchLogged(() => Host.Step())));
        Assert.Contains("sound.Update", calls);
        // Outside CatchLogged, the logged exception comes out of Step as an AggregateException.
        Assert.Throws<AggregateException>(() => Host.Step());
    }

    [Fact]
    public void Loading_a_scene_keeps_persistent_objects_and_shows_the_hook_a_tree_that_has_not_run()
    {
        Scenode.Create("old");
        Scenode.Create("kept").IsPersistent = true;
        var scene = new Scenode("scene");
        scene.AddChild("held back").Add(NewProbe());
        scene.AddChild("new").Add(NewProbe());

        // The hook runs before anything in the tree is created, so "held back" becomes a root
        // without a single call. The children of the loaded node become roots, not the node
        // itself.
        Host.Scene.Load(scene, tree => tree.Find("held back")!.Active = false);

        Assert.Equal(["kept", "held back", "new"], Host.Scene.Roots.Select(root => root.Name));
        Assert.Equal("new.Create new.Enable", TakeCalls());
    }

    [Fact]
    public void A_waitline_follows_scaled_time_and_ends_with_its_object()
    {
        var probe = Scenode.Create("a").Add(new Probe(_ => { }));
        Time.TimeScale = 0.5f;
        probe.StartWaitline(Routine());
        Assert.Equal("began", TakeCalls());

        // At half speed, one scaled second takes two seconds of running.
        Assert.Equal(2, Host.RunUntil(() => calls.Contains("waited")), tolerance: 0.02f);
        // Switching the node off ends the waitline for good: "went on" does not come even after
        // the node is active again.
        probe.Node.Active = false;
        probe.Node.Active = true;
        Host.Run(1);
        Assert.Equal("waited", TakeCalls());

        IEnumerator<Wait> Routine()
        {
            calls.Add("began");
            yield return Wait.Seconds(1);
            calls.Add("waited");
            yield return Wait.Frame;
            calls.Add("went on");
        }
    }

    private Probe NewProbe() => new(call => calls.Add(call));

    private string TakeCalls()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class Probe(Action<string> report) : Scenelet
    {
        protected override void OnCreate() => Report("Create");

        protected override void OnEnable() => Report("Enable");

        protected override void OnStart() => Report("Start");

        protected override void FixedUpdate() => Report("Fixed");

        protected override void Update() => Report("Update");

        protected override void LateUpdate() => Report("Late");

        protected override void OnDisable() => Report("Disable");

        protected override void OnDestroy() => Report("Destroy");

        /// <summary>
        /// A copied probe keeps this delegate, so templets and their copies report into the same
        /// list.
        /// </summary>
        private void Report(string call) => report($"{Node.Name}.{call}");
    }
}
