/*
 * Checks what AbTestService makes of a manifest: what it fetches, stores, applies to the records
 * and reports as events. Tests that need a history play several launches on one temporary folder,
 * so that a later launch finds what an earlier one saved; LaunchOnce prepares such a state.
 * WaitFor covers real network time and Run covers game time, which lets timeouts and retries be
 * measured in simulated seconds.
 */
namespace Ductlander.Platform.Tests;

public sealed class AbTestServiceTests : IDisposable
{
    /// <summary>
    /// Both percentages are 100, so the draws for the test and for the sampling take in every
    /// player. "hard" is the only group, and its lives of 1 replace the configuration's 4. Tests
    /// make variants by replacing text in here, so "75", "v1" and "100" must stay findable.
    /// </summary>
    private const string Manifest = """
        {
          "config": { "version": "v1", "data": { "levelRewardSoftCurrency": 75, "lives": 4, "chests": [9] } },
          "ab_test": { "percent": 100, "data": { "hard": { "lives": 1, "tint": { "r": 1, "g": 0.5, "b": 0, "a": 1 } } } },
          "sampling": { "percent": 100, "blocklist": ["level_start"] }
        }
        """;

    private static readonly ServedReply Ok = new(200, Manifest) { ETag = "e1" };

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_manifest_fills_the_records_and_is_used_again_when_the_server_answers_304_to_its_tag()
    {
        // The first launch has no tag stored and sends a pair of empty quotes, so it gets the
        // manifest. The second sends "e1" and gets a 304 without a body, which leaves the stored
        // copy to fill the records.
        using var server = new LoopbackServer(request => request.Headers["If-None-Match"] == "\"e1\"" ? new(304) : Ok);

        foreach (var isFirst in new[] { true, false })
        {
            using var launch = Launch(server).Finish();
            var (service, rules) = (launch.Service, launch.Rules);

            Assert.Same(rules, Services.AbTestService!.GetTestData<GameRules>());
            Assert.Equal((75, 1, new Color(1, 0.5f, 0)), (rules.LevelRewardSoftCurrency, rules.Lives, rules.Tint));
            Assert.Equal([9], rules.Chests);
            Assert.Equal(1, ((MoreRules)service.GetTestData<IAdvertisingAbTestData>()).Lives);
            Assert.Equal((true, "level_start"), (service.IsBlockingEventsEnabled, service.BlockedEventsList.Single()));
            Assert.Equal("v1", service.RemoteManifestModel?.RemoteConfig?.Version);
            Assert.Equal(
                isFirst ? ["ab_test_join af_param_test= af_param_group=hard af_param_hc=0"] : [],
                launch.Events
            );
            // Set once this launch has made its request, it shows in the next one, which asks
            // under /v2/test/.
            service.ShouldUseTestUrl = true;
        }

        Assert.Equal(
            [("/v2/android/duct_lander.json", "\"\""), ("/v2/test/android/duct_lander.json", "\"e1\"")],
            server.Requests.Select(request => (request.Target, request.Headers["If-None-Match"]))
        );
    }

    [Theory]
    [InlineData("500", true)]
    [InlineData("500", false)]
    [InlineData("garbage", true)]
    [InlineData("empty", false)]
    [InlineData("cut off", true)]
    [InlineData("silence", true)]
    [InlineData("silence", false)]
    public void Whatever_the_server_does_the_service_is_ready_in_time_on_the_stored_or_default_values(
        string trouble,
        bool hasStored
    )
    {
        // This leaves 75 in the folder, so the last checks can tell stored values from the default
        // of 50. It also reports the join, which is why the next launch sends no event.
        if (hasStored)
            LaunchOnce(Ok);
        // The cut-off reply has 99 where the stored manifest has 75, so applying a partial body
        // would show.
        using var server = new LoopbackServer(
            trouble switch
            {
                "500" => new ServedReply(500),
                "garbage" => new ServedReply(200, "<html>"),
                "empty" => new ServedReply(200),
                "cut off" => Ok with { Body = Manifest.Replace("75", "99"), IsCutOff = true },
                _ => ServedReply.Never,
            }
        );

        using var launch = Launch(server);
        launch.Host.WaitFor(() => server.Requests.Count == 1);
        if (trouble == "500")
        {
            // The pause before the second attempt runs on game time, so frames are run only once
            // the retry is logged. The request count of 2 below confirms the attempt.
            launch.Host.WaitFor(() => launch.Host.Logged.Any(entry => entry.Message.Contains("Retry")));
            launch.Host.Run(1.05f);
        }
        else if (trouble == "silence")
        {
            // Brackets the time limit: after 2.95 seconds of game time the service still refuses
            // to hand out data, and by 3.05 it has given up on the reply.
            launch.Host.Run(2.95f);
            Assert.Equal(
                "The service is not ready.",
                Assert.Throws<InvalidOperationException>(launch.Service.GetTestData<GameRules>).Message
            );
            launch.Host.Run(0.1f);
        }

        Assert.Equal(hasStored ? 75 : 50, launch.Finish().Service.GetTestData<GameRules>().LevelRewardSoftCurrency);
        Assert.Equal(trouble == "500" ? 2 : 1, server.Requests.Count);
        Assert.Equal(
            hasStored ? [] : ["ab_test_join af_param_test= af_param_group=hardcoded af_param_hc=1"],
            launch.Events
        );
    }

