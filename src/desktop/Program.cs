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
        SettingsCatalogue.CheckAll(EngineSetup.ShippedAssetsFolder);
        LevelCatalogue.LoadAll(EngineSetup.ShippedAssetsFolder);
    },
};
return host.Run(GameScene.Load);
