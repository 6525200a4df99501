/*
 * Checks the rules behind the roulette: when a new pack of prizes comes, what it holds, how it
 * outlasts a damaged save, the odds of a draw, and the timer that counts down to the next refresh.
 * The pack tests run in a GameSession and compare packs as text through Pack and Describe. The
 * timer tests need only a HeadlessHost, whose clock they move by hand. Packs and timers are kept
 * in Stowbox, so several tests change or read the saved values directly.
 */
using Ductlander.Framework;

namespace Ductlander.Game.Tests;

public sealed class RouletteServiceTests
{
    private const string PackKey = "last_spin_roulette_reward";

    [Fact]
    public void It_unlocks_at_the_fourth_level_and_refreshes_every_twelve_hours_even_while_closed()
    {
        using var game = new GameSession(level: 3);
        Assert.False(game.Hub.RouletteService.TryRefresh());
        Assert.False(Stowbox.HasKey(PackKey));

        // The saved level is raised and the game restarted, so the pack has to come from the start
        // and not from a win.
        Stowbox.SetInt("current_level_number", 4);
        game.Restart();
        var first = Pack(game);
        Assert.True(game.Hub.RouletteService.IsRouletteRefreshed);
        // The tolerance of 0.001 hours is 3.6 seconds.
        Assert.Equal(12, game.Hub.RouletteService.TimeUntilRefresh.TotalHours, 0.001);
        game.Hub.RouletteService.SetFreeSpinUnavailable();

        // 11.9 hours are just too few and leave the pack alone. The 0.2 hours of the next restart
        // make 12.1, so a new pack is due although the game was closed all the while.
        game.Restart(after: TimeSpan.FromHours(11.9));
        Assert.Equal(first, Pack(game));
        Assert.Empty(game.Popups);

        game.Restart(after: TimeSpan.FromHours(0.2));
        Assert.NotEqual(first, Pack(game));
        Assert.Equal([PopupType.Roulette], game.Popups);

        // The free spin is still unused, but the popup opens by itself only once for a refresh.
        game.Restart();
        Assert.True(game.Hub.RouletteService.IsRouletteRefreshed);
        Assert.Empty(game.Popups);
    }

    /// <summary>
    /// Skins take the first, third, fifth and seventh segments, a hero and a hose in turn. With
    /// three heroes owned, Wizard fills the first hero segment and nothing is left for the second,
    /// which gives tickets instead: 10 * 2.59 = 25.9, cut to 25.
    /// </summary>
    [Theory]
    [InlineData("", "Hero_Savage 10 Hose_Blue 10 Hero_Kratos 10 Hose_Orange 10")]
    [InlineData("Savage Kratos RobinHood", "Hero_Wizard 10 Hose_Blue 10 25 10 Hose_Orange 10")]
    [InlineData("Savage Kratos Wizard RobinHood", "25 10 Hose_Blue 10 25 10 Hose_Orange 10")]
    public void Every_other_segment_holds_a_locked_skin_or_else_more_tickets(string owned, string expected)
    {
        using var game = new GameSession();
        game.Own(skin => owned.Split(' ').Contains(skin.AsEnum().ToString()));
        AbTestData.Current.rouletteTicketRewards = [.. Enumerable.Repeat(10, 8)];
        AbTestData.Current.rouletteNoSkinTicketsMultiplier = 2.59f;

        Assert.Equal(expected, Describe(DataHub.Instance.Roulette.GetRewardPack()));
    }

    /// <summary>
    /// The wheel has eight segments, so no list at all, three amounts and nine are refused as a
    /// whole. A short list is not filled up, nor a long one cut.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new[] { 1, 2, 3 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    public void Remote_ticket_amounts_that_do_not_fit_the_wheel_give_way_to_the_usual_ones(int[]? remote)
    {
        using var game = new GameSession();
        game.Own(_ => true);
        AbTestData.Current.rouletteTicketRewards = remote!;

        // With all skins owned there are only tickets, so the cast holds. It would throw on a
        // skin.
        var pack = DataHub.Instance.Roulette.GetRewardPack().Cast<CurrencyRouletteRewardInfo>();

        Assert.Equal([10, 20, 30, 40, 50, 60, 70, 100], pack.Select(prize => prize.Value).Order());
    }

    /// <summary>
    /// The pack is saved as an array of strings that are JSON themselves, so the quotes inside them
    /// carry a backslash in the text that is replaced here.
    /// </summary>
    [Theory]
    [InlineData("HeroRouletteRewardInfo", "System.Diagnostics.Process, System")]
    [InlineData("skinType\\\":2", "skinType\\\":77")]
    [InlineData("WeightFromPack\\\":1", "WeightFromPack\\\":0")]
    [InlineData("WeightFromPack\\\":1", "WeightFromPack\\\":2147483647")]
    [InlineData("]", "")]
    [InlineData("]", ",null]")]
    public void A_damaged_pack_is_built_anew_and_then_kept(string sound, string damaged)
    {
        using var game = new GameSession(level: 4);
        var saved = Stowbox.GetString(PackKey, "");
        // Replace changes nothing if the text is not found, and the pack would then be sound.
        Assert.Contains(sound, saved);
        Assert.Equal(8, CustomStowbox.GetObjectValue<string[]>(PackKey)?.Length);

        Stowbox.SetString(PackKey, saved.Replace(sound, damaged));
        var rebuilt = Pack(game);

        Assert.StartsWith("Hero_Wizard", rebuilt);
        // The second reading must give the same pack, which shows that the new one is kept and not
        // built again each time.
        Assert.Equal(rebuilt, Pack(game));
    }