    [Fact]
    public void As_shipped_it_completes_in_the_next_frame_on_the_defaults_and_logs_no_error()
    {
        using var launch = new AbTestLaunch(folder.Path, endpoint: null);
        Assert.False(launch.IsComplete);

        launch.Host.Step();

        Assert.True(launch.IsComplete);
        Assert.Equal(50, launch.Service.GetTestData<GameRules>().LevelRewardSoftCurrency);
        Assert.Throws<KeyNotFoundException>(launch.Service.GetTestData<string>);
        Assert.All(launch.Host.Logged, entry => Assert.Equal(LogLevel.Info, entry.Level));
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_skipped_and_the_rest_applies_at_every_launch()
    {
        // "Data" has a capital here and is still found. Of its values only the 80 is usable: Lives
        // keeps its 3 and Chests its two entries.
        const string config =
            """{"config": {"Data": {"lives": "many", "chests": null, "tint": 3, "levelRewardSoftCurrency": 80}}}""";
        using var server = new LoopbackServer(new ServedReply(200, config), new ServedReply(304));

        for (var run = 0; run < 2; run++)
        {
            using var launch = Launch(server).Finish();
            Assert.Equal(
                (3, 2, 80),
                (launch.Rules.Lives, launch.Rules.Chests.Count, launch.Rules.LevelRewardSoftCurrency)
            );
            Assert.Contains(launch.Host.Logged, entry => entry.Message.Contains("\"lives\""));
        }
    }

    [Fact]
    public void A_value_out_of_its_range_is_skipped_with_one_line_at_every_launch_and_the_rest_applies()
    {
        // The configuration is applied first and the group over it, value by value. Lives becomes
        // 2 and stays there, since the group's 99 is refused, while MoreRules takes the 99. Speed
        // skips NaN and then takes 3. One bad entry discards a whole list, so [0, 5] leaves Chests
        // at [1, 2].
        const string config = """
            {
              "config": { "data": { "levelRewardSoftCurrency": 2147483647, "lives": 2, "chests": [], "pace": { "speed": NaN } } },
              "ab_test": { "percent": 100, "data": { "hard": { "lives": 99, "chests": [0, 5], "pace": { "speed": 3 } } } }
            }
            """;
        using var server = new LoopbackServer(new ServedReply(200, config), new ServedReply(304));

        for (var run = 0; run < 2; run++)
        {
            using var launch = Launch(server).Finish();
            var (rules, more) = (launch.Rules, (MoreRules)launch.Service.GetTestData<IAdvertisingAbTestData>());

            Assert.Equal((50, 2, 99), (rules.LevelRewardSoftCurrency, rules.Lives, more.Lives));
            Assert.Equal([1, 2], rules.Chests);
            Assert.Equal(3, rules.Pace.Speed);
            Assert.Equal(
                [
                    Skipped("levelRewardSoftCurrency", "LevelRewardSoftCurrency is 2147483647, outside 0 to 1000"),
                    Skipped("chests", "Chests is 0 entries, where 1 to 9 are allowed"),
                    Skipped("pace", "Speed is NaN, outside 0.1 to 10"),
                    Skipped("lives", "Lives is 99, outside 1 to 9"),
                    Skipped("chests", "Chests is 0, outside 1 to 9"),
                ],
                launch.Host.Messages.Where(text => text.Contains("skipped"))
            );
        }

        static string Skipped(string name, string breach) =>
            $"The remote value \"{name}\" does not fit GameRules and is skipped: {breach}";
    }

    /// <summary>
    /// The player is already in "hard" with lives of 1. At hard/100 the group still exists, and its
    /// stored 1 holds against the new 2. At other/100 the draw no longer finds "hard", so the
    /// player falls back to the configuration's 4 and does not join "other", which would give 2. At
    /// other/0 no draw takes place and the old group stays.
    /// </summary>
    [Theory]
    [InlineData("hard", 100, 1)]
    [InlineData("other", 100, 4)]
    [InlineData("other", 0, 1)]
    public void A_new_manifest_refreshes_the_configuration_and_keeps_the_group_until_a_draw_finds_it_gone(
        string group,
        int percent,
        int lives
    )
    {
        LaunchOnce(Ok);
        var changed = Manifest
            .Replace("v1", "v2")
            .Replace("75", "90")
            .Replace("\"lives\": 1", "\"lives\": 2")
            .Replace("100, \"data\": { \"hard\"", $"{percent}, \"data\": {{ \"{group}\"");
        using var server = new LoopbackServer(new ServedReply(200, changed) { ETag = "e2" });

        using var launch = Launch(server).Finish();

        Assert.Equal((90, lives), (launch.Rules.LevelRewardSoftCurrency, launch.Rules.Lives));
        Assert.Equal(["config_change version=v2_default"], launch.Events);
        Assert.Equal("e2", launch.Service.LoadServiceData().GetManifestInfo()?.ETag);
    }

    [Fact]
    public void A_player_outside_the_test_and_the_sampling_joins_under_the_configurations_name()
    {
        // Replacing 100 turns off the test and the sampling together, so Lives is the
        // configuration's 4, blocking is off and analytics_join is sent as well.
        using var server = new LoopbackServer(new ServedReply(200, Manifest.Replace("100", "0")));
        using var launch = Launch(server).Finish();

        Assert.Equal(
            ["ab_test_join af_param_test= af_param_group=v1_default af_param_hc=0", "analytics_join"],
            launch.Events
        );
        Assert.Equal((4, false), (launch.Rules.Lives, launch.Service.IsBlockingEventsEnabled));
    }

    [Theory]
    [InlineData("ab_test_manifest.json", "{\"config\": ", 75)]
    [InlineData("ab_test_data.json", "\0\0", 50)]
    [InlineData("ab_test_data.json", """{"ManifestVersion": "2.0", "ManifestData": 5}""", 50)]
    [InlineData("ab_test_data.json", """{"ManifestVersion": "2.0", "ManifestData": {"AbTestData": 5}}""", 50)]
    [InlineData(
        "ab_test_data.json",
        """{"ManifestVersion": "1.0", "ManifestData": {"AbTestData": {"levelRewardSoftCurrency": 9}}}""",
        50
    )]
    public void A_saved_file_that_cannot_be_used_counts_as_absent(string file, string content, int reward)
    {
        LaunchOnce(Ok);
        File.WriteAllText(folder[file], content);
        // A 304 brings no manifest, so the reward depends on the files alone. Spoiling
        // ab_test_manifest.json leaves 75, because the values come from ab_test_data.json;
        // spoiling that one, or giving it version 1.0, leads back to 50.
        using var server = new LoopbackServer(new ServedReply(304));

        using var launch = Launch(server).Finish();

        Assert.Equal(reward, launch.Service.GetTestData<GameRules>().LevelRewardSoftCurrency);
    }

    [Fact]
    public void A_manifest_that_cannot_be_saved_still_applies()
    {
        // A plain file takes the name of the parent folder, so the data folder below it cannot be
        // created.
        File.WriteAllText(folder["in the way"], "");
        using var server = new LoopbackServer(Ok);

        using var launch = new AbTestLaunch(folder["in the way/data"], server.Url).Finish();

        Assert.Equal(75, launch.Rules.LevelRewardSoftCurrency);
        Assert.Equal(2, launch.Host.Logged.Count(entry => entry.Message.Contains("could not be written")));
    }

    [Fact]
    public void A_forced_group_applies_at_once_and_lasts_until_everything_is_reset()
    {
        using (var forcing = new AbTestLaunch(folder.Path, endpoint: null).Finish())
        {
            forcing.Service.SetManifest(model: null, "forced", new() { ["lives"] = 9 }, "e1");
            Assert.Equal(9, forcing.Rules.Lives);
            Stowbox.SetInt("coins", 1);
        }

        using var launch = new AbTestLaunch(folder.Path, endpoint: null).Finish();
        Assert.Equal(9, launch.Rules.Lives);

        // The reset reaches past the service's own data: the coins, which the game stored itself,
        // are gone too.
        launch.Service.ResetAbTestData();
        Assert.Null(launch.Service.LoadServiceData().GetManifestInfo());
        Assert.False(Stowbox.HasKey("coins"));
    }

    [Fact]
    public void A_test_manifest_is_read_from_the_resources_after_a_second()
    {
        using var launch = new AbTestLaunch(folder.Path, endpoint: null, testManifestPath: "manifest");
        // Mounting after the launch has begun is early enough, because the resource is read only
        // after about a second of game time.
        Resources.Mount(new ResourceTable { { "manifest", () => new TextAsset(Manifest) } });

        Assert.Equal(1, launch.Host.RunUntil(() => launch.IsComplete), 0.1f);
        Assert.Equal(75, launch.Rules.LevelRewardSoftCurrency);
    }

    private AbTestLaunch Launch(LoopbackServer server) => new(folder.Path, server.Url);

    private void LaunchOnce(ServedReply reply)
    {
        using var server = new LoopbackServer(reply);
        Launch(server).Finish().Dispose();
    }
}
