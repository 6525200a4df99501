using Ductlander.Framework;
using Ductlander.Game;
using Ductlander.UiKit;

namespace Ductlander.Testing;

/// <summary>Where the game is, and how a patient player gets back to the menu from there.</summary>
public static class WayHome
{
    private const float PatienceSeconds = 120;
    private const float SettleSeconds = 1.5f;
    private const float VideoSeconds = 4;

    // Only a video leads out of a level that is neither won nor lost, so that comes last.
    private static readonly string[] WaysOut = ["CloseAd", "Ok", "Close", "NoThanks", "Retry", "Free", "Spin", "Skip"];

    extension(GameSession game)
    {
        /// <summary>The keys of the open popups, the top one last.</summary>
        public string[] Popups =>
            [.. UiManager.Instance.PopupManager.ActiveItems.Select(popup => popup.ItemType.PopupType)];

        public string? Screen => UiManager.Instance.ScreenManager.GetActiveScreen<UiScreen>()?.ItemType.ScreenType;

        public bool IsAdShowing => Services.AdvertisingManager!.IsFullScreenAdShowing;

        public string Whereabouts =>
            $"{game.State} on {string.Join(" under ", [game.Screen, .. game.Popups])}{(game.IsAdShowing ? " under an ad" : "")}";

        /// <summary>Turns down everything on the way, until the menu has stood open for a while.</summary>
        public void GoToMenu()
        {
            var pointer = game.Host.Pointer;
            var (start, inMenuSince) = (Time.UnscaledTime, Time.UnscaledTime);
            while (Time.UnscaledTime - inMenuSince < SettleSeconds)
            {
                if (Time.UnscaledTime - start > PatienceSeconds)
                    throw new TimeoutException(
                        $"Stuck in {game.Whereabouts}, with: {string.Join(", ", pointer.PressableNames())}."
                    );

                if (
                    game is not { State: GameStateType.Main, Screen: UiScreenType.Main, Popups: [], IsAdShowing: false }
                )
                {
                    if (PressWayOut(pointer) == "Skip")
                        game.Run(VideoSeconds);
                    inMenuSince = Time.UnscaledTime;
                }

                game.Run(0.25f);
            }
        }

        /// <summary>Wins level after level, going back to the menu from each.</summary>
        public void WinLevels(int count)
        {
            for (var i = 0; i < count; i++)
            {
                game.WinLevel();
                game.GoToMenu();
            }
        }
    }

    private static string? PressWayOut(ScriptedPointer pointer)
    {
        var controls = pointer.Pressable();
        var way = WaysOut.SelectMany(name => controls.Where(each => each.Node.Name == name)).FirstOrDefault();
        if (way is not null)
            pointer.Click(way);
        return way?.Node.Name;
    }
}
