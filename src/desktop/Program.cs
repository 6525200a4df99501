using System.Runtime.CompilerServices;
using Ductlander.Content;
using Ductlander.Desktop;

// The game's libraries load as the code that names them is first run, so nothing here names them before the program's
// own files have been checked.
return ProgramFiles.Run("Ductlander", Start);

[MethodImpl(MethodImplOptions.NoInlining)]
static int Start()
{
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
}
