/*
 * Lets a seeded Monkey play for thousands of frames and checks after each move that the log holds
 * no unexpected errors and that balances, skins and level progress still add up. Play owns the
 * loop: it opens a session, lets the Monkey move, and ends each round with CheckUp, which returns
 * to the menu and wins a level by its solution. Prepare runs ahead of each launch and starts the
 * win and payout counts afresh, while the owned skins and the level reached carry over from launch
 * to launch.
 */
using Ductlander.Ads;
using Ductlander.Framework;
using Ductlander.UiKit;
using Xunit.Abstractions;

namespace Ductlander.Game.Tests;

/// <summary>Two monkeys by default. For a long run, ask for more: MONKEYS=100 ./test.sh --filter Monkey</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int CheckUps = 5;
    private const int FramesBetweenCheckUps = 6000;

    private HashSet<InventoryItem> owned = [];
    private int levelReached;
    private int winsSinceLaunch;
    private int payoutsSinceLaunch;
    /// <summary>
    /// Null until the first check after a launch, which takes the level found then as the base to
    /// count from.
    /// </summary>
    private int? levelAtLaunch;
    private bool isServerHostile;

    public static TheoryData<int> Seeds() =>
        [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("MONKEYS") ?? "2"))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Whatever_a_player_does_nothing_is_lost_and_the_next_level_can_be_won(int seed) => Play(seed, null);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Whatever_the_server_says_nothing_is_lost_and_the_next_level_can_be_won(int seed)
    {
        using var server = RemoteManifestTests.Serve(HostileManifestTests.AllAtOnce());
        Play(seed, server);
    }

    private void Play(int seed, LoopbackServer? server)
    {
        // Seed 2 has ads and starts at level 1, seed 3 starts at level 3 without ads, and seed 6
        // has ads and starts at level 6.
        var (hasAllAds, level) = (seed % 2 == 0, seed % 3 == 0 ? seed : 1);
        isServerHostile = server is not null;
        using var game = new GameSession(level, () => Prepare(hasAllAds, server), seed);
        var monkey = new Monkey(game, seed);

        try
        {
            for (var round = 0; round < CheckUps; round++)
            {
                // The check sits in the iterator, so it follows each move; a round ends with the
                // move that brings the count 6000 frames or more past where it began.
                for (
                    var until = monkey.Frames + FramesBetweenCheckUps;
                    monkey.Frames < until;
                    AssertNothingIsLost(game)
                )
                    monkey.Move();
                CheckUp(game);
            }
        }
        catch (Exception exception)
        {
            // Whereabouts is read here while the session is still open, and the failure itself
            // stays as the inner exception.
            throw new InvalidOperationException($"In {game.Whereabouts}, after:\n{monkey.Diary}\n", exception);
        }

        output.WriteLine($"{monkey.Frames} frames, from level {level} to {levelReached}, with {owned.Count} skins.");
    }

    private static void CheckUp(GameSession game)
    {
        game.SetOnline(true);
        game.SetVideosReady(true);
        game.GoToMenu();
        game.Host.RunUntil(() => game.The<AutomaticSoftCurrencyCounter>().MoneyLabel.Text == $"{game.Tickets}", 5);
        Assert.Equal(Services.StatisticsManager!.IsMusicEnabled, game.Hears(AudioKeys.Music.Menu));
        Assert.False(game.Hears(AudioKeys.Music.Gameplay));
        Assert.Equal(1, Time.TimeScale);

        game.Play();
        Assert.Equal(Outcome.Won, game.PlaySolution());
    }

    private void Prepare(bool hasAllAds, LoopbackServer? server)
    {
        if (server is not null)
            RemoteManifestTests.ConnectTo(server);
        if (hasAllAds)
            VkMoPubSettings.ModuleInfos.AddRange([new(AdModule.Interstitial, "i"), new(AdModule.Banner, "b")]);

        // A chest that the last run was closed on is offered first, and its win, paid then, is left in this run.
        var owedWins = Stowbox.HasKey("owed_single_chest") ? 1 : 0;
        (levelAtLaunch, winsSinceLaunch, payoutsSinceLaunch) = (null, owedWins, owedWins);
        var events = ServicesHub.Instance.GameEventService;
        events.LevelEvents.LevelWon += () => winsSinceLaunch++;
        // A change of currency counts as a win's payout only while the state is ResultWin, so
        // tickets from elsewhere are left out.
        events.CurrencyEvents.SoftCurrencyChanged += (_, _) =>
            payoutsSinceLaunch += GameStateManager.Instance.GameState == GameStateType.ResultWin ? 1 : 0;
    }

    private void AssertNothingIsLost(GameSession game)
    {
        // A warning is for what a player cannot help, such as a server's answer that the game will not take, or for a
        // part of the game that is made on first use.
        Assert.DoesNotContain(
            game.Host.Logged,
            entry =>
                entry.Level == LogLevel.Error
                || entry.Level == LogLevel.Warning
                    && !entry.Message.StartsWith("Create singleton : ", StringComparison.Ordinal)
                    && !(isServerHostile && entry.Message.StartsWith("The remote value ", StringComparison.Ordinal))
        );

        // As they are saved, since the game reads a negative balance as none.
        foreach (var balance in (string[])["soft_currency", "current_stars_count", "current_keys_count"])
            Assert.InRange(Stowbox.GetInt(balance), 0, int.MaxValue);

        var (inventory, worn) = (game.Hub.InventoryService.GetAllItems().ToHashSet(), game.Hub.SkinsService);
        // Skins may be added but not taken away: the set from the last check must lie within this
        // one, and so must the hero and hose that are worn.
        Assert.Superset(owned, inventory);
        Assert.Superset(new HashSet<InventoryItem> { new(worn.Hero), new(worn.Hose) }, inventory);
        owned = inventory;

        // A win is paid once, and counts once when its rewards are over.
        var levelsPassed = game.LevelNumber - (levelAtLaunch ??= game.LevelNumber);
        // The level number may trail the wins by one while rewards are still being given. Launched
        // at level 4, with 3 wins and now at level 6, 2 levels are passed, within 2 to 3, and the
        // payouts may be 2 or 3; at level 5 a win would be lost.
        Assert.InRange(levelsPassed, winsSinceLaunch - 1, winsSinceLaunch);
        Assert.InRange(payoutsSinceLaunch, levelsPassed, winsSinceLaunch);
        Assert.InRange(game.LevelNumber, levelReached, int.MaxValue);
        levelReached = game.LevelNumber;

        if (game is { State: GameStateType.Game, Screen: UiScreenType.Ingame })
            Assert.All(game.Popups, popup => Assert.Equal(UiPopupType.NoInternet, popup));
    }
}
