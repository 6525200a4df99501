/*
 * Lists bare screens by key, each with a function that builds it. Screen only pairs the two: the
 * frame, the button if there is one, and the UiScreen are made when that function is called.
 */
using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The plainest screens with which the game can be played round: one button each.</summary>
internal static class PlainScreens
{
    /// <summary>
    /// Each read makes a new array, but builds no screen. Ingame passes null and gets no button.
    /// </summary>
    public static (string Key, Func<UiScreen> Build)[] All =>
        [
            Screen(UiScreenType.Main, "Play", () => GameStateManager.Instance.RequestGameState(GameStateType.Game)),
            Screen(UiScreenType.Ingame, null, null),
            Screen(UiScreenType.ResultWin, "Continue", () => ServicesHub.Instance.LevelExitService.RunAfterChests()),
            Screen(
                UiScreenType.ResultLose,
                "Retry",
                () => GameStateManager.Instance.RequestGameState(GameStateType.Main)
            ),
        ];

    private static (string, Func<UiScreen>) Screen(string key, string? button, Action? onClick)
    {
        return (key, Build);

        UiScreen Build()
        {
            var frame = ItemFrame.ForScreen(key);
            // The one word serves as node name and, in capitals, as caption: Play reads PLAY.
            if (button is not null)
                frame
                    .Body.AddButton(button, ButtonColor.Gold, Middle(0, -480, 520, 200), button.ToUpperInvariant())
                    .Clicked += onClick;
            return frame.Root.Add(new UiScreen { ItemType = key, Canvas = frame.Canvas });
        }
    }
}
