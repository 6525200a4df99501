/*
 * Exercises the AppsFlyer wrapper and its cross-promotion links against scripted counterparts. The
 * constructor registers a ScriptedPlugIn under a Java class name, so the wrapper's calls land in
 * its Calls list, and a test answers through the proxies captured when the plug-in is initialized.
 * Links go to a LoopbackServer instead, whose address UseLinkServer mounts as a settings resource
 * before the link is tracked.
 */
namespace Ductlander.Platform.Tests;

public sealed class AttributionTests : HeadlessTest
{
    private readonly ScriptedPlugIn plugIn;

    /// <summary>
    /// xUnit builds a new instance for each case, so each one starts with an empty call list and no
    /// captured proxies.
    /// </summary>
    public AttributionTests() =>
        plugIn = Java.Register("com.vormkit.VkAppsFlyerManager.VkAppsFlyerManager", new ScriptedPlugIn());

    /// <summary>
    /// The codes 0, 1 and 3 each have a status of their own, while 9 matches none of them and is
    /// reported as None.
    /// </summary>
    [Theory]
    [InlineData(0, InitializationStatus.Failed)]
    [InlineData(1, InitializationStatus.Success)]
    [InlineData(3, InitializationStatus.Warning)]
    [InlineData(9, InitializationStatus.None)]
    public void The_plug_ins_status_is_reported_once_for_each_start(int reported, InitializationStatus expected)
    {
        var backEnd = new AppsFlyerAnalyticsServiceImplementor(new AppsFlyerSettings("app", "key"));
        List<InitializationStatus> statuses = [];
        backEnd.OnServiceInitialized += (_, status) => statuses.Add(status);

        // Consent must be answered before the start, but a refusal is answer enough: with false
        // the plug-in is still initialized, whereas with no answer the application is asked to
        // quit, as the next test shows.
        backEnd.SetUserConsent(false);
        backEnd.Initialize();
        plugIn.OnStarted!.Invoke("OnCallback", reported, "x");
        // The second start does not reach the plug-in, as the single "init key" shows, yet it
        // reports the same status again, hence two equal entries.
        backEnd.Initialize();

        Assert.Equal([expected, expected], statuses);
        Assert.Equal(["consent False", "init key"], plugIn.Calls);
    }

    [Fact]
    public void Starting_without_consent_quits()
    {
        VkAppsFlyerManager.Initialize();
        Assert.True(Application.IsQuitRequested);
        Assert.Empty(plugIn.Calls);
    }

    [Fact]
    public void The_tracker_relays_the_first_conversion_data_and_names_a_campaign_that_has_no_name()
    {
        var (tracker, relayed) = (new AppsFlyerCrossPromoTracker(), 0);
        tracker.OnConversionDataReceived += () => relayed++;
        VkAppsFlyerManager.SetUserConsent(true);
        tracker.Initialize();

        plugIn.OnConversionData!.Invoke("OnCallback", "first");
        // The count stays at 1 after this second report, and the campaign name reads
        // "CommonxPromo" although neither report carried that text.
        plugIn.OnConversionData.Invoke("OnCallback", "");

        Assert.Equal((1, "CommonxPromo"), (relayed, tracker.CampaignName));
    }

    [Fact]
    public void What_a_server_named_cannot_shape_the_link_or_the_store_address()
    {
        using var server = new LoopbackServer(new ServedReply(200));
        UseLinkServer(server.Url);

        new AppsFlyerCrossPromoTracker().TrackClickAndOpenStore(new Ad("../x?y&z"), "menu", "1.0");
        // The click is sent in the background, so the request has to arrive before Requests[0] can
        // be read.
        Host.WaitFor(() => server.Requests.Count == 1);

        // Reserved characters are percent-encoded: "../x?y&z" becomes ..%2Fx%3Fy%26z, so its
        // slash, question mark and ampersand cannot add a path segment or a parameter. The media
        // source "a&b=#" likewise becomes a%26b%3D%23.
        Assert.StartsWith("/click/..%2Fx%3Fy%26z?pid=a%26b%3D%23&c=", server.Requests[0].Target);
        Assert.Equal(["market://details?id=..%2Fx%3Fy%26z"], Host.OpenedUrls);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(204, false)]
    [InlineData(null, false)]
    public void A_link_succeeds_only_with_200_and_never_without_a_server(int? status, bool expected)
    {
        using var server = new LoopbackServer(new ServedReply(status ?? 200));
        // With a null status no address is mounted, so the running server is never told to the
        // manager and the answer must be false.
        if (status is not null)
            UseLinkServer(server.Url);
        // Nullable, so that the wait below can tell an answer of false from no answer yet.
        bool? result = null;

        VkAppsFlyerManager.TrackCrossPromoImpression("app", null, isAccepted => result = isAccepted);
        Host.WaitFor(() => result is not null);

        Assert.Equal(expected, result);
    }

    [Fact]
    public void The_test_panel_sends_its_event()
    {
        Scenode.Create("Panel").Add<TestAppsFlyer>();
        Host.Step();
        // The caption identifies the button: the label is found by its text, and the click goes to
        // the Button up its parent chain.
        Host.Pointer.Click(
            Host.Scene.FindAll<Label>()
                .Single(label => label.Text == "Send Event = TEST")
                .Node.RequireInParent<Button>()
        );
        Host.Step();
        // The parts are the name, the count, the keys and then the values: one key, af_param_1,
        // with the value 080.
        Assert.Equal(["TEST 1 af_param_1 080"], plugIn.Calls);
    }

    /// <summary>
    /// The table is keyed by the name of the settings type. Impressions go to the bare address and
    /// clicks to /click below it.
    /// </summary>
    private static void UseLinkServer(string url) =>
        Resources.Mount(
            new ResourceTable
            {
                {
                    nameof(VkAppsFlyerSettings),
                    () =>
                        new VkAppsFlyerSettings { ImpressionEndpoint = url, ClickEndpoint = url + "/click" }
                },
            }
        );

    private sealed class ScriptedPlugIn
    {
        public List<string> Calls { get; } = [];
        public JavaProxy? OnStarted { get; private set; }
        public JavaProxy? OnConversionData { get; private set; }

        public void VkAppsFlyerSetUserConsent(bool value) => Calls.Add($"consent {value}");

        /// <summary>
        /// Keeps both proxies, so that a test decides when and with what the plug-in reports back.
        /// </summary>
        public void VkAppsFlyerInit(string key, bool isDebug, JavaProxy onStarted, JavaProxy onConversionData)
        {
            Calls.Add($"init {key}");
            (OnStarted, OnConversionData) = (onStarted, onConversionData);
        }

        public void VkAppsFlyerLogRichEvent(string name, int count, string[] keys, string[] values) =>
            Calls.Add(string.Join(' ', [name, $"{count}", .. keys, .. values]));
    }

    /// <summary>
    /// StoreId and MediaSource alone carry text, with characters that are reserved in URLs, to put
    /// the link's encoding to the test.
    /// </summary>
    private sealed record Ad(string StoreId) : ICrossPromoAdData
    {
        public string MediaSource => "a&b=#";
        public string AppId => "";
        public string AppName => "";
        public string StoreUrl => "";
        public string DeepLink => "";
        public string VideoPortraitUrl => "";
        public string VideoLandscapeUrl => "";
        public string CampaignName => "";
        public string CampainId => "";
        public string ClickLookbackPeriod => "";
        public string ViewthroughLookbackPeriod => "";
        public string PortraitContentName => "";
        public string PromotionId => "";
        public string PromotionName => "";
        public string LandscapeContentName => "";
        public string CurrentAppId => "";
    }
}
