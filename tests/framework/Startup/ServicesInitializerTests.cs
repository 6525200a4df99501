/*
 * Tests how the statuses of several back ends are gathered into one overall status. Manager
 * exposes the protected parts of the initializer and records its callbacks in Story, in the order
 * before, event, after. BackEnd records the calls made to it and runs a given action when
 * initialized, which may report at once, stay silent or throw. A test can also call Report later,
 * to choose when a back end finishes.
 */
using static Ductlander.Framework.InitializationStatus;

namespace Ductlander.Framework.Tests;

public sealed class ServicesInitializerTests : HeadlessTest
{
    private readonly Manager manager = new();

    [Fact]
    public void Without_back_ends_it_reports_none_at_once()
    {
        manager.Start();
        // With no back ends the callback that follows the event is not made, so only two entries
        // appear.
        Assert.Equal(["before None", "None"], manager.Story);
    }

    [Fact]
    public void The_overall_status_comes_once_for_each_start_however_often_a_back_end_reports()
    {
        var (quick, late) = (new BackEnd(self => self.Report(Warning)), new BackEnd(_ => { }));
        // Quick is listed twice but ends up once in the available services.
        manager.Start(quick, late, quick);
        // Starting late again while it is still pending does not initialize it twice: its calls
        // stay at one consent and one main.
        manager.Start(late);
        Host.Step();
        Assert.Empty(manager.Story);

        late.Report(Success);
        late.Report(Success);
        // Reports are not acted on at once; the overall status comes with the next frame.
        Assert.Empty(manager.Story);
        Host.Step();
        // A report after the overall status is out must add nothing to the story.
        quick.Report(Success);
        Host.Step();

        // A warning from one back end and a success from the other make an overall success.
        Assert.Equal(["before Success", "Success", "after Success"], manager.Story);
        Assert.Equal([quick, late], manager.Available);
        Assert.Equal(["consent", "main"], late.Calls);

        manager.Start(quick);
        Host.Step(2);
        // The new start adds its own three entries to the earlier three.
        Assert.Equal(6, manager.Story.Count);
    }

    [Theory]
    [InlineData(false, "consent main")]
    [InlineData(true, "prepare consent worker")]
    public void A_back_end_that_throws_has_failed_and_the_next_still_starts(bool onWorker, string calls)
    {
        var broken = new BackEnd(_ => throw new IOException("No plug-in."), onWorker);
        var sound = new BackEnd(self => self.Report(Success), onWorker);

        manager.Start(broken, sound);
        // A worker thread finishes in its own time, so the test waits for a result and does not
        // count frames.
        Host.WaitFor(() => manager.Story.Count > 0);

        // One failure makes the overall status Failed, though the sound back end started and is
        // available.
        Assert.Equal(["before Failed", "Failed", "after Failed"], manager.Story);
        Assert.Equal([sound], manager.Available);
        Assert.Equal(calls, string.Join(' ', sound.Calls));
        Assert.Contains("Service BackEnd initialized with status Failed", Host.Messages);
    }

    private sealed class Manager : ServicesInitializer
    {
        /// <summary>
        /// A status raised off the main thread is recorded as wrong thread, which makes the
        /// comparisons of Story fail.
        /// </summary>
        public Manager() => OnInitialized += status => Story.Add(MainThread.IsCurrent ? $"{status}" : "wrong thread");

        public List<string> Story { get; } = [];

        public IEnumerable<IInitializable> Available => AvailableServices;

        public void Start(params IInitializable[] services) => Initialize(services);

        protected override void BeforeInitializationCallback(InitializationStatus status) =>
            Story.Add($"before {status}");

        protected override void AfterInitializationCallback(InitializationStatus status) =>
            Story.Add($"after {status}");
    }

    private sealed class BackEnd(Action<BackEnd> start, bool onWorker = false) : IInitializable
    {
        public event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

        public List<string> Calls { get; } = [];

        public bool IsAsyncInitializationEnabled => onWorker;

        /// <summary>
        /// Called only for back ends that initialize on a worker, as the two cases of expected
        /// calls show.
        /// </summary>
        public void PreInitialize() => Calls.Add("prepare");

        public void SetUserConsent(bool isConsentAvailable) => Calls.Add(isConsentAvailable ? "consent" : "refusal");

        public void Initialize()
        {
            Calls.Add(MainThread.IsCurrent ? "main" : "worker");
            start(this);
        }

        public void Report(InitializationStatus status) => OnServiceInitialized?.Invoke(this, status);
    }
}
