using Ductlander.Content;
using Ductlander.Desktop;

var host = new DesktopHost
{
    Title = "Ductlander",
    Icon = "Textures/Common/Common_Icon",
    Background = Theme.Ink,
    Rehearsal = GameScene.Rehearse,
    Check = () =>
    {
        // The settings are read beside the levels, which take longer, so that the window waits no longer for them.
        var settings = Task.Run(() => SettingsCatalogue.CheckAll(EngineSetup.ShippedAssetsFolder));
        LevelCatalogue.LoadAll(EngineSetup.ShippedAssetsFolder);
        settings.GetAwaiter().GetResult();
    },
};
return host.Run(GameScene.Load);
