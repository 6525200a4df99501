/*
 * Serves remote settings with absurd values and checks that the game refuses them, pays its
 * default amounts and keeps the player's items. The test goes through two launches, online and
 * then offline, so the same values are met from the server and again from the stored copy. After
 * each launch PlayOn collects from the sources of tickets, with Pay measuring what each adds to
 * the balance.
 */
using Ductlander.Framework;
using Newtonsoft.Json.Linq;

namespace Ductlander.Game.Tests;

public sealed class HostileManifestTests
{
    private const int HeldTickets = 90;

    private static readonly string[] Balances = ["soft_currency", "current_stars_count", "current_keys_count"];

    /// <summary>
    /// The number beside each manifest is how many of its values must be refused. An endless
    /// refresh time together with an unlock level of -5 gives 2, while a list with several bad
    /// entries counts once.
    /// </summary>
    public static TheoryData<string, int> Manifests() =>
        new()
        {
            { """{ "rouletteRefreshSeconds": 1e30 }""", 1 },
            { """{ "rouletteRefreshSeconds": NaN, "rouletteUnlockLevel": -5 }""", 2 },
            { """{ "rouletteRefreshSeconds": -Infinity }""", 1 },
            { """{ "levelRewardSoftCurrency": -1000000 }""", 1 },
            { """{ "levelRewardSoftCurrency": 2147483647 }""", 1 },
            { """{ "levelRewardSoftCurrency": 1e300, "levels": { "a1": 1 } }""", 2 },
            { """{ "levelRewardSoftCurrency": [45], "minLevelForRateUsShowing": "1e9" }""", 2 },
            { """{ "rouletteNoSkinTicketsMultiplier": -1000 }""", 1 },
            { """{ "rouletteNoSkinTicketsMultiplier": 3e38 }""", 1 },
            { """{ "rouletteTicketRewards": [-1, 2147483647, 10, 20, 30, 40, 50, 60] }""", 1 },
            { $$"""{ "rouletteTicketRewards": [{{string.Join(',', Enumerable.Repeat(7, 100_000))}}] }""", 1 },
            { """{ "bestPrizeOpenIndices": [] }""", 1 },
            { """{ "bestPrizeOpenIndices": [-1, 99] }""", 1 },
            { """{ "rewardSoftCurrencyRewardSetting": { "RewardValue": 1e30, "RewardedLoop": [1] } }""", 1 },
            { """{ "gallerySettings": { "RewardValue": -150 }, "rouletteSettings": { "RewardValue": "NaN" } }""", 2 },
            {
                """{ "singleChestSettings": { "RewardedMain": null }, "rouletteSettings": { "RewardedLoop": [null] } }""",
                2
            },
            { """{ "DelayBetweenInterstitials": NaN, "AdvertisingAvailabilityEventInfo": { "Banner": -1 } }""", 2 },
        };

    /// <summary>The values of all the manifests above in one, the last of each name winning.</summary>
    public static string AllAtOnce()
    {
        var all = new JObject();
        foreach (var values in Manifests().Select(row => (string)row[0]))
            all.Merge(JObject.Parse(values));
        return all.ToString();
    }

    /// <summary>
    /// A player with every skin, whose wheel is due for a new pack, meets a server with absurd values: then plays on it,
    /// and then offline on the copy of it that was stored, with the checks that the monkey makes. Each value is refused,
    /// so everything pays as it does by default.
    /// </summary>
    [Theory]
    [MemberData(nameof(Manifests))]
    public void No_remote_value_costs_a_player_the_game_or_the_balance(string values, int refused)
    {
        using var server = RemoteManifestTests.Serve(values);
        // The start callback reads this flag at each launch, so changing it before a restart
        // decides whether that launch can reach the server. The first launch is offline and leaves
        // the player with untouched defaults.
        var isOnline = false;
        using var game = new GameSession(
            level: 5,
            beforeStart: () =>
            {
                if (isOnline)
                    RemoteManifestTests.ConnectTo(server);
            }
        );
        game.Own(_ => true);
        game.Hub.CurrencyService.EarnSoftCurrency(HeldTickets);
        var owned = game.Hub.InventoryService.GetAllItems().ToHashSet();

        // Online must come first, because the offline launch relies on the copy that the online
        // one stored.
        foreach (var online in (bool[])[true, false])
        {
            isOnline = online;
            game.Restart(TimeSpan.FromHours(13));
            // The count has to be the same offline, which shows that the stored values are checked
            // again when they are read.
            Assert.Equal(
                refused,
                game.Host.Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("skipped"))
            );

            PlayOn(game);

            Assert.All(Balances, key => Assert.InRange(Stowbox.GetInt(key), 0, StatisticsManager.LargestCount));
            // Items may be added by playing, but none of those owned before may go missing.
            Assert.Superset(owned, game.Hub.InventoryService.GetAllItems().ToHashSet());
        }

        // A single request over all launches proves that the offline one really ran on the stored
        // copy.
        Assert.Single(server.Requests);
    }

    // Whatever can pay, each as it pays by default: the wheel, the gallery's video, a win with its video, and one
    // without.
    private static void PlayOn(GameSession game)
    {
        // The cast throws if a prize is not currency. With every skin owned, the wheel has only
        // tickets to offer.
        List<int> wheel =
        [
            .. game.Hub.RouletteService.LastRewardData.Cast<CurrencyRouletteRewardInfo>().Select(prize => prize.Value),
        ];
        // Only the wheel's prizes are sorted here, so the default rewards have to be listed in
        // ascending order.
        Assert.Equal(new AbTestData().rouletteTicketRewards, wheel.Order());

        var won = Pay(
            game,
            () =>
            {
                game.Run(1);
                // The wheel may already have opened by itself over the menu, and then there is no
                // button to click.
                if (game.Popups is not [PopupType.Roulette])
                    game.Click("Main/Roulette");
                game.Click("Roulette/Spin");
                // The extra 1.1 seconds after the rotation leave time for the prize to be handed
                // over.
                game.Run(DataHub.Instance.Roulette.RotateDuration + 1.1f);
            }
        );
        Assert.Contains(won, wheel);
        Assert.Equal(
            150,
            Pay(
                game,
                () =>
                {
                    game.Click("Main/Gallery");
                    game.WatchVideo("Gallery/Video");
                }
            )
        );
        // The win itself pays 45 and its video 75 more, 120 in all. The last check wins without
        // the video and expects the 45 alone.
        Assert.Equal(
            45 + 75,
            Pay(
                game,
                () =>
                {
                    game.ReachWinScreen();
                    game.WatchVideo("ResultWin/Video");
                }
            )
        );
        Assert.Equal(45, Pay(game, game.WinLevel));
    }

    /// <summary>
    /// Returns to the menu before reading the balance, so that pay which is credited on leaving a
    /// screen is included.
    /// </summary>
    private static int Pay(GameSession game, Action play)
    {
        var before = game.Tickets;
        play();
        game.GoToMenu();
        return game.Tickets - before;
    }
}
