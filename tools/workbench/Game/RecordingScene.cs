using Ductlander.Content;
using Ductlander.DevMenu;
using Ductlander.Game;

namespace Ductlander.Workbench;

/// <summary>The whole game, with the recording overrides and the A/B panel in the developer menu.</summary>
internal static class RecordingScene
{
    public static void Load()
    {
        GameScene.Load();
        AddMenu();
    }

    /// <summary>
    /// Gives the menu to a game that is starting, once its services exist and before it builds a level.
    /// </summary>
    public static void AddMenu() => GameStateManager.OnGameStateWillChange += BuildMenuOnce;

    // The order of the widgets gives them their ids in the save file, so new ones belong at the end.
    private static void BuildMenuOnce(GameStateManager manager, GameStateType state)
    {
        GameStateManager.OnGameStateWillChange -= BuildMenuOnce;
        DevContent.IsSerializationEnabled = true;

        var menu = DevContent.Instance;
        var overrides = (UaServiceImpl)ServicesHub.Instance.UaService;
        overrides.Colors.CreateWidgets(menu, menu.Tabs.AddTab(TabIcon.Palette));
        overrides.Gui.CreateWidgets(menu, menu.Tabs.AddTab(TabIcon.Images));
        overrides.Levels.CreateWidgets(menu, menu.Tabs.AddTab(TabIcon.Dice));
        overrides.Camera.CreateWidgets(menu, menu.Tabs.AddTab(TabIcon.Image));
        overrides.Misc.CreateWidgets(menu, menu.Tabs.AddTab(TabIcon.Wrench));
        menu.AddWidget(new AbTestModel(), menu.Tabs.AddTab(TabIcon.Flask));
        MenuKey.OpensTabbedMenu();
    }
}
