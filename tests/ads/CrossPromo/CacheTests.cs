/*
 * Checks the cache of promotion files, ContentProvider, on a real folder and against the loopback
 * media host. The constructor connects the service and then a separate client, which the
 * successive providers of a test share. RestartAfter moves the clock and puts a new provider over
 * the same folder, which plays the part of a new game start. Request is BeginRequest followed by
 * Finish; a test that needs two downloads under way at once calls the halves itself.
 */
namespace Ductlander.Ads.CrossPromo.Tests;

public sealed class CacheTests : CrossPromoTest
{
    private readonly IApiClient client;
    private ContentProvider cache;

    public CacheTests()
    {
        // The default listing is an error, on which Connect would never see a connection. An empty
        // list lets it through and names no media, so the requests counted later come from the
        // tests alone.
        List();
        Connect();
        client = CrossPromoSettings.Instance.CreateApiClient();
        client.Connect();
        Host.WaitFor(() => client.IsReady);
        cache = new ContentProvider(CacheFolder, client);
    }

    [Fact]
    public void A_file_is_downloaded_once_and_revalidated_every_two_days_even_across_starts()
    {
        // Both requests begin before either ends, and must share one download and one descriptor.
        var (first, second) = (BeginRequest("/a.jpg"), BeginRequest("/a.jpg"));
        var file = Finish(first)!;
        Assert.Same(file, Finish(second));
        Assert.Equal(TestMedia.Picture, File.ReadAllBytes(file.Path!));

        // The age of the last check decides, not the last use. At 1.9 days there is no new
        // request, at 2.1 there is a second one, and that check restarts the period, so 1.9 days
        // later the count is still 2.
        foreach (var (days, requests) in new[] { (1.9, 1), (0.2, 2), (1.9, 2) })
        {
            RestartAfter(days);
            Assert.Equal(file.Path, Request("/a.jpg")!.Path);
            Assert.Equal(requests, MediaHost.Requests.Count);
        }

        Assert.Equal("v1", MediaHost.Requests[1].Headers["If-None-Match"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_replaced_file_goes_at_once_or_if_an_ad_holds_it_at_the_next_start(bool isHeld)
    {
        var old = Request("/a.jpg")!;
        var oldPath = old.Path;
        if (isHeld)
            old.RetainReference();
        // The new tag no longer matches the stored v1, so the check after three days gets a full
        // reply instead of a 304.
        Media["/a.jpg"] = new(200, "new") { ETag = "v2" };
        Host.Clock.Jump(TimeSpan.FromDays(3));

        var current = Request("/a.jpg")!;
        // The held file outlives its replacement only until the restart, as the new provider knows
        // nothing of the reference.
        Assert.Equal(isHeld, File.Exists(oldPath));
        RestartAfter(0);

        Assert.False(File.Exists(oldPath));
        Assert.Equal("new", File.ReadAllText(current.Path!));
    }

    [Fact]
    public void A_start_clears_out_what_is_idle_lost_or_half_downloaded()
    {
        var idle = Request("/idle.jpg")!.Path;
        Host.Clock.Jump(TimeSpan.FromDays(5));
        var (used, lost) = (Request("/used.jpg")!.Path, Request("/lost.jpg")!.Path!);
        File.Delete(lost);
        File.WriteAllText(cache.GetUniqueTempFilePath("mp4"), "half");

        // At this start idle.jpg has gone unused for six days and used.jpg for one.
        RestartAfter(1);

        Assert.False(File.Exists(idle));
        Assert.Equal(
            [cache.ContextFilePath, used!],
            Directory.GetFiles(CacheFolder, "*", SearchOption.AllDirectories).Order()
        );
        Assert.True(File.Exists(Request("/lost.jpg")!.Path));
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("null")]
    public void An_unreadable_index_empties_the_cache(string index)
    {
        Request("/a.jpg");
        // The text null is valid JSON but holds no index, so it tests another path than the broken
        // brace does.
        File.WriteAllText(cache.ContextFilePath, index);

        RestartAfter(0);

        Assert.Empty(Directory.GetFiles(CacheFolder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_known_address_gets_its_folder_even_when_that_has_gone()
    {
        Media["/a.jpg"] = new(404);
        Assert.Null(Request("/a.jpg"));
        Media.Clear();
        Directory.Delete(cache.DataPath, recursive: true);

        Assert.True(File.Exists(Request("/a.jpg")!.Path));
    }

    [Fact]
    public void Nothing_outside_the_cache_is_written_or_deleted()
    {
        var outside = Path.Combine(Application.DataFolder, "mine.txt");
        File.WriteAllText(outside, "mine");
        // Plants an index that lists a file outside the cache as junk, which the next start must
        // not delete.
        File.WriteAllText(
            cache.ContextFilePath,
            Newtonsoft.Json.JsonConvert.SerializeObject(new { JunkFiles = new[] { outside } })
        );
        RestartAfter(0);

        var file = Request("/..%2F..%2F..%2F..%2Fmine.txt")!;

        Assert.Equal(Path.Combine(cache.DataPath, "Interstitial", "jpg"), Path.GetDirectoryName(file.Path));
        Assert.Throws<ArgumentException>(() => Finish(cache.RequestFileAsync(MediaHost.Url, "jpg", "../..", default)));
        Assert.Equal("mine", File.ReadAllText(outside));
    }

    private Task<ContentFileDescriptor?> BeginRequest(string path)
    {
        // Takes the thread back from the test runner, so that the download ends in a frame.
        Host.Step(frames: 0);
        return cache.RequestFileAsync(MediaHost.Url + path, "jpg", "Interstitial", default);
    }

    private ContentFileDescriptor? Finish(Task<ContentFileDescriptor?> request)
    {
        PlayUntil(() => request.IsCompleted);
        // GetResult rethrows the task's own exception, where Result would wrap it in an
        // AggregateException and break the check for ArgumentException.
        return request.GetAwaiter().GetResult();
    }

    private ContentFileDescriptor? Request(string path) => Finish(BeginRequest(path));

    private void RestartAfter(double days)
    {
        Host.Clock.Jump(TimeSpan.FromDays(days));
        cache = new ContentProvider(CacheFolder, client);
    }
}
