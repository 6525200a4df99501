using Ductlander.Content;
using Ductlander.DevMenu;

namespace Ductlander.Workbench;

/// <summary>What only the workbench loads by path. A scene that needs the game's resources mounts those too.</summary>
internal static class WorkbenchResources
{
    public static ResourceTable Table()
    {
        ResourceTable table = [];
        AdTemplets.Register(table);
        DevMenuTemplets.Register(table);
        table.Add(nameof(StaticCameraPresetsStorage), CameraPresets);
        KitStage.Register(table);
        return table;
    }

    private static StaticCameraPresetsStorage CameraPresets() =>
        new()
        {
            CameraPresets =
            [
                new(Vectors.Back * 10, Vector3.Zero, IsOrthographic: true, 8, "Front"),
                new(new Vector3(-7, -2, -10), new Vector3(0, 35, 0), IsOrthographic: false, 70, "Aslant"),
            ],
        };
}
