/*
 * Runs the desktop's versions of the mobile plug-ins on a headless host: device information,
 * analytics, network status, popups and toasts. The tests call the plug-ins' own interfaces, move
 * the game on with Host.Run and Host.Step, and then look at the scene, the callbacks or the event
 * file.
 */
using Ductlander.Framework;
using Ductlander.Platform;

namespace Ductlander.Desktop.Tests;

public sealed class DesktopPlugInTests : HeadlessTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so registration comes before each test body and
    /// after the base class's constructor.
    /// </summary>
    public DesktopPlugInTests()
    {
        DesktopPlugIns.Register();
        PlatformBridges.Register();
    }

    [Fact]
    public void The_system_release_is_this_machines()
    {
        // The dot keeps a major version of 1 from matching 10.
        Assert.StartsWith($"{Environment.OSVersion.Version.Major}.", DeviceInfo.OperationSystemVersion);
    }

    [Fact]
    public void Minimising_and_restoring_end_one_session_and_start_the_next_in_the_event_file()
    {
        var backEnd = new AppsFlyerAnalyticsServiceImplementor(VkAppsFlyerSettings.GetAppsFlyerSettings());
        Services.CreateServiceSingleton<IAnalyticsManagerSettings>(
            new AnalyticsManagerSettings { Services = [backEnd] }
        );
        var isStarted = false;
        new AnalyticsManager().Register(Services.Container, () => isStarted = true, null);
        // Registration answers through a callback. The wait counts towards the first session, so
        // its short limit keeps 9.7 seconds from reaching 10.
        Host.RunUntil(() => isStarted, timeout: 0.05f);

        foreach (var seconds in new[] { 9.7f, 3.5f })
        {
            Host.Run(seconds);
            Host.Engine.SetPaused(true);
            // Time spent paused belongs to no session: the second one must last 3 seconds, not 23.
            Host.Run(20);
            Assert.Equal("session_finish", EventLog.Read(Application.DataFolder)[^1].Name);
            Host.Engine.SetPaused(false);
        }

        // No frame has run since the last resume, so a third session_start is not expected yet.
        // Times are cut to whole seconds: 9.7 becomes 9 and 3.5 becomes 3.
        var events = EventLog.Read(Application.DataFolder);
        Assert.Equal(
            [("session_start", null), ("session_finish", "9"), ("session_start", null), ("session_finish", "3")],
            events.Select(recorded => (recorded.Name, recorded.Parameters.GetValueOrDefault("time")))
        );
        Assert.Equal(2, events.DistinctBy(recorded => recorded.Parameters["session_id"]).Count());
    }

    [Fact]
    public void The_network_status_follows_the_machine_and_is_reported_off_the_main_thread()
    {
        var handler = ReachabilityHandler.Instance;
        Assert.Equal(NetworkStatus.ReachableViaWiFi, handler.NetworkStatus);
        List<(NetworkStatus, bool)> reports = [];
        // The thread is noted inside the callback, since it cannot be told afterwards.
        handler.NetworkReachabilityStatusChanged += status => reports.Add((status, MainThread.IsCurrent));

        Network.Reachability = NetworkReachability.NotReachable;
        Host.Step();
        // The machine's change and this call name the same status, and together they may give one
        // report only.
        handler.SetNetworkStatus(NetworkStatus.NotReachable);

        Assert.Equal([(NetworkStatus.NotReachable, false)], reports);
    }

    [Fact]
    public void A_popup_shows_the_last_button_of_each_place_and_closes_on_an_answer_only()
    {
        List<string> answers = [];
        // "Yes" takes the place of "Old", and index 7 belongs to no place, so two of the four
        // buttons remain.
        VkActivity.ShowPopup(
            "Quit?",
            "Really?",
            isCancelable: false,
            [
                Answer("Old", ButtonIndex.Positive),
                Answer("Yes", ButtonIndex.Positive),
                Answer("Later", ButtonIndex.Neutral),
                Answer("Odd", (ButtonIndex)7),
            ],
            true
        );
        Host.Run(0.5f);
        // A tap in the corner, away from the buttons, must not close a popup that is not
        // cancelable.
        Host.Pointer.Tap(new Vector2(20, 20));
        Assert.True(Host.Pointer.CanClick("Yes"));
        Assert.Equal(2, Host.Scene.FindAll<Button>().Count);

        Host.Pointer.Click("Later");
        Host.Step();

        Assert.Equal(["Later"], answers);
        Assert.Empty(Host.Scene.FindAll<Button>());

        VkAndroidButtonOnPopup Answer(string label, ButtonIndex index) => new(label, () => answers.Add(label), index);
    }

    [Fact]
    public void A_toast_replaces_the_one_before_it_and_leaves_by_itself()
    {
        VkActivity.ShowToast("First");
        VkActivity.ShowToast("Second");
        Host.Run(1);
        Assert.Equal("Second", Assert.Single(Host.Scene.FindAll<Label>()).Text);

        Host.Run(3);
        Assert.Empty(Host.Scene.FindAll<Label>());
    }

    [Fact]
    public void The_event_file_keeps_whole_lines_and_its_newest_events_within_its_cap()
    {
        var path = Path.Combine(Application.DataFolder, "events.jsonl");
        var file = new EventFile(path, capacity: 4000);

        // Many threads append at once, and each value holds quotes and a line break, which would
        // split the event over two lines if written unescaped.
        Parallel.For(0, 500, number => file.Append("tick", ["n"], [$"\"{number}\"\n"]));
        file.Append("last", [], []);

        // Trimming keeps about the newer half, so the length stays between just under 2000 and the
        // cap of 4000.
        Assert.InRange(new FileInfo(path).Length, 1900, 4000);
        Assert.Equal("last", EventLog.Read(Application.DataFolder)[^1].Name);
    }
}
