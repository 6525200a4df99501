using Ductlander.Desktop;
using Ductlander.Workbench;

if (args is not [var name, .. var arguments] || !Scenes.All.ContainsKey(name))
{
    Console.Error.WriteLine("Usage: Workbench SCENE [ARGUMENT...]");
    foreach (var (known, scene) in Scenes.All)
        Console.Error.WriteLine($"  {known, -16} {scene.Description}");
    return 2;
}

// The menu's save file knows widgets by their order, so two scenes must not share one.
var host = new DesktopHost
{
    Title = "Ductlander Workbench",
    DataSubfolder = name,
    Icon = "Textures/Common/Common_Icon",
    Check = () => Scenes.Check(name, arguments),
};
return host.Run(() => Scenes.Open(name, arguments));
