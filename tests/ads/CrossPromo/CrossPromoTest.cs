/*
 * Gives cross-promotion tests a promotion server, a media host and settings that point at them. A
 * test fills Listing through List and overrides single files in Media, then calls Connect, or
 * BeginConnecting when the connection itself is under test. The service fetches the promotions
 * from Server and their creatives from MediaHost. What happens to an ad is read from Closed and
 * from the calls that Tracker records.
 */
using System.Collections.Concurrent;
using Ductlander.Ads.Tests;
using Newtonsoft.Json;

namespace Ductlander.Ads.CrossPromo.Tests;

/// <summary>
/// A promotion server and a separate media host, both real and on this machine, for the client to talk to.
/// </summary>
public abstract class CrossPromoTest : AdsTest
{
    protected const string Secret = "s3cret";

    protected CrossPromoTest()
    {
        // Reads Listing anew for each request, so a test can change the answer while the client is
        // running.
        Server = new LoopbackServer(_ => Listing);
        MediaHost = new LoopbackServer(ServeMedia);
        // The endpoint contains the server's address, so the server has to exist before a factory
        // here runs.
        Resources.Mount(
            new ResourceTable
            {
                {
                    nameof(InternalSettings),
                    () =>
                        new InternalSettings { Endpoint = $"{Server.Url}/api" }
                },
                {
                    nameof(CrossPromoSettings),
                    () =>
                        new CrossPromoSettings
                        {
                            Version = "7",
                            IsDebug = true,
                            AndroidSettings = new() { AppId = "app", SecretKey = Secret },
                        }
                },
            }
        );
        Service.AdClosed += (_, result) => Closed.Add(result);
    }

    protected LoopbackServer Server { get; }
    protected LoopbackServer MediaHost { get; }

    /// <summary>What the server answers to a request for its promotions.</summary>
    protected ServedReply Listing { get; set; } = new(500);

    /// <summary>
    /// What the media host answers, by path, in place of a sound file of the kind that the path names.
    /// </summary>
    protected ConcurrentDictionary<string, ServedReply> Media { get; } = new();

    protected CrossPromoAbTestData Look { get; } = new();
    protected RecordingTracker Tracker { get; } = new();
    protected List<AdImpressionResult> Closed { get; } = [];

    protected static CrossPromoService Service => CrossPromoService.Instance;

    protected static string CacheFolder => Path.Combine(Application.DataFolder, "xpromo-cache");

    /// <summary>
    /// The game goes down first, while the servers it talks to are still up.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        Server.Dispose();
        MediaHost.Dispose();
    }

    /// <summary>A promotion whose creatives are named by their extensions, as in "mp4 jpg".</summary>
    protected PromotionModel Promotion(string name, string creatives = "jpg", int priority = 0) =>
        JsonConvert.DeserializeObject<PromotionModel>("{}")! with
        {
            // The model starts from an empty JSON object, so whatever is not set here has the
            // value it gets when a reply omits it. For example, the name "a" with "mp4 jpg" gives
            // two arts, a VIDEO at /a.mp4 and an IMAGE at /a.jpg.
            AppName = name,
            AppDeepLink = name,
            Priority = priority,
            Arts =
            [
                .. creatives
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Select(extension => Art($"/{name}.{extension}")),
            ],
        };

    /// <summary>
    /// Replaces the whole reply: a list that is not given is sent as null and does not keep its
    /// former promotions. A running client sees the change at its next request.
    /// </summary>
    protected void List(PromotionModel[]? interstitials = null, PromotionModel[]? windows = null) =>
        Listing = new(200, JsonConvert.SerializeObject(new { xPromo_Inter = interstitials, xpromo_window = windows }));

    protected void BeginConnecting()
    {
        Start();
        Service.Initialize(CrossPromoSettings.Instance, Settings.AdvertisingInfo, Look, Tracker);
    }

    /// <summary>
    /// Call List first, because with the default error reply the service goes on retrying and does
    /// not reach Connected.
    /// </summary>
    protected void Connect()
    {
        BeginConnecting();
        Host.WaitFor(() => Service.ConnectionStatus == ConnectionStatus.Connected);
    }

    /// <summary>
    /// Lets time pass, in long frames, until something holds that also waits for the network or for ffmpeg.
    /// </summary>
    protected void PlayUntil(Func<bool> condition) => Host.WaitFor(condition, frameSeconds: 0.05f);

    /// <summary>Shows the next interstitial once it has loaded.</summary>
    protected InterstitialViewController? ShowNext()
    {
        PlayUntil(() => Service.IsAdAvailable(AdType.Interstitial));
        Service.ShowAd(AdType.Interstitial);
        Host.Step();
        // Gives null when no interstitial appeared and throws if more than one is on screen.
        return Host.Scene.FindAll<InterstitialViewController>().SingleOrDefault();
    }

    private ArtItemModel Art(string path)
    {
        var kind = Path.GetExtension(path) switch
        {
            ".mp4" => "VIDEO",
            ".html" => "PLAYABLE",
            ".jpg" => "IMAGE",
            _ => "OTHER",
        };
        // The landscape address is the same for all arts, so only the other one tells two
        // creatives apart.
        return new(kind, null, $"{MediaHost.Url}/landscape", null, MediaHost.Url + path, null);
    }

    /// <summary>
    /// A reply set in Media wins over the default file. The tag is compared next: v1 sent back
    /// against v1 gives a 304 without a body, while against a replacement tagged v2 the full reply
    /// goes out. A reply without a tag, such as a plain 404, is passed on unchanged.
    /// </summary>
    private ServedReply ServeMedia(ServedRequest request)
    {
        var reply =
            Media.GetValueOrDefault(request.Target)
            ?? new(200) { ETag = "v1", Bytes = request.Target.EndsWith(".mp4") ? TestMedia.Video : TestMedia.Picture };
        // The client may send the tag with or without quotes, so they are trimmed before the
        // comparison.
        return reply.ETag is { } tag && request.Headers.GetValueOrDefault("If-None-Match")?.Trim('"') == tag
            ? new(304)
            : reply;
    }

    protected sealed class RecordingTracker : ICrossPromoTracker
    {
        public event Action? OnConversionDataReceived;

        public string CampaignName
        {
            get
            {
                // Runs before the value is returned, which lets a test make something happen
                // between the read and the caller's next step.
                AfterNameWasRead?.Invoke();
                return field;
            }
            set;
        } = "spring";

        public Action? AfterNameWasRead { get; set; }

        public List<string> Calls { get; } = [];

        public void ReportConversion() => OnConversionDataReceived?.Invoke();

        public void Initialize() { }

        /// <summary>
        /// The version comes from the mounted settings, so an impression reads like "impression a
        /// MainMenu 7".
        /// </summary>
        public void TrackImpression(ICrossPromoAdData data, string placement, string version) =>
            Calls.Add($"impression {data.AppName} {placement} {version}");

        public void TrackClickAndOpenStore(ICrossPromoAdData data, string placement, string version) =>
            Calls.Add($"click {data.AppName}");

        /// <summary>
        /// A null isWatched would leave a space at the end, which is trimmed so that the entry
        /// reads "XPROMO_WINDOW_SHOW Failed".
        /// </summary>
        public void TrackAdShow(string eventName, string status, ICrossPromoAdData data, string? isWatched) =>
            Calls.Add($"{eventName} {status} {isWatched}".TrimEnd());
    }
}
