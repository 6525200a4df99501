/*
 * Tests the queue that registers services one after another and reports completion or errors. The
 * constructor hooks both callbacks of the global queue to a list, story, to which the Slow
 * services also add their order, so that one list shows the whole sequence. A service's report
 * decides what follows: success or a warning lets the next one register, while a failure ends the
 * run without completion.
 */
namespace Ductlander.Framework.Tests;

public sealed class InitializationQueueTests : HeadlessTest
{
    private readonly List<string> story = [];
    private readonly InitializationQueue queue;

    public InitializationQueueTests() =>
        queue = InitializationQueue
            .Instance.SetOnComplete(() => story.Add("done"))
            .SetOnError((service, status) => story.Add($"{service.Order}:{status}"));

    [Theory]
    [InlineData(InitializationStatus.Success, "-300 1 5 done")]
    [InlineData(InitializationStatus.Warning, "-300 1 1:Warning 5 done")]
    [InlineData(InitializationStatus.Failed, "-300 1 1:Failed")]
    public void Services_register_in_order_each_after_the_report_of_the_last(
        InitializationStatus second,
        string expected
    )
    {
        // The services are given out of order to show that the queue sorts by Order: -300, then 1,
        // then 5. Only the one with order 1 takes the outcome under test.
        Slow[] services = [new(5, story), new(-300, story), new(1, story) { Outcome = second }];
        foreach (var service in services)
            queue.AddService<Slow>(service);

        queue.AddService<object>().Apply();
        // Apply returns with just the first service registered, because its report is still
        // waiting to run on the main thread.
        Assert.Equal(["-300"], story);

        Host.Step(5);
        Assert.Equal(expected, string.Join(' ', story));
    }

    [Fact]
    public void An_empty_queue_completes_at_once()
    {
        queue.Apply();
        Assert.Equal(["done"], story);
    }

    [Fact]
    public void A_configuration_starts_services_by_name_and_a_component_among_them_gets_frames()
    {
        var configuration = new InitializationQueueConfiguration();
        // Scheduler is bound twice, yet the queue still completes once and the call runs once.
        foreach (
            var type in new[] { typeof(Scheduler), typeof(ServiceA), typeof(StatisticsManager), typeof(Scheduler) }
        )
            configuration.AddBinding(type);
        configuration.RemoveBinding(typeof(ServiceA));

        queue.Apply(configuration);
        Services.GetRequiredService<IScheduler>().CallMethodWithDelay(this, () => story.Add("called"), 0);
        // The call is posted before the scene changes, so it runs only if the scheduler outlives
        // the scene it was started in.
        Host.Scene.Load(new Scenode("Another scene"));
        Host.Step();

        Assert.Equal(["done", "called"], story);
        Assert.NotNull(Services.StatisticsManager);
        Assert.Null(Services.GetService<IServiceA>());
    }

    [Fact]
    public void An_unknown_class_fails_before_anything_registers()
    {
        var configuration = new InitializationQueueConfiguration
        {
            ServiceBindings = [new(typeof(ServiceA).FullName!), new("Nowhere")],
        };

        Assert.Equal(
            "Supplied Type is null for Nowhere",
            Assert.Throws<ArgumentNullException>(() => queue.Apply(configuration)).ParamName
        );
        Assert.Empty(Host.Messages);
    }

    [Fact]
    public void The_sample_starts_its_services_and_uses_them()
    {
        Scenode
            .Create("Sample")
            .Add(new TestInitializationQueue { ServiceCTemplet = new Scenode("C").Add<ServiceC>().Node });

        Assert.Equal(
            ["ServiceC::registered", "ServiceB:: register", "ServiceA:: register", "ServiceA::Test", "ServiceB::Test"],
            Host.Messages.Skip(2).SkipLast(1)
        );
    }

    private sealed class Slow(int order, List<string> story) : SettingsAsset, IRegisterable
    {
        public InitializationStatus Outcome { get; init; } = InitializationStatus.Success;
        public int Order => order;
        public int ServiceId => 0;

        public void Register(
            IServiceContainer container,
            Action? onComplete,
            Action<IRegisterable, InitializationStatus>? onError
        )
        {
            story.Add($"{order}");
            // Posting the report, instead of calling back at once, leaves a gap in which a queue
            // that did not wait would register the next service too early.
            MainThread.Post(Outcome == InitializationStatus.Success ? onComplete! : () => onError!(this, Outcome));
        }
    }
}