    /// <summary>
    /// The first of three prizes weighs 2 and the others 1 each, which gives 2/4, 1/4 and 1/4. With
    /// 8000 draws the usual scatter is about 0.006, so a tolerance of 0.02 seldom fails by chance.
    /// </summary>
    [Fact]
    public void The_first_prize_has_double_odds()
    {
        const int Draws = 8000;
        using var game = new GameSession();
        List<RouletteRewardInfo> prizes = [.. Enumerable.Range(0, 3).Select(_ => new CurrencyRouletteRewardInfo(10))];

        var drawn = Enumerable
            .Range(0, Draws)
            .Select(_ => DataHub.Instance.Roulette.GetRandomSpinReward(prizes))
            .ToList();

        // The three prizes have the same value, so the count works only while Equals tells one
        // instance from another.
        foreach (var (prize, odds) in prizes.Zip([0.5, 0.25, 0.25]))
            Assert.Equal(odds, drawn.Count(prize.Equals) / (double)Draws, 0.02);
    }

    [Fact]
    public void A_timer_runs_once_at_a_time_and_tells_its_end_once()
    {
        using var host = new HeadlessHost();
        var timer = new RealtimeTimer("egg");
        var ends = 0;
        timer.OnTimeOver += () => ends++;

        timer.Start(60);
        Assert.True(Stowbox.HasKey("eggfinish_time_key_postfix"));
        // Starting a timer that still runs is an error and does not set it anew.
        Assert.EndsWith("timer with key egg", Assert.Throws<InvalidOperationException>(() => timer.Start(1)).Message);

        host.Clock.Advance(TimeSpan.FromSeconds(61));
        // One second past the end shows as -1. Only Tick ends the timer, after which the time left
        // is zero.
        Assert.Equal(TimeSpan.FromSeconds(-1), timer.TimeLeft);
        timer.Tick();
        timer.Tick();
        Assert.Equal((1, TimeSpan.Zero), (ends, timer.TimeLeft));
    }

    /// <summary>
    /// A clock set back makes the saved end seem further off: a day back would leave 12 + 24 = 36
    /// hours. What is left is held to the full 12. In the last row a quarter of a day has really
    /// passed, so 12 - 6 = 6 remain.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 12)]
    [InlineData(365, -365, 12)]
    [InlineData(3650, -3650, 12)]
    [InlineData(0, -1, 12)]
    [InlineData(0, -3650, 12)]
    [InlineData(0, 0.25, 6)]
    public void A_countdown_never_waits_longer_than_its_length_whichever_way_the_clock_is_set(
        double daysAheadAtTheStart,
        double daysChangedSince,
        double hoursLeft
    )
    {
        using var folder = new TempFolder();
        var clock = new ManualClock();
        clock.Jump(TimeSpan.FromDays(daysAheadAtTheStart));
        // Leaving the block closes the host, so the next one finds the timer only in the folder.
        using (new HeadlessHost(folder.Path, clock))
            new RealtimeTimer("egg").Start(12 * 3600);

        clock.Jump(TimeSpan.FromDays(daysChangedSince));
        using (new HeadlessHost(folder.Path, clock))
            Assert.Equal(TimeSpan.FromHours(hoursLeft), new RealtimeTimer("egg").TimeLeft);

        // The save holds the countdown as it was brought back, whatever reads it next.
        using var host = new HeadlessHost(folder.Path, clock);
        var finish = DateTime.FromBinary(long.Parse(Stowbox.GetString("eggfinish_time_key_postfix")));
        Assert.Equal(Time.UtcNow + TimeSpan.FromHours(hoursLeft), finish);
        // A start that still lay in the future would not fit a countdown that is already running.
        Assert.InRange(
            DateTime.FromBinary(long.Parse(Stowbox.GetString("eggstart_time_key_postfix"))),
            DateTime.MinValue,
            Time.UtcNow
        );
    }

    /// <summary>
    /// Lengths too great for a date end near the last one that DateTime can hold, in the year 9999,
    /// which is why 7000 years is a fair bound. NaN and negative infinity are over at once, but the
    /// timer stays active until a Tick ends it.
    /// </summary>
    [Theory]
    [InlineData(1e30f, true)]
    [InlineData(float.PositiveInfinity, true)]
    [InlineData(float.NaN, false)]
    [InlineData(float.NegativeInfinity, false)]
    public void A_timer_takes_any_length_without_running_past_the_calendar(float seconds, bool isEndless)
    {
        using var host = new HeadlessHost();
        var timer = new RealtimeTimer("egg");

        timer.Start(seconds);

        Assert.True(timer.IsTimerActive);
        Assert.Equal(isEndless, timer.TimeLeft > TimeSpan.FromDays(365 * 7000));
        Assert.Equal(!isEndless, timer.IsTimeOver);
    }

    private static string Pack(GameSession game) => Describe(game.Hub.RouletteService.LastRewardData);

    /// <summary>
    /// Writes a pack as one line, such as "Hero_Savage 10 Hose_Blue 10", in wheel order. A prize
    /// without an item must be tickets, or the cast throws.
    /// </summary>
    private static string Describe(IEnumerable<RouletteRewardInfo> pack) =>
        string.Join(
            ' ',
            pack.Select(prize =>
                prize.CreateInventoryItem()?.ToString() ?? ((CurrencyRouletteRewardInfo)prize).UiRewardText
            )
        );
}
