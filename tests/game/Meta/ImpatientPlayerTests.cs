/*
 * Plays the game with 500 random presses, while the network, videos and the app's focus come and
 * go. Every move may disturb the conditions, waits for something pressable, clicks it and lets a
 * random number of frames pass. The seed fixes the choices, so a failing run can be repeated.
 */
using Ductlander.Ads;
using Ductlander.Framework;
using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

/// <summary>A player who presses whatever can be pressed, in the middle of any animation, on a patchy network.</summary>
public sealed class ImpatientPlayerTests
{
    private const int Moves = 500;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_game_never_jams_and_each_win_is_one_level(int seed, bool hasInterstitials)
    {
        using var game = new GameSession(beforeStart: () =>
        {
            if (hasInterstitials)
                VkMoPubSettings.Instance.ModuleInfos.Add(new(AdModule.Interstitial, "interstitial"));
        });
        var random = new Random(seed);
        var wins = 0;
        game.Hub.GameEventService.LevelEvents.LevelWon += () => wins++;

        for (var move = 0; move < Moves; move++)
        {
            Meddle(game, random);
            // Something must become pressable within 20 seconds. An empty list would also fail at
            // the click, which would index into it.
            game.Host.RunUntil(() => game.Host.Pointer.Pressable().Count > 0, timeout: 20);
            var controls = game.Host.Pointer.Pressable();
            game.Host.Pointer.Click(controls[random.Next(controls.Count)]);
            // One move in three waits up to 239 frames; the others wait at most 2, to land inside
            // animations.
            game.Host.Step(random.Next(3) == 0 ? random.Next(240) : random.Next(3));

            // The level number may trail for a moment after a win, but one win must never advance
            // it twice.
            Assert.InRange(game.LevelNumber, wins, wins + 1);
            if (game is { State: GameStateType.Game, Screen: UiScreenType.Ingame })
                Assert.All(game.Popups, popup => Assert.Equal(UiPopupType.NoInternet, popup));
        }

        // Guards against a run that passes merely because it hardly played.
        Assert.True(wins >= 3, $"Only {wins} levels were won.");
    }

    /// <summary>
    /// Out of 40 draws, 0 to 2 each cause one disturbance, 3 to 7 restore network and videos, and
    /// the remaining 32 do nothing. Restoring is likelier than either outage, so play can go on.
    /// </summary>
    private static void Meddle(GameSession game, Random random)
    {
        switch (random.Next(40))
        {
            case 0:
                game.SetOnline(false);
                break;
            case 1:
                game.SetVideosReady(false);
                break;
            case 2:
                game.Minimise(TimeSpan.FromHours(7));
                break;
            case < 8:
                game.SetOnline(true);
                game.SetVideosReady(true);
                break;
        }
    }
}
