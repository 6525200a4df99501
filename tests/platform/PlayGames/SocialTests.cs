/*
 * Tests the Play Games side of the social API: sign-in, achievements, leaderboards and scores.
 * ScriptedPlayGames supplies the JSON a plug-in would return, set up before the request, and a
 * Step brings the replies to the callbacks. Boolean results gather in answers, so a test sees both
 * their values and how often they were reported.
 */
namespace Ductlander.Platform.Tests;

public sealed class SocialTests : HeadlessTest
{
    /// <summary>
    /// The score does not fit in a 32-bit integer, so reading it as one would lose it.
    /// </summary>
    private const string Own = """{"score":5000000000,"timestampMillis":1500,"playerId":"me","rank":9}""";
    private const string Table = """[{"score":7,"displayScore":"7 m"},{"score":6}]""";
    private readonly List<bool> answers = [];

    [Theory]
    [InlineData("", "init null", "")]
    [InlineData("server", "init server", "code")]
    public void A_sign_in_code_is_asked_for_only_with_a_web_client(string webClient, string call, string code)
    {
        using var assets = new TempFolder();
        Directory.CreateDirectory(assets["settings"]);
        // With the $$ prefix only doubled braces are filled in, and the single ones stay as JSON.
        File.WriteAllText(
            assets["settings/VkGPGSSettings.json"],
            $$"""{ "IsEnabled": true, "ApplicationId": "", "WebClient": "{{webClient}}" }"""
        );
        using var configured = new HeadlessHost(assetsFolder: assets.Path);
        var plugIn = new ScriptedPlayGames();

        // An empty web client reaches the plug-in as null, and the code is then empty although the
        // plug-in would answer "code".
        var social = VkSocialGPGS.Activate();

        Assert.Same(social, Social.Active);
        Assert.Equal((call, code), (Assert.Single(plugIn.Calls), social.GetServerAuthCode()));
    }

    /// <summary>
    /// A missing or broken profile leaves the id and name null without failing the sign-in. When
    /// both names are there, displayName is used and not name.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"p1","name":"real name","displayName":"Ann","level":3}""", "p1", "Ann")]
    [InlineData("", null, null)]
    [InlineData("""{"id":"p1""", null, null)]
    public void Signing_in_succeeds_with_or_without_a_readable_profile(string player, string? id, string? name)
    {
        _ = new ScriptedPlayGames { Player = player };
        var user = VkSocialGPGS.Instance.LocalUser;

        // Adds true only if the sign-in succeeded and the callback ran off the main thread, so one
        // value checks both.
        user.Authenticate(success => answers.Add(success && !MainThread.IsCurrent));
        Host.Step();

        Assert.Equal((true, true, id, name), (Assert.Single(answers), user.Authenticated, user.Id, user.UserName));
    }

    [Fact]
    public void Only_a_complete_achievement_is_sent()
    {
        var plugIn = new ScriptedPlayGames();
        var achievement = VkSocialGPGS.Instance.CreateAchievement();
        (achievement.Id, achievement.PercentCompleted) = ("plumber", 99.9);
        Assert.False(achievement.Completed);

        // At 99.9 percent the refusal comes inside the call, before any step, and the plug-in
        // hears nothing.
        achievement.ReportProgress(answers.Add);
        Assert.Equal([false], answers);
        achievement.PercentCompleted = 100;
        achievement.ReportProgress(answers.Add);
        Host.Step();

        Assert.Equal([false, true], answers);
        Assert.Equal(["unlock plumber"], plugIn.Calls);
    }

