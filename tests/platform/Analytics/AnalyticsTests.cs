/*
 * Checks which events AnalyticsManager passes on to its back ends, and with which parameters.
 * Start registers a manager with one RecordingBackEnd, runs frames until it is ready and returns
 * the list that the back end goes on filling, so a test also sees events sent after the call. That
 * list begins with session_start, which the tests step over with Skip(1).
 */
namespace Ductlander.Platform.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void The_catalogue_sends_its_parameters_in_order_even_after_an_event_that_came_too_early()
    {
        using var host = new HeadlessHost();
        // No manager is running yet, so this event is dropped without an exception. Single below
        // proves it, as session_start is alone in the list.
        CommonEvents.SendSessionFinish(1);
        var events = Start(host);
        var session = events.Single()["session_start ".Length..];
        Assert.Matches(@"^session_id=\d{14}\.\d{17}$", session);

        CommonEvents.SendLevelStart(3, "");
        CommonEvents.SendLevelFinish(
            3,
            41,
            LevelResult.Fail,
            "cage",
            new Dictionary<string, string> { ["why"] = "gas" }
        );
        CommonEvents.SendAdAvailabilityCheck("editor", "video", true, "Chest");
        CommonEvents.SendImpressionData("editor", "{}", null, 0.5f);

        // An empty level id leaves its parameter out, while a null unit id is sent as an empty
        // one.
        Assert.Equal(
            [
                $"level_start level_number=3 {session}",
                $"level_finish level_number=3 time=41 status=Fail {session} level_id=cage why=gas",
                $"editor_video_availability_check ad_availability_status=True {session} placement=Chest",
                $"af_editor_ilrd_revenue unit_id= af_revenue=0.50000000000000000 impression_json_data={{}} {session}",
            ],
            events.Skip(1)
        );
    }

    [Theory]
    [InlineData(true, "level_finish")]
    [InlineData(false, "level_start level_finish")]
    public void Sampling_drops_the_listed_events_only_while_it_is_on(bool isBlocking, string expected)
    {
        using var host = new HeadlessHost();
        var events = Start(host);
        // Registered after the start, so session_start is already through, yet the manager picks
        // the service up for later events.
        Services.CreateServiceSingleton<IEventsSamplingService>(
            new Sampling(isBlocking, ["level_start", "LEVEL_FINISH"])
        );

        AnalyticsManager.Instance.SendEvent("level_start");
        AnalyticsManager.Instance.SendEvent<RecordingBackEnd>("level_finish");

        Assert.Equal(expected, string.Join(' ', events.Skip(1)));
    }

    [Fact]
    public void A_back_end_that_fails_gets_no_events_and_fails_the_start_as_missing_settings_do()
    {
        using var host = new HeadlessHost();
        var backEnd = new RecordingBackEnd(InitializationStatus.Failed);
        List<InitializationStatus> errors = [];

        // Fails because no settings are registered yet. The second start has them, but its only
        // back end fails.
        new AnalyticsManager().Register(Services.Container, null, (_, status) => errors.Add(status));
        Services.CreateServiceSingleton<IAnalyticsManagerSettings>(
            new AnalyticsManagerSettings { Services = [backEnd] }
        );
        new AnalyticsManager().Register(Services.Container, null, (_, status) => errors.Add(status));
        host.Step(2);

        Assert.Equal([InitializationStatus.Failed, InitializationStatus.Failed], errors);
        Assert.Empty(backEnd.Events);
        Assert.Null(AnalyticsManager.Instance.GetService<RecordingBackEnd>());
    }

    [Fact]
    public void Retention_is_reported_once_for_each_of_the_two_days_after_the_first_but_not_in_the_first_four_hours()
    {
        using var folder = new TempFolder();
        // Hours count from local midnight of the first day. At 26 it is the next day but only
        // three hours after the first start at 23, so nothing is sent; at 27.5 more than four have
        // passed and retention_1 goes out. At 40 that day is already reported, 49 falls on the
        // second day, and 73 on the third, which has no event.
        var clock = new ManualClock();
        (double HoursAfterMidnight, string? Sent)[] starts =
        [
            (23, null),
            (26, null),
            (27.5, "retention_1"),
            (40, null),
            (49, "retention_2"),
            (73, null),
        ];
        var midnight = clock.GetUtcNow().LocalDateTime.Date;

        foreach (var (hours, sent) in starts)
        {
            // Measured from the clock's current reading, so earlier jumps do not add up. The clock
            // and the folder outlive each host, which gives the next one a history.
            clock.Jump(midnight.AddHours(hours) - clock.GetUtcNow().LocalDateTime);
            using var host = new HeadlessHost(folder.Path, clock);
            Assert.Equal(sent, Start(host).SingleOrDefault(line => line.StartsWith("retention")));
        }
    }

    private static List<string> Start(HeadlessHost host)
    {
        var (backEnd, isComplete) = (new RecordingBackEnd(), false);
        Services.CreateServiceSingleton<IAnalyticsManagerSettings>(
            new AnalyticsManagerSettings { Services = [backEnd] }
        );
        new AnalyticsManager().Register(Services.Container, () => isComplete = true, null);
        host.RunUntil(() => isComplete);
        return backEnd.Events;
    }

    private sealed record Sampling(bool IsBlockingEventsEnabled, IReadOnlyList<string> BlockedEventsList)
        : IEventsSamplingService;
}
