/*
 * Follows an application host through start, pause, resume and quit, and checks what happens when
 * a step fails. Plug-ins, lifecycle handlers and host events write to one journal, so its order
 * shows who was told what and when. Heard compares the journal and empties it, which makes each
 * check cover just the steps since the last one. Other tests look at saved models, at the rule of
 * one active host and at replacing a builder's services.
 */
namespace Ductlander.Hosting.Tests;

public sealed class AppHostTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void Plug_ins_start_layer_by_layer_and_each_turn_is_told_once_and_in_order()
    {
        using var engine = new HeadlessHost();
        var builder = new CommonAppHostBuilder()
            .AddPlugin(new Plugin<A>(AppHostLayer.Application, journal))
            .AddPlugin(new Plugin<B>(AppHostLayer.PostInternal, journal, () => engine.Engine.SetPaused(true)))
            .AddPlugin(new Plugin<C>(AppHostLayer.PostInternal, journal))
            .AddPlugin(null);
        var host = Observed(builder.Build());
        // Added after Build, yet D is set up and takes part, so the builder and the built host
        // share their plug-ins. The null plug-in above is simply passed over.
        builder.AddPlugin(new Plugin<D>(AppHostLayer.Internal, journal));
        builder.AddAppLifecycleHandler(new Handler("app", journal));
        host.AppLifecycleDispatcher.Add(new Handler("core", journal), AppHostLayer.Internal);
        engine.Engine.PauseChanged += Unpause;
        Heard("setup A, setup B, setup C, setup D");

        engine.Launch(host);
        // Layers start from Internal through PostInternal to Application, whatever the order of
        // adding. Within a layer all are configured before the first runs, as B and C show.
        Heard(
            "configure D, run D, configure B, configure C, run B, run C, configure A, run A, "
                + "core launch, app launch, event launch, core resume, app resume, event resume"
        );
        Assert.Same(host, AppHost.Instance);
        Assert.Same(host, host.ServiceContainer.GetService<IAppHost>());

        engine.Engine.PauseChanged -= Unpause;
        engine.Scene.Load(new Scenode("Next"));
        engine.Engine.SetPaused(true);
        // The host is already paused, so this second call adds nothing; the same goes for the
        // resume below. Pause runs in the opposite order to resume, from events to core.
        host.ProcessAppPause();
        Heard("event pause, app pause, core pause");
        engine.Engine.SetPaused(false);
        host.ProcessAppResume();
        Heard("core resume, app resume, event resume");

        // Destroying the object, then asking for resume and quit by hand, must give one pause and
        // one quit in all. The pause comes first because the host was still active.
        engine.Scene.Find("ZelkAppHost")!.Destroy();
        engine.Step();
        host.ProcessAppResume();
        host.ProcessAppQuit();
        Heard("event pause, app pause, core pause, event quit, app quit, core quit");
        Assert.Null(AppHost.Instance);

        void Unpause(bool _) => engine.Engine.SetPaused(false);
    }

    [Fact]
    public void Models_are_saved_on_pause_and_at_shutdown_and_load_in_the_next_run()
    {
        using var folder = new TempFolder();
        using (var engine = new HeadlessHost(folder.Path))
        {
            // Adds 5 coins on each pause, so the saved number tells how many pauses were saved.
            var earnsOnPause = new Handler("app", journal, turn => Progress.Instance.Coins += turn == "pause" ? 5 : 0);
            engine.Launch(AppHost.CreateDefault().AddAppLifecycleHandler(earnsOnPause).Build());

            engine.Engine.SetPaused(true);
            // The first save has no earlier file to keep, so there is no backup yet.
            Assert.Equal(["Progress.dat"], Directory.GetFiles(folder["files/Roaming"]).Select(Path.GetFileName));
            // Resumes so that closing the engine counts as a second pause. It raises the coins
            // from 5 to 10 and moves the 5 into the backup, where the next run finds both.
            engine.Engine.SetPaused(false);
        }

        using (var engine = new HeadlessHost(folder.Path))
        {
            engine.Launch(AppHost.CreateDefault().Build());
            var source = (FileSystemDataSource<Progress>)Progress.Instance.DataSource!;

            Assert.Equal((10, 5), (Progress.Instance.Coins, source.Peek(DataSourceFileKind.Backup)!.Coins));
        }
    }

    [Fact]
    public void Quitting_saves_and_detaches_whatever_fails_and_then_reports_every_error_in_order()
    {
        using var engine = new HeadlessHost();
        var builder = AppHost.CreateDefault();
        var host = (CommonAppHost)engine.Launch(builder.Build());
        // The handlers are added after the launch, so they throw only at the pause and the quit.
        foreach (var name in new[] { "first", "second" })
            builder.AddAppLifecycleHandler(new Handler(name, journal, turn => throw new IOException($"{name} {turn}")));
        host.AppPause += () => throw new IOException("event pause");
        host.AppQuit += () => throw new IOException("event quit");
        // Touching the instance brings the model into being, so that there is something to save.
        var source = Progress.Instance.DataSource!;

        var failure = Assert.Throws<AggregateException>(host.ProcessAppQuit);

        // Quitting an active host pauses it first. Within each turn the event comes before the
        // handlers, and the handler added last comes before the first.
        Assert.Equal(
            ["event pause", "second pause", "first pause", "event quit", "second quit", "first quit"],
            failure.InnerExceptions.Select(error => error.Message)
        );
        // Six errors were thrown on the way, and still the model is on disk and the host detached.
        Assert.True(source.IsExists);
        Assert.Null(AppHost.Instance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_up_that_fails_or_changes_its_plug_ins_is_logged_and_never_launches(bool changesPlugIns)
    {
        using var engine = new HeadlessHost();
        DesktopPlugIns.Register();
        var builder = new CommonAppHostBuilder();
        builder
            .AddPlugin(new Plugin<A>(AppHostLayer.Internal, journal, Misbehave))
            .AddPlugin(new Plugin<B>(AppHostLayer.Application, journal));

        var logger = builder.BuildAndRunAsync(new Handler("app", journal));
        // The task completes successfully although the start failed: the error is logged, not
        // passed to the caller.
        var logged = engine.CatchLogged(() => engine.RunUntil(() => logger.IsCompletedSuccessfully));
        // A host that never launched must not pass the pause on, so the journal gets no entry from
        // the app handler.
        engine.Engine.SetPaused(true);

        Assert.IsType<InvalidOperationException>(Assert.Single(logged).InnerException);
        Assert.Contains(engine.Logged, entry => entry.Message == $"Thread Id = {Environment.CurrentManagedThreadId}");
        Assert.NotNull(AppHost.Instance);
        // B lies in a later layer, so after the failure in A it is set up but never configured.
        Heard("setup A, setup B, configure A, run A");

        // Either adds a plug-in from within a running one or throws outright; the same type of
        // exception is expected for both.
        void Misbehave() =>
            builder.AddPlugin(
                changesPlugIns ? new Plugin<C>(AppHostLayer.Application) : throw new InvalidOperationException()
            );
    }

    [Fact]
    public void A_second_host_can_neither_run_nor_detach_the_first()
    {
        using var engine = new HeadlessHost();
        var first = engine.Launch(AppHost.CreateDefault().Build());
        var second = new CommonAppHostDummy(new Ioc.ServiceContainer(), new Ioc.EventAggregator(), new(), new());

        var refusal = Assert.Throws<InvalidOperationException>(() => engine.Launch(second));
        // Detaching a host that is not attached just logs a message and leaves the first one
        // active.
        AppHost.DetachAppHost(second);

        Assert.Equal("Another application host is already active.", refusal.Message);
        Assert.Equal("Failed to detach application host because it is not attached.", engine.Logged.Last().Message);
        Assert.Same(first, AppHost.Instance);
        // The refused launch must not leave a second host object in the scene.
        Assert.Single(engine.Scene.FindAll<CommonAppHostBehaviour>());
    }

    [Fact]
    public void A_builders_container_and_aggregator_can_be_replaced_only_while_they_are_unused()
    {
        using var engine = new HeadlessHost();
        var (builder, container, events) = (
            new CommonAppHostBuilder(),
            new Ioc.ServiceContainer(),
            new Ioc.EventAggregator()
        );
        builder.SetServiceContainer(container);
        builder.SetEventAggregator(events);
        // One service and one subscriber are enough to count as use. Replacing either object after
        // that would lose what was registered in it, so the builder refuses.
        container.CreateService(journal).AsSingleton();
        events.AddSubscriber<string>(_ => null);

        Assert.Throws<InvalidOperationException>(() => builder.SetServiceContainer(new Ioc.ServiceContainer()));
        Assert.Throws<InvalidOperationException>(() => builder.SetEventAggregator(new Ioc.EventAggregator()));

        var host = builder.Build();
        Assert.Same(container, host.ServiceContainer);
        Assert.Same(events, host.EventAggregator);
    }

    /// <summary>
    /// Hooks the four host events up to the journal; this has to happen before the launch, or its
    /// entries would be missing.
    /// </summary>
    private CommonAppHost Observed(IAppHost built)
    {
        var host = (CommonAppHost)built;
        host.AppLaunch += () => journal.Add("event launch");
        host.AppResume += () => journal.Add("event resume");
        host.AppPause += () => journal.Add("event pause");
        host.AppQuit += () => journal.Add("event quit");
        return host;
    }

    private void Heard(string entries)
    {
        // Compares the whole list, so a turn reported twice fails just like a missing one.
        Assert.Equal(entries.Split(", "), journal);
        journal.Clear();
    }
}
