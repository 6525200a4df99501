/*
 * Pairs the key of each screen and popup with the method that builds it. Both the entries that
 * Register adds to the resource table and the dictionaries from definition to path are derived
 * from the same two arrays, through the same path helpers, so the path looked up is the path
 * registered. A new screen or popup therefore needs just one new row here.
 */
using Ductlander.UiKit;

namespace Ductlander.Content;

/// <summary>Lists every screen and popup, and the pieces of interface that the game loads by path.</summary>
public static class ScreenTemplets
{
    private static readonly (string Key, Func<UiScreen> Build)[] Screens =
    [
        (UiScreenType.Main, MainTemplet.Build),
        (UiScreenType.Ingame, IngameTemplet.Build),
        (UiScreenType.ResultWin, WinTemplet.Build),
        (UiScreenType.ResultLose, LoseTemplet.Build),
        (UiScreenType.SingleChest, ChestTemplet.Build),
    ];

    /// <summary>
    /// Keys come from both UiPopupType and PopupType but share one folder of paths, so a key must
    /// be unique across the two.
    /// </summary>
    private static readonly (string Key, Func<UiPopup> Build)[] Popups =
    [
        (UiPopupType.Settings, SettingsTemplet.Build),
        (UiPopupType.Gallery, GalleryTemplet.Build),
        (PopupType.Roulette, RouletteTemplet.Build),
        (PopupType.NewItemUnlock, NewItemTemplets.Popup),
        (UiPopupType.RateUs, RateUsTemplet.Build),
        (UiPopupType.NoInternet, NoticeTemplets.NoInternet),
        (UiPopupType.Message, NoticeTemplets.Message),
        (UiPopupType.Unlock, NoticeTemplets.Unlock),
    ];

    public static void Register(ResourceTable table)
    {
        // The builder itself is handed over, not its result: nothing is built in this loop.
        foreach (var (key, build) in Screens)
            table.Add(ScreenPath(key), build);
        foreach (var (key, build) in Popups)
            table.Add(PopupPath(key), build);

        table.Add(ResourcePaths.HealthBar, HealthBarTemplet.Build);
        ProgressMapTemplets.Register(table);
        NewItemTemplets.Register(table);
    }

    internal static Dictionary<UiScreenType.ScreenDefinition, string> ScreenPaths() =>
        Screens.ToDictionary(screen => new UiScreenType.ScreenDefinition(screen.Key), screen => ScreenPath(screen.Key));

    internal static Dictionary<UiPopupType.PopupDefinition, string> PopupPaths() =>
        Popups.ToDictionary(popup => new UiPopupType.PopupDefinition(popup.Key), popup => PopupPath(popup.Key));

    /// <summary>
    /// Changing this format moves the registered path and the looked-up path together.
    /// </summary>
    private static string ScreenPath(string key) => $"Templets/Ui/Screens/{key}";

    private static string PopupPath(string key) => $"Templets/Ui/Popups/{key}";
}
