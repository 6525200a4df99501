/*
 * Drives RendoHttpClient, its repeaters, the reachability waiter and DownloadingQueue. Tests of
 * what is sent and kept use loopback servers, with the host pumped until a task or a request count
 * is reached. Tests of waiting use Answering, which notes the time of each attempt so that delays
 * can be read off. Downloads go under the host's data folder, where the tests look for what was
 * left behind.
 */
namespace Ductlander.Platform.Tests;

public sealed class HttpClientTests : HeadlessTest
{
    private static string Download => Path.Combine(Application.DataFolder, "clip.mp4");

    [Fact]
    public void Requests_go_out_as_they_were_built_and_share_no_headers()
    {
        using var server = new LoopbackServer(new ServedReply(200, "привет") { ETag = "abc" });
        // The trailing slashes of the base are dropped, so "/v2//" and "/a" make /v2/a.
        var client = new RendoHttpClient(server.Url + "/v2//");

        // A parameter with a null value is left out and the others keep the order in which they
        // were set, giving ?b=2&a=1. A null tag is sent as a pair of quotes, while "bare" below
        // goes out as given, without any.
        var response = Host.Await(
            client
                .Get("/a")
                .SetParameter("b", 2)
                .SetParameter("none", null)
                .SetParameter("a", "1")
                .IfNonMatch(null)
                .SendAsync()
        );
        Host.Await(client.DownloadFile("/b", Download).IfNonMatch("bare").SendAsync());
        // An absolute address replaces the base instead of being joined to it, hence /c and not
        // /v2/c. This request shows no If-None-Match, so the tags set on the earlier ones did not
        // stay with the client.
        Host.Await(client.Post(server.Url + "/c", "{\"é\":1}").SendAsync());

        Assert.Equal((200, "привет", "abc"), (response.ResponseCode, response.Body, response.ETag));
        Assert.Equal(
            [("GET", "/v2/a?b=2&a=1", "\"\""), ("GET", "/v2/b", "bare"), ("POST", "/c", null)],
            server.Requests.Select(sent => (sent.Method, sent.Target, sent.Headers.GetValueOrDefault("If-None-Match")))
        );
        Assert.Equal(
            ("{\"é\":1}", "application/json"),
            (server.Requests[2].Body, server.Requests[2].Headers["Content-Type"])
        );
    }

    [Fact]
    public void Credentials_go_to_the_endpoints_own_origin_only()
    {
        using var own = new LoopbackServer(new ServedReply(200));
        using var other = new LoopbackServer(new ServedReply(200));
        var client = new RendoHttpClient(own.Url + "/v2").SetBasicAuthorizationToken("secret").SetHeader("X-Game", "1");

        // The address lies outside /v2 but on the same origin, which is enough for the token to be
        // sent.
        Host.Await(client.Get(own.Url + "/media").SendAsync());
        // Even an explicit request for the authorization header does not carry the token to
        // another origin, while an ordinary header such as X-Game still goes there.
        Host.Await(client.Get(other.Url + "/media").UseAuthorizationHeader().SendAsync());

        Assert.Equal("Basic secret", own.Requests[0].Headers["Authorization"]);
        Assert.DoesNotContain("Authorization", other.Requests[0].Headers);
        Assert.Contains("X-Game", other.Requests[0].Headers);
    }

    /// <summary>
    /// The body of a 400 stays on disk like that of a 200, whereas 304 and 404 leave no file.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(304, false)]
    [InlineData(400, true)]
    [InlineData(404, false)]
    public void A_download_keeps_its_file_by_the_status(int status, bool isKept)
    {
        using var server = new LoopbackServer(new ServedReply(status));
        var response = Host.Await(new RendoHttpClient(server.Url).DownloadFile("/clip", Download).SendAsync());
        Assert.Equal((status, isKept), (response.ResponseCode, File.Exists(Download)));
    }

    [Fact]
    public void A_cut_off_download_fails_without_a_retry_and_leaves_no_file()
    {
        using var server = new LoopbackServer(new ServedReply(200, "half") { IsCutOff = true });
        // The repeater is added to show that it does not repeat a thrown failure: the server sees
        // one request. It does repeat a response such as 500, as the next test shows.
        var sending = new RendoHttpClient(server.Url).DownloadFile("/clip", Download).AddUniformRepeater().SendAsync();

        Assert.Equal(
            "Network or http exception",
            Assert.Throws<HttpRequestException>(() => Host.Await(sending)).Message
        );
        Assert.False(File.Exists(Download));
        Assert.Single(server.Requests);
    }

