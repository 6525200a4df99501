/*
 * Checks how the cross-promotion client connects, retries and disconnects, and what the ad sources
 * make of the replies. Most tests set Tracker and Listing first, begin connecting, and then step
 * frames until a status, a log entry or a request count shows the result. Listing starts as an
 * error, so a test that never calls List stays in the retry loop. WindingDownSource replaces a
 * real source where a test must decide when a loading cycle ends.
 */
using System.Text;

namespace Ductlander.Ads.CrossPromo.Tests;

public sealed class ConnectionTests : CrossPromoTest
{
    /// <summary>
    /// Counts over the whole log of the test, so the number only grows and tells how many attempts
    /// have failed so far.
    /// </summary>
    private int Failures =>
        Host.Logged.Count(entry => entry.Message.EndsWith("Failed to get cross-promo promotion data."));

    [Fact]
    public void The_list_is_asked_for_with_pauses_that_double_up_to_a_minute_until_it_comes()
    {
        BeginConnecting();

        // After the sixth failure the pause is 32 seconds; the seventh would double it to 64, and
        // the limit makes it 60.
        foreach (var (failed, pause) in ((int[])[1, 2, 4, 8, 16, 32, 60, 60]).Index())
        {
            Host.WaitFor(() => Failures == failed + 1);
            Assert.Equal(ConnectionStatus.Connecting, Service.ConnectionStatus);
            // Stops a tenth of a second short of the pause. The three frames of no length then let
            // pending work run without moving time, so an early request would show up in the log
            // count.
            Host.Step(frameSeconds: pause - 0.1f);
            Host.Step(3, frameSeconds: 0);
            Assert.Equal(failed + 1, Host.Logged.Count(entry => entry.Message.Contains("Campaign Name")));
            // The eighth failure has been seen, so the good list is there for the ninth request.
            if (failed == 7)
                List([Promotion("a")]);
            // Together with the step above this passes the end of the pause by a hundredth of a
            // second.
            Host.Step(frameSeconds: 0.11f);
        }

        Host.WaitFor(() => Service.IsAdAvailable(AdType.Interstitial));
        Assert.Equal(9, Server.Requests.Count);
    }

    [Fact]
    public void Query_values_are_escaped_and_the_secret_reaches_neither_the_media_host_nor_the_log()
    {
        // The secret also travels in this encoded form, so the log is searched for both.
        var token = Convert.ToBase64String(Encoding.UTF8.GetBytes($"app:{Secret}"));
        Tracker.CampaignName = "a&b=c #1";
        List([Promotion("a")]);

        Connect();
        // Waits beyond the connection until the picture has loaded, or there would be no media
        // request to inspect.
        Host.WaitFor(() => Service.IsAdAvailable(AdType.Interstitial));

        var request = Assert.Single(Server.Requests);
        // Unescaped, the ampersand in the campaign name would begin a new parameter and the hash
        // sign would cut off the rest of the query.
        Assert.Equal(
            "/api/promotions/v2/grouped?countryCode=US&width=1080&height=1920&uaCampaignName=a%26b%3Dc%20%231&idfv=&idKey=advertising_id&idValue=",
            request.Target
        );
        Assert.Equal($"Basic {token}", request.Headers["Authorization"]);
        Assert.DoesNotContain("Authorization", Assert.Single(MediaHost.Requests).Headers.Keys);
        Assert.DoesNotContain(Host.Logged, entry => entry.Message.Contains(Secret) || entry.Message.Contains(token));
    }

    [Fact]
    public void Without_a_campaign_it_connects_when_the_conversion_data_comes_and_only_then()
    {
        Tracker.CampaignName = "";
        BeginConnecting();
        Host.Run(1);
        Assert.Equal(ConnectionStatus.Disconnected, Service.ConnectionStatus);

        Tracker.ReportConversion();
        Host.WaitFor(() => Failures == 1);
        // The listing is still an error, so this ends a connection that is between attempts. The
        // second report must then find nobody who connects again.
        Service.Disconnect();
        Host.WaitFor(() => Service.ConnectionStatus == ConnectionStatus.Disconnected);
        Tracker.ReportConversion();
        Host.Step(2);

        Assert.Equal(ConnectionStatus.Disconnected, Service.ConnectionStatus);
    }

    /// <summary>
    /// The tracker raises the event inside the getter, before the caller has the empty name in
    /// hand. A service that subscribed only after seeing that name would miss the event and stay
    /// disconnected.
    /// </summary>
    [Fact]
    public void Conversion_data_that_comes_just_after_the_campaign_was_found_empty_still_connects()
    {
        (Tracker.CampaignName, Tracker.AfterNameWasRead) = ("", Tracker.ReportConversion);

        BeginConnecting();
        Host.Step();

        Assert.Equal(ConnectionStatus.Connecting, Service.ConnectionStatus);
    }

    [Fact]
    public void A_disconnect_in_the_pause_between_two_requests_is_announced_before_it_ends()
    {
        // Only starts the game and sets the tracker by hand. BeginConnecting would add the
        // service's own attempts to Failures.
        Start();
        Service.Tracker = Tracker;
        var client = CrossPromoSettings.Instance.CreateApiClient();
        List<ConnectionStatus> announced = [];
        client.Disconnecting += _ => announced.Add(client.Status);
        client.Disconnected += _ => announced.Add(client.Status);
        client.Connect();
        Host.WaitFor(() => Failures == 1);

        client.Disconnect();
        // The disconnect needs further frames to finish, and until then a new connect is refused.
        Assert.Throws<InvalidOperationException>(client.Connect);
        Host.Step(3);

        Assert.Equal([ConnectionStatus.Disconnecting, ConnectionStatus.Disconnected], announced);
    }

