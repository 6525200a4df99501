using Ductlander.Content;
using Ductlander.DevMenu;
using Ductlander.Game;

namespace Ductlander.Workbench;

/// <summary>The whole game, with the recording overrides and the A/B panel in the developer menu.</summary>
public static class RecordingScene
{
    public static void Load()
    {
        GameScene.Load();
        GameStateManager.OnGameStateWillChange += BuildMenuOnce;
    }

    /// <summary>
    /// Adds the menu to a game that is starting. It waits for the first state, when the services exist and no level has
    /// been built yet. The order of the widgets gives them their ids in the save file: add new ones at the end.
    /// </summary>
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