    [Fact]
    public void Repeaters_wait_as_told_give_the_last_response_and_start_over_when_sent_again()
    {
        var failing = new Answering(500);

        var uniform = failing.AddUniformRepeater();
        Assert.Equal([0, 1], SecondsOfAttempts(uniform));
        // The same repeater object is sent again, so attempts counted in the first run must not
        // shorten the second.
        Assert.Equal([0, 1], SecondsOfAttempts(uniform));
        // The waits are 1 and then 2 seconds, which puts the attempts at 0, 1 and 3.
        Assert.Equal([0, 1, 3], SecondsOfAttempts(failing.AddIncrementalRepeater()));
        // The first wait of 1 second is below the cap of 1500 milliseconds and the later ones are
        // held to it: 0, 1, 1 + 1.5 = 2.5 and 2.5 + 1.5 = 4.
        Assert.Equal(
            [0, 1, 2.5, 4],
            SecondsOfAttempts(failing.AddIncrementalRepeater().SetMaxDelay(1500).SetMaxAttempts(4))
        );
        Assert.Equal("[BaseRepeater] Retry to perform operation in 1000 milliseconds.", Host.Logged.First().Message);
        // A 304 counts as an answer and not as a failure, so the task is complete without a frame
        // having passed.
        Assert.True(new Answering(304).AddUniformRepeater().SendAsync().IsCompletedSuccessfully);

        IEnumerable<double> SecondsOfAttempts(IHttpOperation<IHttpResponse> repeater)
        {
            failing.Times.Clear();
            var sending = repeater.SendAsync();
            Host.RunUntil(() => sending.IsCompleted);
            Assert.Equal(500, Host.Await(sending).ResponseCode);
            // Times are taken from the first attempt and rounded to half seconds to absorb frame
            // length: 2.48 doubles to 4.96, rounds to 5 and gives 2.5. The query is lazy, so it
            // has to be read before the next call clears Times.
            return failing.Times.Select(time => Math.Round((time - failing.Times[0]) * 2) / 2);
        }
    }

    [Fact]
    public void The_waiter_holds_a_request_until_the_device_is_online_or_it_is_cancelled()
    {
        Network.Reachability = NetworkReachability.NotReachable;
        using var cancellation = new CancellationTokenSource();
        var operation = new Answering(200);
        var patient = operation.AddInternetReachabilityWaiter().SendAsync();
        var impatient = operation.AddInternetReachabilityWaiter().SendAsync(cancellation.Token);

        Host.Run(2.5f);
        // Cancelled while the device is still offline, so this waiter never reaches the operation
        // and a single time is recorded.
        cancellation.Cancel();
        Network.Reachability = NetworkReachability.CarrierDataNetwork;
        Host.RunUntil(() => patient.IsCompleted);

        // The device comes online at 2.5 seconds but the request leaves at about 3, so the change
        // is noticed at a later check and not at once.
        Assert.Equal(3, Assert.Single(operation.Times), 0.1);
        Assert.ThrowsAny<OperationCanceledException>(() => Host.Await(impatient));
    }

    [Fact]
    public void The_queue_downloads_in_turn_goes_on_after_a_failure_and_cancels_all_that_is_left()
    {
        // One reply for each request in turn: file 0 breaks off, file 1 arrives, file 2 is
        // unchanged and file 3 hangs.
        using var server = new LoopbackServer(
            new ServedReply(200, "half") { IsCutOff = true },
            new ServedReply(200, "whole") { ETag = "new" },
            new ServedReply(304) { ETag = "old" },
            ServedReply.Never
        );
        using var cancellation = new CancellationTokenSource();
        var queue = new DownloadingQueue(new RendoHttpClient(server.Url));
        queue.SetExecutionCancellationToken(cancellation.Token);
        List<DownloadFileRequest> files =
        [
            .. Enumerable.Range(0, 5).Select(n => new DownloadFileRequest($"/{n}", Download + n)),
        ];

        files.ForEach(queue.Enqueue);
        // At the fourth request file 3 is in flight and file 4 still waits in the queue, so the
        // cancellation has to end both kinds.
        Host.WaitFor(() => server.Requests.Count == 4);
        cancellation.Cancel();
        Host.WaitFor(() => !queue.InProgress);

        Assert.Throws<HttpRequestException>(() => Host.Await(files[0].Task));
        Assert.Equal(new(200, Download + 1, "new"), Host.Await(files[1].Task));
        Assert.Equal(new(304, null, "old"), Host.Await(files[2].Task));
        Assert.True(files[3].Task.IsCanceled && files[4].Task.IsCanceled);
        Assert.Equal("whole", File.ReadAllText(Assert.Single(Directory.GetFiles(Application.DataFolder))));
    }

    [Fact]
    public void A_download_queued_under_a_new_token_is_not_cancelled_by_the_old_run_as_it_winds_down()
    {
        using var server = new LoopbackServer(ServedReply.Never, new ServedReply(200, "fresh"));
        using var old = new CancellationTokenSource();
        var queue = new DownloadingQueue(new RendoHttpClient(server.Url));
        queue.SetExecutionCancellationToken(old.Token);
        var stale = new DownloadFileRequest("/stale", Download + "stale");
        queue.Enqueue(stale);
        // The first reply never comes, so only the cancellation can end this download once it is
        // in flight.
        Host.WaitFor(() => server.Requests.Count == 1);

        // A reconnect: the run is cancelled, and its successor queues a file before the run has heard of it.
        old.Cancel();
        // The new token must be in place before the next Enqueue, or the fresh file would be
        // queued under the cancelled one.
        queue.SetExecutionCancellationToken(CancellationToken.None);
        var fresh = new DownloadFileRequest("/fresh", Download);
        queue.Enqueue(fresh);

        Assert.Equal(new(200, Download, null), Host.Await(fresh.Task));
        Assert.True(stale.Task.IsCanceled);
    }

    private sealed class Answering(int status) : IHttpOperation<IHttpResponse>
    {
        public List<double> Times { get; } = [];

        public Task<IHttpResponse> SendAsync(CancellationToken cancellationToken)
        {
            // The attempt is noted and answered at once, so the gaps between entries come from the
            // repeater or waiter around it.
            Times.Add(Time.RealtimeSinceStartup);
            return Task.FromResult<IHttpResponse>(new HttpGetResponse(new WebReply { StatusCode = status }));
        }
    }
}