    /// <summary>
    /// With type 1 the steps decide: 3 of 4 gives 75, and a missing total gives 0. With type 0 the
    /// state decides: 0 gives 100 and 2 gives 0. Null elements are skipped. An empty array loads as
    /// an empty list, while empty text, a wrong element or an object in place of the array gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData("""[{"type":1,"state":1,"currentSteps":3,"totalSteps":4},{"type":1,"currentSteps":3}]""", "75 0")]
    [InlineData("""[{"type":0,"state":0},null,{"type":0,"state":2}]""", "100 0")]
    [InlineData("[]", "")]
    [InlineData("", null)]
    [InlineData("[1]", null)]
    [InlineData("""{"id":"a"}""", null)]
    public void Achievements_load_with_their_progress_or_not_at_all(string json, string? percents)
    {
        new ScriptedPlayGames().Answers.Enqueue(json);
        List<string?> loads = [];

        // Without a callback no request may be made: it would use up the only queued reply and
        // leave none for the next load.
        VkSocialGPGS.Instance.LoadAchievements(null);
        VkSocialGPGS.Instance.LoadAchievements(all =>
            loads.Add(all is null ? null : string.Join(' ', all.Select(one => one.PercentCompleted)))
        );
        Host.Step();

        Assert.Equal([percents], loads);
    }

    /// <summary>
    /// A request reads board, type, time span and row count. The scopes -1 and 7 are sent as 2, and
    /// the row count of 3 as 25. Top and Centered ask a second time, with type 0 and -1 rows, for
    /// the player's own score, unless the first table is empty. CurrentPlayer expects a single
    /// object, so an array fails.
    /// </summary>
    [Theory]
    [InlineData(VkLeaderboardType.CurrentPlayer, 0, new[] { Own }, "b 0 0 25", true, 1, null)]
    [InlineData(VkLeaderboardType.CurrentPlayer, -1, new[] { Table }, "b 0 2 25", false, 0, null)]
    [InlineData(VkLeaderboardType.Top, 7, new[] { "[]" }, "b 2 2 25", false, 0, null)]
    [InlineData(VkLeaderboardType.Top, 1, new[] { Table, Own }, "b 2 1 25, b 0 1 -1", true, 2, "me")]
    [InlineData(VkLeaderboardType.Centered, 2, new[] { Table, "" }, "b 1 2 25, b 0 2 -1", false, 2, null)]
    public void A_leaderboard_loads_its_rows_and_then_the_players_own(
        VkLeaderboardType type,
        int timeScope,
        string[] replies,
        string requests,
        bool success,
        int rows,
        string? player
    )
    {
        var plugIn = new ScriptedPlayGames();
        Array.ForEach(replies, plugIn.Answers.Enqueue);
        VkSocialGPGS.Instance.LeaderboardConfig = new(type, (TimeScope)timeScope, RowCount: 3);
        var board = VkSocialGPGS.Instance.CreateLeaderboard();
        board.Id = "b";

        board.LoadScores(answers.Add);
        Assert.True(board.Loading);
        Host.Step();

        Assert.Equal(requests.Split(", "), plugIn.Calls);
        // Failure does not always mean no rows: in the last case the player's own score is
        // unreadable, yet the two rows already loaded stay.
        Assert.Equal([success], answers);
        Assert.Equal((false, rows, player), (board.Loading, board.Scores.Length, board.LocalUserScore?.UserId));
    }

    [Fact]
    public void A_loaded_score_has_its_date_and_rank_and_can_be_sent_back()
    {
        var plugIn = new ScriptedPlayGames();
        plugIn.Answers.Enqueue(Own);
        IScore? score = null;
        VkSocialGPGS.Instance.LoadScores("b", scores => score = Assert.Single(scores!));
        Host.Step();

        // The JSON names no board, so the "b" in the submission comes from the request that loaded
        // the score. A null callback is accepted.
        score!.ReportScore(null);

        // 1500 milliseconds after the Unix epoch is 1.5 seconds.
        Assert.Equal((DateTime.UnixEpoch.AddSeconds(1.5), 9), (score.Date, score.Rank));
        Assert.Equal(["b 0 2 25", "submit 5000000000 b"], plugIn.Calls);
    }
}