    [Fact]
    public void After_a_reconnect_a_shown_interstitial_still_reloads_the_list()
    {
        List([Promotion("old")]);
        Connect();
        Service.Disconnect();
        Host.WaitFor(() => Service.ConnectionStatus == ConnectionStatus.Disconnected);
        Service.Connect();
        PlayUntil(() => Service.IsAdAvailable(AdType.Interstitial));

        List([Promotion("new")]);
        ShowNext();

        var source = (InterstitialAdSource)Service.GetAdSource(AdType.Interstitial)!;
        Host.WaitFor(() => source.ImpressionQueue.Queue is [{ AppName: "new" }]);
        // One request each for the first connection, the reconnect and the reload after the ad.
        Assert.Equal(3, Server.Requests.Count);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_cycle_asked_for_while_the_last_is_shutting_down_starts_after_it_unless_shut_down_again(
        bool shutsDownAgain,
        int runs
    )
    {
        Start();
        var cache = new ContentProvider(CacheFolder, CrossPromoSettings.Instance.CreateApiClient());
        var source = new WindingDownSource();
        var director = new AdSourceDirector(source);
        director.StartLoadingCycle(cache);
        var shutdown = director.ShutdownLoadingCycle();

        // The first run is still waiting for EndRun, so this start has to be kept for later. With
        // a second shutdown it is dropped and Runs stays at 1; without one it makes the second
        // run.
        director.StartLoadingCycle(cache);
        if (shutsDownAgain)
            _ = director.ShutdownLoadingCycle();
        source.EndRun();
        Host.WaitFor(() => shutdown.IsCompleted);
        Host.Step(3);

        Assert.Equal(runs, source.Runs);
    }

    [Fact]
    public void The_shipped_settings_name_no_server()
    {
        // The base constructor mounted settings with an endpoint, and a new host does not have
        // them.
        using var freshRun = new HeadlessHost();

        var error = Assert.Throws<NullReferenceException>(CrossPromoSettings.Instance.CreateApiClient);

        Assert.Equal("Endpoint is null or empty.", error.Message);
    }

    /// <summary>
    /// A reply that is not JSON, or a null entry in a list, must give no ad types and no exception.
    /// The arts here carry no addresses; in that state a PLAYABLE still counts for an interstitial
    /// and an IMAGE does not.
    /// </summary>
    [Theory]
    [InlineData("""{ "xPromo_Inter": [{ "arts": [{ "contentType": "PLAYABLE" }] }] }""", "Interstitial")]
    [InlineData(
        """{ "xPromo_Inter": [{ "arts": [{ "contentType": "video" }] }], "xPromo_Window": [{ "arts": [{ "contentType": "VIDEO" }] }] }""",
        "InGameVideo"
    )]
    [InlineData("""{ "xPromo_Window": [{ "arts": [{ "contentType": "IMAGE" }, { "contentType": "VIDEO" }] }] }""", "")]
    [InlineData("""{ "xPromo_Inter": [{ "arts": [{ "contentType": "IMAGE" }] }], "xPromo_Window": [{}] }""", "")]
    [InlineData("""{ "xPromo_Inter": [null] }""", "")]
    [InlineData("<html>", "")]
    [InlineData("", "")]
    public void Only_usable_promotions_in_a_readable_reply_count(string body, string affected) =>
        Assert.Equal(affected, string.Join(' ', new AdSourcesConfiguration(body).AffectedAdTypes));

    [Fact]
    public void A_hand_written_configuration_has_one_address_for_both_orientations()
    {
        var configuration = new AdSourcesTestConfiguration(
            """{ "adSources": { "interstitial": [{ "appId": "x", "adUrl": "u" }] } }"""
        );

        var ad = configuration.Interstitial.CreateAdImpressionQueue().GetNextItem()!;

        Assert.Equal(("x", "u", "u"), (ad.DeepLink, ad.VideoPortraitUrl, ad.VideoLandscapeUrl));
        // An ad type that the text leaves out gives an empty queue, not null.
        Assert.Equal(0, configuration.InGameVideo.CreateAdImpressionQueue().Count);
    }

    /// <summary>A source whose cycle ends only when told to, as one that is slow to hear of its cancellation.</summary>
    private sealed class WindingDownSource : IAdSource
    {
        private TaskCompletionSource end = new();

        public int Runs { get; private set; }

        public string Identifier => "WindingDown";

        public AdType AdType => AdType.Interstitial;

        public bool IsShowing => false;

        public bool IsAdAvailable => false;

        public void EndRun() => end.SetResult();

        public void Configure(IAdSourcesConfigurationContext context) { }

        public void Refresh(IAdSourcesConfigurationContext context) { }

        /// <summary>
        /// Ignores the cancellation token on purpose of the test and counts a run when it begins,
        /// not when it ends.
        /// </summary>
        public async Task RunLoadingCycleAsync(ContentProvider contentProvider, CancellationToken cancellation)
        {
            Runs++;
            await end.Task;
            // Without a new source the next run would pass straight through the finished task.
            // EndRun may be called once per run, since SetResult throws on a second result.
            end = new TaskCompletionSource();
        }

        public void ShowAd(string placement, Action<AdImpressionResult>? callback) { }
    }
}
