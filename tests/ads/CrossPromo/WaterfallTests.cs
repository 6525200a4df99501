/*
 * Checks which promotion comes next and what survives a failed reload, a disconnect or a request
 * that cannot be met. Media and Listing script the server's replies, and ShowAndClose takes one
 * turn and returns the name on screen, so a row of names shows the order. The refresh test works
 * on a bare waterfall without a server. The last test puts the service next to mediation under the
 * ad manager and tells their turns apart by the view on screen.
 */
namespace Ductlander.Ads.CrossPromo.Tests;

public sealed class WaterfallTests : CrossPromoTest
{
    [Fact]
    public void Promotions_come_round_by_priority_without_those_that_are_installed_or_have_no_files()
    {
        // Registered before Connect, so that the check for installed apps already finds this
        // phone.
        Java.Register(CrossPromoUtils.JavaClassName, new Phone("installed"));
        Media["/broken.jpg"] = new(404);
        List([
            Promotion("last", priority: 5),
            Promotion("installed"),
            Promotion("first", priority: 1),
            Promotion("broken", priority: 2),
            Promotion("middle", priority: 3),
        ]);
        Connect();

        // Priorities 1, 3 and 5 give the first three turns and the fourth starts the round again.
        // "broken" would be second with priority 2, but its file never arrives.
        Assert.Equal(["first", "middle", "last", "first"], Enumerable.Range(0, 4).Select(_ => ShowAndClose()));

        // Three attempts, each of which the download queue sends twice.
        Assert.InRange(MediaHost.Requests.Count(request => request.Target == "/broken.jpg"), 6, 8);
        // "first" was shown twice, so a single request means that the second show used the stored
        // file.
        Assert.Single(MediaHost.Requests, request => request.Target == "/first.jpg");
    }

    [Fact]
    public void A_refresh_keeps_the_position_and_a_list_of_installed_apps_gives_nothing()
    {
        Java.Register(CrossPromoUtils.JavaClassName, new Phone("installed"));
        var waterfall = Waterfall("a", "b", "c", "d", "e");
        for (var i = 0; i < 5; i++)
            waterfall.GetNextItem();

        // The five takes above end one round. A queue that started over would now give "x"; the
        // count of five carried over to two items lands on index 5 % 2 = 1, which is "y".
        waterfall.RefreshQueue(Waterfall("x", "y"));
        Assert.Equal("y", waterfall.GetNextItem()!.DeepLink);
        waterfall.RefreshQueue(Waterfall("installed", "installed"));
        // With every entry installed, the search has to end with null instead of going round for
        // ever.
        Assert.Null(waterfall.GetNextItem());

        static AdImpressionWaterfall<InGameVideoAdData> Waterfall(params string[] links) =>
            new([.. links.Select(link => new InGameVideoAdData { DeepLink = link })]);
    }

    [Fact]
    public void A_reload_that_fails_leaves_the_list_in_use()
    {
        List([Promotion("a")]);
        Connect();

        // The replies are a server error, valid JSON without a list, a body that breaks off, and
        // an error again. "a" must still be shown after each of them.
        foreach (var reply in (ServedReply[])[new(500), new(200, "{}"), new(200, "{") { IsCutOff = true }, new(500)])
        {
            Listing = reply;
            Assert.Equal("a", ShowAndClose());
        }
    }

    [Fact]
    public void A_request_that_cannot_be_met_is_answered_at_once_with_the_reason()
    {
        List<AdImpressionStatus> answers = [];
        // Asked before Connect, this gets NotSupported. The second request comes while the
        // download is still pending and gets NotAvailable. Both answers arrive within the call, as
        // no frame is run before they are compared.
        Ask();
        List([Promotion("a")]);
        Media["/a.jpg"] = ServedReply.Never;
        Connect();
        Ask();

        Assert.Equal([AdImpressionStatus.NotSupported, AdImpressionStatus.NotAvailable], answers);

        void Ask() => Service.ShowAd(AdType.Interstitial, result => answers.Add(result.Status));
    }

    [Fact]
    public void A_promotion_on_screen_outlasts_a_disconnect_and_its_close_lets_go_of_its_files()
    {
        List([Promotion("a")]);
        Connect();
        ShowNext();
        Service.Disconnect();
        Host.Run(2);
        AdImpressionResult? answer = null;
        Service.ShowAd(AdType.Interstitial, result => answer = result);
        // Busy, and not NotSupported, shows that the ad on screen still counts although the
        // service is disconnected.
        Assert.Equal(AdImpressionStatus.Busy, answer?.Status);
        Press("Close");

        // The next start's download replaces the file, which goes at once only if nothing holds it.
        var old = Assert.Single(Directory.GetFiles(CacheFolder, "*.jpg", SearchOption.AllDirectories));
        // The new ETag and the jump of three days make the stored file out of date, so the next
        // start fetches it again.
        Media["/a.jpg"] = new(200, "new") { ETag = "v2" };
        Host.Clock.Jump(TimeSpan.FromDays(3));
        Service.Connect();
        PlayUntil(() => Service.IsAdAvailable(AdType.Interstitial));
        Assert.False(File.Exists(old));
    }

    [Fact]
    public void The_ad_manager_gives_promotions_their_turns_up_to_the_limit_of_the_day()
    {
        // Without a delay between interstitials, the turns depend on the three numbers below
        // alone.
        Pacing.DelayBetweenInterstitials = 0;
        (
            Look.XPromoFirstInterstitialShowNumber,
            Look.XPromoIntersititalPresentationOffset,
            Look.XPromoInterstitialMaxPerDay
        ) = (2, 2, 2);
        Settings.AbTestData = [Pacing, Look];
        List([Promotion("a")]);
        Start(
            Mediation(Interstitial),
            new CrossPromoAdvertisingServiceImplementor(Settings.AdvertisingInfo, Look, Tracker)
        );

        // The first promotion comes at request 2 and the next one 2 later, at request 4. Request 6
        // would be due as well, but two promotions are the limit for the day.
        Assert.Equal("-P-P---", string.Concat(Enumerable.Range(0, 7).Select(_ => WatchOne())));
        Host.Clock.Jump(TimeSpan.FromDays(1));
        // This is the eighth request, which is due in the same row of 2, 4, 6, 8, and the new day
        // has lifted the limit.
        Assert.Equal("P", WatchOne());
        Assert.Empty(EventLog.Sent("crosspromo_interstitial_show"));

        string WatchOne()
        {
            // Waiting until the promotion is ready means that a "-" comes from the turn order and
            // not from a missing file.
            PlayUntil(() => Service.IsAdAvailable(AdType.Interstitial));
            var answers = Request(Interstitial, AdPlacementType.BeforeResult);
            // Read before the press, because the view is gone afterwards and the two kinds of ad
            // have different close buttons.
            var isPromotion = IsOnScreen("InterstitialView");
            Assert.False(IsMusicHeard);
            Press(isPromotion ? "Close" : "CloseAd");
            Assert.Equal([Success], answers);
            Assert.True(IsMusicHeard);
            return isPromotion ? "P" : "-";
        }
    }

    private string ShowAndClose()
    {
        // The name has to be read before Close, which takes the view away.
        var name = ShowNext()!.AppNameText.Text;
        Press("Close");
        return name;
    }

    /// <summary>
    /// Answers the Java call of the same name, hence the lower-case method. Just the one identifier
    /// given here counts as installed.
    /// </summary>
    private sealed class Phone(string installed)
    {
        public bool isApplicationInstalled(string identifier) => identifier == installed;
    }
}
